using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Where a finished toast gives itself back.</summary>
public interface IToastCache
{
    void backToCache(SceneObject toast);
}
