using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Play;

/// <summary>Reads chart values the forgiving way: a missing or unusable number is 0, a missing flag false.</summary>
internal static class ChartJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    };

    public static double Number(ChartFields fields, ChartKey key)
    {
        if (!fields.TryGet(key, out var value))
            return 0;
        return value.ValueKind switch
        {
            JsonValueKind.Number => value.GetDouble(),
            JsonValueKind.String when double.TryParse(value.GetString(), NumberStyles.Float,
                CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => 0,
        };
    }

    /// <summary>The integer part of the number.</summary>
    public static int Int(ChartFields fields, ChartKey key) => (int)Math.Truncate(Number(fields, key));

    public static float Float(ChartFields fields, ChartKey key) => (float)Number(fields, key);

    public static bool Flag(ChartFields fields, ChartKey key)
    {
        if (!fields.TryGet(key, out var value))
            return false;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.String => bool.TryParse(value.GetString(), out var parsed) && parsed,
            _ => false,
        };
    }

    /// <summary>A string as it stands, any other value as its JSON text, null when missing or null.</summary>
    public static string? Text(ChartFields fields, ChartKey key)
    {
        if (!fields.TryGet(key, out var value))
            return null;
        return value.ValueKind == JsonValueKind.String ? value.GetString() : CompactText(value);
    }

    /// <summary>The value in compact JSON form (a string keeps its quotes); empty when missing or null.</summary>
    public static string CompactText(ChartFields fields, ChartKey key) =>
        fields.TryGet(key, out var value) ? CompactText(value) : "";

    private static string CompactText(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? JsonSerializer.Serialize(value.GetString(), Compact)
        : JsonSerializer.Serialize(value, Compact);

    public static bool Has(ChartFields fields, ChartKey key) => fields.TryGet(key, out _);

    /// <summary>The array under key, an empty one when missing; a value of another kind is a malformed chart.</summary>
    public static JsonElement.ArrayEnumerator Array(ChartFields fields, ChartKey key, ChartPlace where)
    {
        if (!fields.TryGet(key, out var value))
            return default;
        if (value.ValueKind != JsonValueKind.Array)
            throw new ChartFormatException($"{where}.{key} is not an array");
        return value.EnumerateArray();
    }

    public static JsonElement Object(JsonElement value, ChartPlace where) =>
        value.ValueKind == JsonValueKind.Object ? value : throw new ChartFormatException($"{where} is not an object");

    public static JsonElement.ArrayEnumerator ArrayItem(JsonElement value, ChartPlace where) =>
        value.ValueKind == JsonValueKind.Array ? value.EnumerateArray() : throw new ChartFormatException($"{where} is not an array");
}
