using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>
/// A device whose voices play at their own speed, report their position in coarse steps and
/// go on reporting the old position for a few frames after a seek, as real mixers do;
/// each later voice lands its seeks one frame later than the one before.
/// </summary>
public sealed class FakeDeviceBackend(double speed, double reportStep, int seekLagFrames) : IAudioBackend
{
    private readonly List<Voice> voices = new();

    public bool HasDevice => true;

    public AudioLoadResult LoadClip(string name, byte[] data, AudioFormat format) =>
        AudioLength.Read(data, format) is { } length
            ? AudioLoadResult.Loaded(new Clip(length))
            : AudioLoadResult.Failed("unreadable");

    public IAudioVoice CreateVoice(IAudioClipData clip, VoiceKind kind)
    {
        var voice = new Voice(clip.Length, speed, reportStep, seekLagFrames + voices.Count);
        voices.Add(voice);
        return voice;
    }

    public void Update(double elapsedSeconds)
    {
        foreach (var voice in voices)
            voice.Advance(elapsedSeconds);
    }

    public void Dispose()
    {
    }

    private sealed class Clip(double length) : IAudioClipData
    {
        public double Length { get; } = length;

        public void Dispose()
        {
        }
    }

    private sealed class Voice(double length, double speed, double reportStep, int seekLagFrames) : IAudioVoice
    {
        private double played;
        private double reported;
        private int lagLeft;

        public double CurrentTime => reported;

        public bool IsRunning { get; private set; }

        public float Volume { set { } }

        public float Pitch { set { } }

        public bool Loop { set { } }

        public void Advance(double wallSeconds)
        {
            if (IsRunning)
                played = Math.Min(length, played + wallSeconds * speed);
            if (lagLeft > 0)
                lagLeft--;
            else
                reported = Math.Floor(played / reportStep) * reportStep;
            if (played >= length)
                IsRunning = false;
        }

        public void Play() => IsRunning = true;

        public void Pause() => IsRunning = false;

        public void Resume() => IsRunning = true;

        public void Stop()
        {
            IsRunning = false;
            played = 0;
            reported = 0;
        }

        public void Seek(double seconds)
        {
            played = seconds;
            lagLeft = seekLagFrames;
        }

        public void Dispose()
        {
        }
    }
}
