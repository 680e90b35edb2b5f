namespace Quorvane.Engine;

/// <summary>The largest answer body each kind of request accepts: the one place these limits are set.</summary>
public static class WebAnswerLimits
{
    public const int TextBytes = 4 << 20;

    public const int PictureBytes = 16 << 20;

    public const int AudioBytes = 64 << 20;

    public static int MaxBytes(WebAnswerKind kind) => kind switch
    {
        WebAnswerKind.Picture => PictureBytes,
        WebAnswerKind.Audio => AudioBytes,
        _ => TextBytes,
    };
}
