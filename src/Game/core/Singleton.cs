using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Guarded single-instance holder: finds or creates the one object of <typeparamref name="T"/> under a lock and keeps
/// it across scene loads. A destroyed held object is forgotten, so the next <see cref="Instance"/> finds or creates
/// another; once the application quits the holder answers nothing for the rest of that world's run.
/// A held class may replace the creation step (<see cref="Awake"/>); one that overrides <see cref="OnDestroy"/> or
/// <see cref="OnApplicationQuit"/> calls the base.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static HeldInstance<T> Holder => HeldInstance<T>.Current;
    private static readonly object creationLock = new();

    public static T? Instance
    {
        get
        {
            if (Holder.IsClosed)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (creationLock)
            {
                if (Holder.Live is { } live)
                    return live;

                var found = FindObjectOfType<T>();
                if (found is not null)
                    Holder.Hold(found);

                if (FindObjectsOfType<T>().Length > 1)
                {
                    Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                    return found;
                }

                if (found is null)
                    return Create();

                Log.Info("[Singleton] Using instance already created: " + found.SceneObject.Name);
                DontDestroyOnLoad(found.SceneObject);
                return found;
            }
        }
    }

    private static T Create()
    {
        var obj = new SceneObject("(singleton) " + typeof(T).FullName);
        var created = (T)obj.AddComponent(typeof(T));
        Holder.Hold(created);
        created.OnInstanceCreated();
        DontDestroyOnLoad(obj);
        Log.Info("[Singleton] An instance of " + typeof(T).FullName + " is needed in the scene, so '" + obj + "' was created to survive scene loads.");
        return created;
    }

    protected virtual void OnInstanceCreated()
    {
    }

    protected override void Awake() => Holder.Hold((T)this);

    protected override void OnDestroy() => Holder.Forget((T)this);

    protected override void OnApplicationQuit() => Holder.Close();
}
