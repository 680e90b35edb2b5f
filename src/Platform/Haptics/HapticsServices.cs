using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The haptics the game uses in the running world: the counting desktop stand-in unless a host or a test sets another.</summary>
public static class HapticsServices
{
    public static IHaptics Current
    {
        get => Services.GetOrAdd<IHaptics>(static () => new CountingHaptics());
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
