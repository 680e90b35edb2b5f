using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Engine;

/// <summary>
/// Safe reads over a parsed JSON tree for readers that walk it. Nothing here throws: a missing member,
/// a null node or a value of another kind gives the default. Numbers read as integers keep their
/// integer part; a number outside the integer's range gives the default.
/// </summary>
public static class JsonNodeReader
{
    // A tree with a repeated key would throw on its first read, so such text is refused here.
    private static readonly JsonDocumentOptions ParseOptions = new() { AllowDuplicateProperties = false };

    /// <summary>The parsed tree, or null (with a warning logged) when the text is empty, malformed or repeats a key.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonNode.Parse(text, documentOptions: ParseOptions);
        }
        catch (JsonException exception)
        {
            Log.Warning($"JSON: cannot parse text: {exception.Message}");
            return null;
        }
    }

    /// <summary>The member of an object, or null when the node is not an object or has no such member.</summary>
    public static JsonNode? Member(this JsonNode? node, string key) =>
        node is JsonObject obj && obj.TryGetPropertyValue(key, out var child) ? child : null;

    /// <summary>The item of an array, or null when the node is not an array or the index is out of range.</summary>
    public static JsonNode? Item(this JsonNode? node, int index) =>
        node is JsonArray array && index >= 0 && index < array.Count ? array[index] : null;

    public static string ReadString(this JsonNode? node, string key, string defaultValue = "") => node.Member(key).AsString(defaultValue);

    public static int ReadInt(this JsonNode? node, string key, int defaultValue = 0) => node.Member(key).AsInt(defaultValue);

    public static long ReadLong(this JsonNode? node, string key, long defaultValue = 0) => node.Member(key).AsLong(defaultValue);

    public static float ReadFloat(this JsonNode? node, string key, float defaultValue = 0f) => node.Member(key).AsFloat(defaultValue);

    public static double ReadDouble(this JsonNode? node, string key, double defaultValue = 0) => node.Member(key).AsDouble(defaultValue);

    public static bool ReadBool(this JsonNode? node, string key, bool defaultValue = false) => node.Member(key).AsBool(defaultValue);

    /// <summary>The member as an array, or null when it is missing or not an array.</summary>
    public static JsonArray? ReadArray(this JsonNode? node, string key) => node.Member(key) as JsonArray;

    /// <summary>The member as an object, or null when it is missing or not an object.</summary>
    public static JsonObject? ReadObject(this JsonNode? node, string key) => node.Member(key) as JsonObject;

    public static string AsString(this JsonNode? node, string defaultValue = "") =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String && value.TryGetValue<string>(out var text) ? text : defaultValue;

    public static int AsInt(this JsonNode? node, int defaultValue = 0)
    {
        var whole = node.AsLong(long.MinValue);
        return whole is >= int.MinValue and <= int.MaxValue ? (int)whole : defaultValue;
    }

    public static long AsLong(this JsonNode? node, long defaultValue = 0)
    {
        if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.Number)
            return defaultValue;
        if (value.TryGetValue<long>(out var whole))
            return whole;
        var truncated = Math.Truncate(node.AsDouble(double.NaN));
        return truncated >= long.MinValue && truncated < long.MaxValue ? (long)truncated : defaultValue;
    }

    public static float AsFloat(this JsonNode? node, float defaultValue = 0f) => (float)node.AsDouble(defaultValue);

    public static double AsDouble(this JsonNode? node, double defaultValue = 0) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<double>(out var number) ? number : defaultValue;

    public static bool AsBool(this JsonNode? node, bool defaultValue = false) =>
        node is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? value.GetValue<bool>() : defaultValue;
}
