namespace Quorvane.Engine;

/// <summary>A clip known only by its name and length, for backends that play nothing.</summary>
internal sealed class SilentClipData(string name, double length) : IAudioClipData
{
    public string Name { get; } = name;

    public double Length { get; } = length;

    public void Dispose()
    {
    }
}
