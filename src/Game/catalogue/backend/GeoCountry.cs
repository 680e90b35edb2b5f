using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>Asks the IP-geolocation service for the device's two-letter country code; nothing is cached.</summary>
public static class GeoCountry
{
    /// <summary>A routine for the caller to run; it calls back (success, code), or (false, "") on any failure.</summary>
    public static IEnumerator GetCurrentGeoCountry(Action<bool, string> callback)
    {
        var request = BackendLimits.Get(BackendSettings.Current.GeoServiceUrl).Send();
        yield return request;
        if (request.Result != WebRequestResult.Success)
        {
            Log.Warning(request.Error);
            callback(false, "");
            yield break;
        }
        var (success, code) = Read(request.Text);
        callback(success, code);
    }

    /// <summary>Whether "status" is "success", and "countryCode" (empty when missing); (false, "") for an answer that is not a JSON object.</summary>
    public static (bool Success, string Code) Read(string answer)
    {
        try
        {
            if (JsonNode.Parse(answer) is not JsonObject data)
                return (false, "");
            return (Text(data, "status") == "success", Text(data, "countryCode"));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Warning("Country answer unreadable: " + exception.Message);
            return (false, "");
        }
    }

    private static string Text(JsonObject data, string key) =>
        data[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";
}
