namespace Quorvane.Engine;

/// <summary>
/// Plays one clip on an object: moves the time on, calls the events it passes (again on each loop),
/// and shows the clip's keys on the object's transform and on the sprite renderer (or image) of the
/// object or, failing that, of its first child that has one.
/// </summary>
internal sealed class ClipPlayhead(SceneObject target)
{
    // Just after a start, an event at time 0 is still ahead.
    private const float BeforeStart = -1e-6f;

    private bool justStarted;
    private SpriteRenderer? renderer;
    private Image? image;

    public AnimationClip? Clip { get; private set; }

    public float Time { get; private set; }

    /// <summary>Time over length; counts whole loops, so 2.5 is halfway through the third.</summary>
    public float NormalizedTime => Clip is { Length: > 0 } clip ? Time / clip.Length : 1f;

    public bool HasEnded => Clip is { Loop: false } clip && Time >= clip.Length;

    public void Start(AnimationClip clip, float time = 0f)
    {
        Clip = clip;
        Time = time;
        justStarted = true;
        if (clip.SpriteFrames.Count > 0 && !HasSpriteTarget)
        {
            renderer = target.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
            image = renderer is null ? target.GetComponentInChildren<Image>(includeInactive: true) : null;
        }
    }

    private bool HasSpriteTarget => renderer is { IsAlive: true } || image is { IsAlive: true };

    public void Clear() => Clip = null;

    public void Advance(float delta)
    {
        if (Clip is not { } clip)
            return;
        var from = justStarted ? Time + BeforeStart : Time;
        justStarted = false;
        Time = clip.Loop || clip.Length <= 0 ? Time + delta : Math.Min(Time + delta, clip.Length);
        CallEvents(clip, from, Time);
        if (Clip == clip)
            Show(clip);
    }

    public void Show(AnimationClip clip)
    {
        var local = clip.Loop && clip.Length > 0 ? Time % clip.Length : Math.Min(Time, clip.Length);
        if (clip.SpriteAt(local) is { } sprite)
        {
            if (renderer is not null)
                renderer.Sprite = sprite;
            else if (image is not null)
                image.Sprite = sprite;
        }
        var transform = target.Transform;
        if (AnimationClip.Sample(clip.PositionKeys, local) is { } position)
            transform.LocalPosition = position;
        if (AnimationClip.Sample(clip.ScaleKeys, local) is { } scale)
            transform.LocalScale = scale;
        if (AnimationClip.Sample(clip.RotationKeys, local) is { } euler)
            transform.LocalRotation = Rotations.FromEuler(euler);
    }

    // Events whose time lies in (from, to], in every cycle the span crosses.
    private void CallEvents(AnimationClip clip, float from, float to)
    {
        var length = clip.Length;
        var cycles = clip.Loop && length > 0;
        for (var cycle = cycles ? MathF.Floor(Math.Max(from, 0) / length) : 0; cycle * length <= to; cycle++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                if (Clip != clip)
                    return;
                var animationEvent = clip.Events[i];
                var time = cycle * length + animationEvent.Time;
                if (time > from && time <= to)
                    animationEvent.Callback();
            }
            if (!cycles)
                return;
        }
    }
}
