namespace Quorvane.Engine;

/// <summary>The enabled components of one kind in each engine context, in the order they were enabled.</summary>
internal static class SceneRegistry<T>
    where T : Component
{
    public static IReadOnlyList<T> All => Of(EngineContext.Current);

    public static T? First
    {
        get
        {
            var list = Of(EngineContext.Current);
            return list.Count > 0 ? list[0] : null;
        }
    }

    public static void Add(T component) => Of(EngineContext.Current).Add(component);

    public static void Remove(T component) => Of(EngineContext.Current).Remove(component);

    private static List<T> Of(EngineContext context) => context.Services.GetOrAdd(typeof(SceneRegistry<T>), 0, static _ => new List<T>());
}
