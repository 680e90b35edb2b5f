using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Play;

/// <summary>Reads chart values the forgiving way: a missing or unusable number is 0, a missing flag false.</summary>
internal static class ChartJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    };

    public static double Number(JsonObject obj, string key)
    {
        if (obj[key] is not JsonValue value)
            return 0;
        return value.GetValueKind() switch
        {
            JsonValueKind.Number => value.GetValue<double>(),
            JsonValueKind.String when double.TryParse(value.GetValue<string>(), NumberStyles.Float,
                CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => 0,
        };
    }

    /// <summary>The integer part of the number.</summary>
    public static int Int(JsonObject obj, string key) => (int)Math.Truncate(Number(obj, key));

    public static float Float(JsonObject obj, string key) => (float)Number(obj, key);

    public static bool Flag(JsonObject obj, string key)
    {
        if (obj[key] is not JsonValue value)
            return false;
        return value.GetValueKind() switch
        {
            JsonValueKind.True => true,
            JsonValueKind.String => bool.TryParse(value.GetValue<string>(), out var parsed) && parsed,
            _ => false,
        };
    }

    /// <summary>A string as it stands, any other value as its JSON text, null when missing or null.</summary>
    public static string? Text(JsonObject obj, string key)
    {
        var node = obj[key];
        if (node is null)
            return null;
        if (node is JsonValue value && value.GetValueKind() == JsonValueKind.String)
            return value.GetValue<string>();
        return CompactText(node);
    }

    /// <summary>The value in compact JSON form (a string keeps its quotes); empty when missing or null.</summary>
    public static string CompactText(JsonObject obj, string key)
    {
        var node = obj[key];
        return node is null ? "" : CompactText(node);
    }

    private static string CompactText(JsonNode node) => node.ToJsonString(Compact);

    public static bool Has(JsonObject obj, string key) => obj[key] is not null;

    /// <summary>The array under key, an empty one when missing; a value of another kind is a malformed chart.</summary>
    public static JsonArray Array(JsonObject obj, string key, string where)
    {
        return obj[key] switch
        {
            null => new JsonArray(),
            JsonArray array => array,
            _ => throw new ChartFormatException($"{where}.{key} is not an array"),
        };
    }

    public static JsonObject Object(JsonNode? node, string where) =>
        node as JsonObject ?? throw new ChartFormatException($"{where} is not an object");

    public static JsonArray ArrayItem(JsonNode? node, string where) =>
        node as JsonArray ?? throw new ChartFormatException($"{where} is not an array");
}
