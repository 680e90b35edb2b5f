using System.Globalization;

namespace Quorvane.Engine;

/// <summary>One XML element: its name, attributes and child elements (text content is not kept).</summary>
public sealed class XmlElementData
{
    public XmlElementData(string name, IReadOnlyDictionary<string, string> attributes, IReadOnlyList<XmlElementData> children)
    {
        Name = name;
        Attributes = attributes;
        Children = children;
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, string> Attributes { get; }

    public IReadOnlyList<XmlElementData> Children { get; }

    public IEnumerable<XmlElementData> ChildrenNamed(string name) => Children.Where(child => child.Name == name);

    public bool HasAttribute(string name) => Attributes.ContainsKey(name);

    public string GetString(string attribute, string defaultValue = "") =>
        Attributes.TryGetValue(attribute, out var text) ? text : defaultValue;

    /// <summary>The attribute as an integer; a missing or unparsable attribute gives the default.</summary>
    public int GetInt(string attribute, int defaultValue = 0) =>
        Attributes.TryGetValue(attribute, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    /// <summary>The attribute as a float, read with '.' as the decimal point whatever the culture.</summary>
    public float GetFloat(string attribute, float defaultValue = 0f) =>
        Attributes.TryGetValue(attribute, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;
}
