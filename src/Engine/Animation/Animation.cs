namespace Quorvane.Engine;

/// <summary>
/// Plays clips by name on its object, one at a time, on scaled time: sprite-frame animation and simple
/// transform animation without a controller. A clip that does not loop stops on its last frame.
/// </summary>
public sealed class Animation : Component
{
    private readonly List<AnimationClip> clips = new();
    // A copy of the object starts without a clip playing.
    [NonSerialized]
    private ClipPlayhead? playhead;

    /// <summary>The clip <see cref="Play()"/> plays; the first added unless set.</summary>
    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    public bool IsPlaying => playhead is { Clip: not null, HasEnded: false };

    public AnimationClip? Playing => IsPlaying ? playhead!.Clip : null;

    /// <summary>Adds a clip, in place of one of the same name.</summary>
    public void AddClip(AnimationClip clip)
    {
        clips.RemoveAll(c => c.Name == clip.Name);
        clips.Add(clip);
        Clip ??= clip;
    }

    public AnimationClip? GetClip(string name) => clips.Find(c => c.Name == name);

    public bool Play() => Clip is { } clip && Start(clip);

    /// <summary>Plays the named clip from its start; false when there is none of that name.</summary>
    public bool Play(string name) => GetClip(name) is { } clip && Start(clip);

    /// <summary>Stops where it is; the frame shown stays.</summary>
    public void Stop() => playhead?.Clear();

    protected override void Awake() => playhead ??= new ClipPlayhead(SceneObject);

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        playhead!.Advance(Time.DeltaTimeAsDouble * Speed);
    }

    private bool Start(AnimationClip clip)
    {
        playhead ??= new ClipPlayhead(SceneObject);
        playhead.Start(clip);
        playhead.Show(clip);
        return true;
    }
}
