using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core.Audio;

/// <summary>A headless host with fresh storage and a package folder holding silent "Audio/" clips of chosen lengths.</summary>
internal sealed class AudioBed : IDisposable
{
    public AudioBed(double frameSeconds = 0.05)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds);
        Storage = new DeviceStorageScope(Host);
        PackageRoot = Path.Combine(Storage.Root, "package");
        Directory.CreateDirectory(Path.Combine(PackageRoot, "Audio"));
        Resources.Root = PackageRoot;
    }

    public HeadlessHost Host { get; }

    public DeviceStorageScope Storage { get; }

    public string PackageRoot { get; }

    public LogScope Log => Storage.Log;

    /// <summary>The names of the clips that started playing, in order.</summary>
    public IReadOnlyList<string> Started => Host.Audio.Started;

    public void AddClip(string name, double seconds) =>
        File.WriteAllBytes(Path.Combine(PackageRoot, "Audio", name + ".wav"), SilentWav.Bytes(seconds));

    public AudioClip Clip(string name) => Resources.Load<AudioClip>("Audio/" + name)!;

    public static AudioSource MusicSourceOf(AudioManager2 manager) => manager.GetComponent<AudioSource>()!;

    public void Dispose() => Storage.Dispose();
}
