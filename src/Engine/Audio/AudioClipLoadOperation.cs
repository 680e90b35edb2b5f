namespace Quorvane.Engine;

/// <summary>A clip load that finishes on a later frame. <see cref="Completed"/> is raised once, loaded or failed.</summary>
public sealed class AudioClipLoadOperation : AsyncOperation
{
    private Action<AudioClipLoadOperation>? completed;

    internal AudioClipLoadOperation(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }

    public override bool IsDone => Clip.LoadState != AudioClipLoadState.Loading;

    public bool Succeeded => Clip.IsLoaded;

    public string? Error => Clip.Error;

    /// <summary>Raised when the load ends; a handler added after that is called at once.</summary>
    public event Action<AudioClipLoadOperation> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    internal void Finish(AudioLoadResult result)
    {
        Clip.Finish(result);
        var handlers = completed;
        completed = null;
        handlers?.Invoke(this);
    }
}
