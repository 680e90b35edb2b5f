using System.Collections;
using Quorvane.Core;

namespace Quorvane.Catalogue;

/// <summary>
/// Turns one request into a routine for the caller to run: it yields the engine's wait for the request and,
/// last, an <see cref="HttpResponse"/> (a 2xx answer) or an <see cref="HttpConnectionError"/> (anything else).
/// The transport never retries and never reads the answer.
/// </summary>
public interface IHttpTransport
{
    IEnumerator Get(string url, IReadOnlyDictionary<string, string>? headers, IReadOnlyDictionary<string, string>? queries);

    IEnumerator Put<T>(string url, T data, IReadOnlyDictionary<string, string>? headers) where T : IJsonRecord;

    IEnumerator Post<T>(string url, T data, IReadOnlyDictionary<string, string>? headers) where T : IJsonRecord;
}
