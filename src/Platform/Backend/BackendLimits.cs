using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The limits of every request to the game's web services, set here only: a time-out that covers the whole
/// exchange and the answer kind whose body limit applies (<see cref="WebAnswerLimits.TextBytes"/>).
/// </summary>
public static class BackendLimits
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    public const WebAnswerKind Answer = WebAnswerKind.Text;

    private static readonly ContextValue<TimeSpan> timeout = new(static () => DefaultTimeout);

    /// <summary>The running world's time-out; tests shorten it to see a stalled server fail quickly.</summary>
    public static TimeSpan Timeout
    {
        get => timeout.Value;
        set => timeout.Value = value;
    }

    /// <summary>The request with the time-out applied.</summary>
    public static WebRequest Limit(WebRequest request)
    {
        request.Timeout = Timeout;
        return request;
    }

    /// <summary>A GET with the time-out; its body limit is that of <paramref name="answer"/> (text unless told).</summary>
    public static WebRequest Get(string url, WebAnswerKind answer = Answer) => Limit(WebRequest.Get(url, answer));
}
