using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The desktop analytics: every event is one JSON object, written as a line of <see cref="FileName"/> in the data
/// folder (when there is one) and to the log. Each object has "kind" ("design", "progression", "resource",
/// "business", "error" or "ad") and the event's own members; a member that was not given is left out.
/// </summary>
public sealed class JsonLinesAnalyticsService(DataFolder? folder) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    // Texts stay readable in the file and the log (Vietnamese included); the JSON is still escaped where it must be.
    private static readonly JsonSerializerOptions Written = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void DesignEvent(string eventName, float? value = null) =>
        Write(new JsonObject { ["kind"] = "design", ["event"] = eventName, ["value"] = value });

    public void ProgressionEvent(ProgressionStatus status, string level, int? score = null) =>
        Write(new JsonObject { ["kind"] = "progression", ["status"] = Word(status), ["level"] = level, ["score"] = score });

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Write(new JsonObject
        {
            ["kind"] = "resource", ["flow"] = Word(flow), ["currency"] = currency, ["amount"] = amount,
            ["itemType"] = itemType, ["itemId"] = itemId,
        });

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Write(new JsonObject
        {
            ["kind"] = "business", ["currency"] = currency, ["amount"] = amount, ["itemType"] = itemType,
            ["itemId"] = itemId, ["cartType"] = cartType,
        });

    public void ErrorEvent(ErrorSeverity severity, string message) =>
        Write(new JsonObject { ["kind"] = "error", ["severity"] = Word(severity), ["message"] = message });

    public void AdEvent(string action, string adType, string network, string placement) =>
        Write(new JsonObject { ["kind"] = "ad", ["action"] = action, ["adType"] = adType, ["network"] = network, ["placement"] = placement });

    private static string Word<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    private void Write(JsonObject data)
    {
        foreach (var key in data.Where(member => member.Value is null).Select(member => member.Key).ToList())
            data.Remove(key);
        var line = data.ToJsonString(Written);
        Log.Info("Analytics " + line);
        if (folder is null)
            return;
        try
        {
            File.AppendAllText(folder.ResolveFileName(FileName), line + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Analytics file not written: " + exception.Message);
        }
    }
}
