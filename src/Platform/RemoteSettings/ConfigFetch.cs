using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// A remote-configuration fetch in flight: done once its request has answered (at once when there is none), then
/// with the origin of its values and each value by key as JSON text. A failed or unreadable answer gives the defaults.
/// </summary>
public sealed class ConfigFetch(WebRequestOperation? request) : AsyncOperation
{
    private JsonObject? values;
    private bool read;

    public override bool IsDone => request is null || request.IsDone;

    public ConfigOrigin Origin => Values is null ? ConfigOrigin.Default : ConfigOrigin.Remote;

    /// <summary>The key's value as JSON text: a string value is taken as the JSON it holds; null when the key is absent.</summary>
    public string? GetJson(string key) => Values?[key] switch
    {
        JsonValue text when text.GetValueKind() == JsonValueKind.String => text.GetValue<string>(),
        { } node => node.ToJsonString(),
        null => null,
    };

    private JsonObject? Values
    {
        get
        {
            if (!read && IsDone)
            {
                read = true;
                values = request is { Result: WebRequestResult.Success } ? ReadObject(request.Text) : null;
            }
            return values;
        }
    }

    private static JsonObject? ReadObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
