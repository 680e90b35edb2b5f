using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>A 2xx answer: its text and its bytes. Reading <see cref="text"/> writes it to the log.</summary>
public sealed class HttpResponse
{
    public readonly byte[] data;

    private readonly string body;

    public HttpResponse(string text, byte[] data)
    {
        body = text;
        this.data = data;
    }

    public string text
    {
        get
        {
            Log.Info(body);
            return body;
        }
    }
}
