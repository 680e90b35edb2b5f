using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// The audio service and the tween runner of each engine context. The audio service plays through the
/// backend the host gave (<c>Services.Set&lt;IAudioBackend&gt;</c>), or silently on frame time when it gave none.
/// Both are stepped by a driver object that survives scene loads, made on first use.
/// </summary>
internal static class EngineMedia
{
    private static readonly ConditionalWeakTable<EngineContext, State> States = new();

    public static AudioService Audio(EngineContext context)
    {
        var state = StateOf(context);
        state.EnsureDriver();
        return state.Audio;
    }

    public static TweenRunner Tweens(EngineContext context)
    {
        var state = StateOf(context);
        state.EnsureDriver();
        return state.Tweens;
    }

    /// <summary>Brings the sound up to this frame, whichever update asks first.</summary>
    public static void SyncAudio(EngineContext context) => StateOf(context).StepAudio();

    /// <summary>The runner without making the driver: killing tweens while objects are torn down makes nothing new.</summary>
    public static TweenRunner TweensIfAny(EngineContext context) => StateOf(context).Tweens;

    private static State StateOf(EngineContext context) => States.GetValue(context, static c => new State(c));

    private sealed class State(EngineContext context)
    {
        private AudioService? audio;
        private MediaDriver? driver;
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

        public void EnsureDriver()
        {
            if (driver is { IsAlive: true })
                return;
            var holder = new SceneObject("Engine Media");
            EngineObject.DontDestroyOnLoad(holder);
            driver = holder.AddComponent<MediaDriver>();
            driver.Bind(this);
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

    /// <summary>Steps the sound in the frame's updates (or sooner, when a source is read first) and the tweens after every update.</summary>
    private sealed class MediaDriver : Component
    {
        private State? state;

        public void Bind(State owner) => state = owner;

        protected override void Update() => state?.StepAudio();

        protected override void LateUpdate() =>
            state?.Tweens.Update(Time.DeltaTimeAsDouble, Time.UnscaledDeltaTimeAsDouble);
    }
}
