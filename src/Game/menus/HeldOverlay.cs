using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The shared overlays' single instance: the one the world holds, or a new one made from its template and kept for the run.</summary>
internal static class HeldOverlay
{
    public static T Get<T>(string templateName)
        where T : Component, new()
    {
        var holder = HeldInstance<T>.Current;
        if (holder.Live is { } live)
            return live;
        var made = OverlayTemplates.Get(templateName).Instantiate();
        EngineObject.DontDestroyOnLoad(made);
        var overlay = made.GetComponent<T>() ?? made.AddComponent<T>();
        holder.Hold(overlay);
        return overlay;
    }
}
