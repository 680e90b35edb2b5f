namespace Quorvane.Engine;

/// <summary>The object templates of the running context, by resource path ("maps/&lt;id&gt;", "notes/&lt;id&gt;", …).</summary>
public static class Templates
{
    private static Dictionary<string, Template> Registry => EngineContext.Current.TemplateRegistry;

    /// <summary>Registers (or replaces) the builder for a path.</summary>
    public static Template Register(string path, Func<SceneObject> build)
    {
        var template = new Template(path, build);
        Registry[path] = template;
        return template;
    }

    public static bool Contains(string path) => Registry.ContainsKey(path);

    public static Template? Get(string path) => Registry.GetValueOrDefault(path);
}
