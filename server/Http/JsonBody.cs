using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Net.Http.Headers;

namespace Quorvane.Server.Http;

/// <summary>Reads a request body that must be one JSON object of at most the body size limit.</summary>
public static class JsonBody
{
    public static async Task<(JsonObject? Body, IResult? Failure)> ReadObject(HttpRequest request, int maxBytes)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type) || !type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase))
            return (null, Reason.Fail(StatusCodes.Status415UnsupportedMediaType, "the body must be application/json"));
        if (type.Charset.HasValue && !type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase))
            return (null, Reason.Fail(StatusCodes.Status415UnsupportedMediaType, "the body must be UTF-8"));
        if (request.ContentLength > maxBytes)
            return (null, TooLarge(maxBytes));

        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int count;
        try
        {
            while ((count = await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted)) > 0)
            {
                if (buffer.Length + count > maxBytes)
                    return (null, TooLarge(maxBytes));
                buffer.Write(chunk, 0, count);
            }
        }
        // The web server stops a body without a length at the same limit.
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return (null, TooLarge(maxBytes));
        }

        try
        {
            var node = JsonNode.Parse(buffer.ToArray(), documentOptions: Options);
            // The object's members are read lazily; counting them surfaces a member written twice here.
            return node is JsonObject { Count: >= 0 } body
                ? (body, null)
                : (null, Reason.Fail(StatusCodes.Status400BadRequest, "the body must be a JSON object"));
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return (null, Reason.Fail(StatusCodes.Status400BadRequest, "the body is not JSON"));
        }
    }

    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 16, AllowDuplicateProperties = false };

    /// <summary>The text of a string member, or null when it is missing, not a string, or not valid Unicode.</summary>
    public static string? Text(JsonObject body, string name)
    {
        if (body[name] is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
            return null;
        try
        {
            return value.GetValue<string>();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The value of an integer member, or null when it is missing or not a whole number.</summary>
    public static int? Integer(JsonObject body, string name) =>
        body[name] is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out var number) ? number : null;

    private static IResult TooLarge(int maxBytes) =>
        Reason.Fail(StatusCodes.Status413PayloadTooLarge, $"the body is larger than {maxBytes} bytes");
}
