using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Keys over time: sprite frames, local position, scale and rotation (Euler degrees), and timed events.
/// Its length is the time of its last key or event unless set.
/// </summary>
public sealed class AnimationClip(string name)
{
    private float? length;

    public string Name { get; } = name;

    public bool Loop { get; set; }

    public float Length
    {
        get => length ?? LastKeyTime();
        set => length = Math.Max(0, value);
    }

    public List<SpriteKeyframe> SpriteFrames { get; } = new();

    public List<VectorKeyframe> PositionKeys { get; } = new();

    public List<VectorKeyframe> ScaleKeys { get; } = new();

    public List<VectorKeyframe> RotationKeys { get; } = new();

    public List<AnimationEvent> Events { get; } = new();

    /// <summary>A clip showing the sprites one after another, each for 1/<paramref name="framesPerSecond"/> s.</summary>
    public static AnimationClip FromSprites(string name, IReadOnlyList<Sprite> sprites, float framesPerSecond, bool loop = true)
    {
        var clip = new AnimationClip(name) { Loop = loop, Length = sprites.Count / framesPerSecond };
        for (var i = 0; i < sprites.Count; i++)
            clip.SpriteFrames.Add(new SpriteKeyframe(i / framesPerSecond, sprites[i]));
        return clip;
    }

    public AnimationClip AddEvent(float time, Action callback)
    {
        Events.Add(new AnimationEvent(time, callback));
        return this;
    }

    /// <summary>The frame showing at a time, or null before the first or without frames.</summary>
    public Sprite? SpriteAt(float time)
    {
        Sprite? showing = null;
        foreach (var frame in SpriteFrames)
        {
            if (frame.Time > time)
                break;
            showing = frame.Sprite;
        }
        return showing;
    }

    internal static Vector3? Sample(List<VectorKeyframe> keys, float time)
    {
        if (keys.Count == 0)
            return null;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            if (time > keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.Time - from.Time;
            return span <= 0 ? to.Value : Vector3.Lerp(from.Value, to.Value, (time - from.Time) / span);
        }
        return keys[^1].Value;
    }

    private float LastKeyTime()
    {
        var last = 0f;
        foreach (var frame in SpriteFrames)
            last = Math.Max(last, frame.Time);
        foreach (var keys in (List<VectorKeyframe>[])[PositionKeys, ScaleKeys, RotationKeys])
            foreach (var key in keys)
                last = Math.Max(last, key.Time);
        foreach (var animationEvent in Events)
            last = Math.Max(last, animationEvent.Time);
        return last;
    }
}
