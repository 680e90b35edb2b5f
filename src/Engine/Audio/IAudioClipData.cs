namespace Quorvane.Engine;

/// <summary>Audio a backend has loaded and can make voices of.</summary>
public interface IAudioClipData : IDisposable
{
    double Length { get; }
}
