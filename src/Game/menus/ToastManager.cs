/*
 * Turns a message into a toast object, taking one from the pool or building it from the template.
 * Each toast receives this manager as its cache and comes back through backToCache when its run
 * ends.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Shows short messages as pooled toasts under the scene's toast holder.</summary>
public class ToastManager : Singleton<ToastManager>, IToastCache
{
    public const string TemplateName = "Toast";

    [NonSerialized] private readonly ObjectPool pool = new();

    public void showToast(string message, bool isLong, Action? onDone)
    {
        // Without a live holder the message is dropped and onDone is not called.
        if (ToastHolder.Instance is not { IsAlive: true } holder)
        {
            Log.Error("Can not find toast holder. Please add one");
            return;
        }
        var toast = pool.Get();
        if (toast is null)
        {
            toast = OverlayTemplates.Get(TemplateName).Instantiate();
            pool.AddUsed(toast);
        }
        toast.SetActive(true);
        // Done for reused toasts too, since they may still sit under an earlier holder.
        toast.Transform.SetParent(holder.Transform, false);
        toast.Transform.LocalScale = System.Numerics.Vector3.One;
        var component = toast.GetComponent<Toast>() ?? toast.AddComponent<Toast>();
        component.showToast(this, message, onDone);
    }

    public void backToCache(SceneObject toast) => pool.Return(toast);
}
