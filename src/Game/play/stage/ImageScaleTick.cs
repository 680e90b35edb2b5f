using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A scale pulse on every beat: from its rest scale out to <see cref="scale"/> and back, each way over <see cref="time"/>.</summary>
public class ImageScaleTick : Component, IBpmTickListener
{
    public Vector2 scale = new(1.1f, 1.1f);
    public float time = 0.5f;
    public Vector2 restScale = Vector2.One;

    protected override void OnEnable() => KeepRestScale();

    protected override void Start() => KeepRestScale();

    public void Tick(int bpm)
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(restScale, 0);
        Transform.TweenScale(new Vector3(scale, 0), time).SetTarget(Transform).OnComplete(ScaleBack);
    }

    public void ScaleBack() => Transform.TweenScale(new Vector3(restScale, 0), time).SetTarget(Transform);

    private void KeepRestScale() => restScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
}
