namespace Quorvane.Engine;

/// <summary>
/// How a mesh is coloured: named colour properties ("_Color", the main one, which every material has;
/// others such as "_TintColor" once set). A mesh is drawn in "_Color" times "_TintColor" (when it has one).
/// Changing a material changes everything drawn with it.
/// </summary>
public sealed class Material
{
    public const string MainColorProperty = "_Color";
    public const string TintColorProperty = "_TintColor";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public Material(string name = "Material")
        : this(name, Color.White)
    {
    }

    public Material(string name, Color color)
    {
        Name = name;
        colors[MainColorProperty] = color;
    }

    /// <summary>A copy with the same name and properties, changed independently from then on.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        foreach (var (property, color) in source.colors)
            colors[property] = color;
    }

    public string Name { get; set; }

    /// <summary>The main colour, "_Color".</summary>
    public Color Color
    {
        get => colors[MainColorProperty];
        set => colors[MainColorProperty] = value;
    }

    /// <summary>The colour meshes are drawn in.</summary>
    public Color DrawColor => colors.TryGetValue(TintColorProperty, out var tint) ? Color * tint : Color;

    public bool HasProperty(string property) => colors.ContainsKey(property);

    /// <summary>Sets a colour property, adding it when the material has none of that name.</summary>
    public void SetColor(string property, Color color) => colors[property] = color;

    /// <summary>The colour of a property, or clear (0, 0, 0, 0) when the material has no such property.</summary>
    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.Clear);
}
