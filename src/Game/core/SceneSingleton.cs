using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Light single-instance holder: finds or creates the one object of <typeparamref name="T"/>, keeps it across scene
/// loads, and removes the behaviour of any later object of the class at the end of its frame.
/// Deriving classes that set themselves up call the base creation step first.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static HeldInstance<T> Holder => HeldInstance<T>.Current;

    public static T Instance
    {
        get
        {
            if (Holder.Live is { } live)
                return live;

            var instance = FindObjectOfType<T>() ?? (T)new SceneObject(typeof(T).FullName!).AddComponent(typeof(T));
            Adopt(instance);
            return instance;
        }
    }

    protected override void Awake() => CheckSingleInstance();

    private static void Adopt(T instance)
    {
        Holder.Hold(instance);
        DontDestroyOnLoad(instance.SceneObject);
    }

    private bool CheckSingleInstance()
    {
        // The first object adopts itself, so an Instance read during its own creation step finds it.
        if (Holder.Live is null)
            Adopt((T)this);
        if (ReferenceEquals(Instance, this))
            return true;
        Destroy(this);
        return false;
    }
}
