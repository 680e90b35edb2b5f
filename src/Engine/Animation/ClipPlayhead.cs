namespace Quorvane.Engine;

/// <summary>
/// Plays one clip on an object: moves the time on, calls the events it passes (again on each loop),
/// and shows the clip's keys on the object's transform and on the sprite renderer (or image) of the
/// object or, failing that, of its first child that has one.
/// </summary>
internal sealed class ClipPlayhead(SceneObject target)
{
    // Just after a start, an event at time 0 is still ahead.
    private const double BeforeStart = -1e-5;

    // Frame times do not sum exactly; an event this close ahead counts as reached.
    private const double Tolerance = 1e-6;

    private bool justStarted;
    private SpriteRenderer? renderer;
    private Image? image;

    public AnimationClip? Clip { get; private set; }

    public double Time { get; private set; }

    /// <summary>Time over length; counts whole loops, so 2.5 is halfway through the third.</summary>
    public float NormalizedTime => Clip is { Length: > 0 } clip ? (float)(Time / clip.Length + Tolerance) : 1f;

    public bool HasEnded => Clip is { Loop: false } clip && Time + Tolerance >= clip.Length;

    public void Start(AnimationClip clip, double time = 0)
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

    public void Clear() => Clip = null;

    public void Advance(double delta)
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
        var local = (float)(clip.Loop && clip.Length > 0 ? (Time + Tolerance) % clip.Length : Math.Min(Time, clip.Length));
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

    private bool HasSpriteTarget => renderer is { IsAlive: true } || image is { IsAlive: true };

    // Events whose time lies in (from, to], in every cycle the span crosses.
    private void CallEvents(AnimationClip clip, double from, double to)
    {
        double length = clip.Length;
        var cycles = clip.Loop && length > 0;
        from += Tolerance;
        to += Tolerance;
        for (var cycle = cycles ? Math.Floor(Math.Max(from, 0) / length) : 0; cycle * length <= to; cycle++)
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
