namespace Quorvane.Engine;

/// <summary>What a web request expects back; each kind has its size limit in <see cref="WebAnswerLimits"/>.</summary>
public enum WebAnswerKind
{
    /// <summary>JSON and other text.</summary>
    Text,

    Picture,

    Audio,
}
