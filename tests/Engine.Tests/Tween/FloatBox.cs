namespace Quorvane.Engine.Tests.Tween;

using Quorvane.Engine;

/// <summary>A float to tween and the frame numbers at which its tween called back.</summary>
internal sealed class FloatBox
{
    public float Value;

    public List<string> Calls { get; } = new();

    public ValueTween<float> To(float end, double duration) =>
        new(() => Value, v => Value = v, end, duration, (a, b, t) => (float)(a + (b - a) * t), (a, b) => a + b);
}
