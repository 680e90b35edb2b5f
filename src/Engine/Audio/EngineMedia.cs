namespace Quorvane.Engine;

/// <summary>
/// The audio service and the tween runner of each engine context. The audio service plays through the
/// backend the host gave (<c>Services.Set&lt;IAudioBackend&gt;</c>), or silently on frame time when it gave none.
/// The frame loop steps both once a frame, once anything has used them.
/// </summary>
internal static class EngineMedia
{
    public static AudioService Audio(EngineContext context) => StateOf(context).Audio;

    public static TweenRunner Tweens(EngineContext context) => StateOf(context).Tweens;

    /// <summary>Brings the sound up to this frame, whichever update asks first.</summary>
    public static void SyncAudio(EngineContext context) => StateOf(context).StepAudio();

    /// <summary>Called by the frame loop before the updates.</summary>
    internal static void BeforeUpdate(EngineContext context)
    {
        context.Services.Get<State>()?.StepAudio();
    }

    /// <summary>Called by the frame loop after the late updates.</summary>
    internal static void AfterLateUpdate(EngineContext context)
    {
        if (context.Services.Get<State>() is { } state)
            state.Tweens.Update(context.Time.DeltaTime, context.Time.UnscaledDeltaTime);
    }

    private static State StateOf(EngineContext context) => context.Services.GetOrAdd(context, static c => new State(c));

    private sealed class State(EngineContext context)
    {
        private AudioService? audio;
        private int audioFrame;

        public TweenRunner Tweens { get; } = new();

        public AudioService Audio
        {
            get
            {
                if (audio is null)
                {
                    audio = new AudioService(context.Services.Get<IAudioBackend>() ?? new ScriptedAudioBackend());
                    audioFrame = context.Time.FrameCount;
                }
                return audio;
            }
        }

        /// <summary>Steps the sound once a frame, if anything has used it yet.</summary>
        public void StepAudio()
        {
            if (audio is null || audioFrame == context.Time.FrameCount)
                return;
            audioFrame = context.Time.FrameCount;
            audio.Update(context.Time.UnscaledDeltaTime);
        }
    }
}
