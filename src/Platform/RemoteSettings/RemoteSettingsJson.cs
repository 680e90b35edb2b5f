using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Platform;

/// <summary>Reads the remote settings answer: one JSON object whose string or number members are the values.</summary>
public static class RemoteSettingsJson
{
    /// <summary>The values by key, or null when the text is not a readable JSON object.</summary>
    public static IReadOnlyDictionary<string, string>? Read(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject members ? Values(members) : null;
        }
        // The node tree reads lazily: a member written twice surfaces as an ArgumentException, a string holding
        // a lone surrogate as an InvalidOperationException once its value is read.
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static Dictionary<string, string> Values(JsonObject members)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in members)
        {
            if (value is JsonValue scalar && scalar.GetValueKind() is JsonValueKind.String or JsonValueKind.Number)
                values[key] = scalar.GetValueKind() == JsonValueKind.String ? scalar.GetValue<string>() : scalar.ToJsonString();
        }
        return values;
    }
}
