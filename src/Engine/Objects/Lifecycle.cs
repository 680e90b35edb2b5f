/*
 * Turns a component's state flags into callbacks. Refresh compares whether the component should be
 * on with EnableSent and acts only on a difference; SceneObject calls it when a component is added
 * or activation changes. Start is only queued here, and ComponentRunner sends it later. Destroy
 * shares TurnOff with Refresh, so both switch a component off in the same order.
 */
namespace Quorvane.Engine;

/// <summary>Sends a component the lifecycle notices its state calls for, each exactly once per change.</summary>
internal static class Lifecycle
{
    /// <summary>Awake once its object is active, then OnEnable or OnDisable as the component turns on or off.</summary>
    public static void Refresh(Component component)
    {
        if (component.Destroyed || component is Transform)
            return;
        var owner = component.SceneObject;
        if (owner.ActiveInHierarchy && !component.Awoken)
        {
            // Set before the call, so an Awake that leads back into Refresh cannot trigger a
            // second Awake.
            component.Awoken = true;
            Invoke(component, Notice.Awake);
        }

        // Read after Awake, whose callback may have deactivated the object or disabled the
        // component.
        var shouldBeOn = component.Enabled && owner.ActiveInHierarchy && owner.IsAlive;
        if (shouldBeOn && !component.EnableSent)
        {
            component.EnableSent = true;
            component.RunEngineEnable();
            Invoke(component, Notice.OnEnable);
            if (!component.Started)
                EngineContext.Current.Components.QueueStart(component);
        }
        else if (!shouldBeOn && component.EnableSent)
        {
            TurnOff(component);
        }
    }

    public static void Destroy(Component component)
    {
        if (component.Destroyed)
            return;
        // OnDisable goes out before OnDestroy; a component that never woke gets no OnDestroy.
        if (component.EnableSent)
            TurnOff(component);
        if (component.Awoken)
            Invoke(component, Notice.OnDestroy);
        component.StopAllRoutines();
        component.Destroyed = true;
    }

    public static void Invoke(Component component, Notice notice, bool argument = false)
    {
        try
        {
            component.Receive(notice, argument);
        }
        catch (Exception exception)
        {
            // The exception stops here, so a caller's loop carries on with the next component.
            Log.Exception(exception, $"{component.GetType().Name}.{notice} on \"{component.SceneObject.Name}\"");
        }
    }

    private static void TurnOff(Component component)
    {
        component.EnableSent = false;
        component.StopAllRoutines();
        Invoke(component, Notice.OnDisable);
        component.RunEngineDisable();
    }

    public enum Notice
    {
        Awake,
        OnEnable,
        Start,
        Update,
        LateUpdate,
        FixedUpdate,
        OnDisable,
        OnDestroy,
        OnApplicationPause,
        OnApplicationQuit,
    }
}
