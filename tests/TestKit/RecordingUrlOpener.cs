using Quorvane.Platform;

namespace Quorvane.TestKit;

/// <summary>Keeps the addresses the game asked to open; allows what the desktop's allow-list allows, and opens nothing.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly AllowListUrlOpener rule = new(AllowListUrlOpener.StoreHosts);

    public List<string> Asked { get; } = new();

    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        Asked.Add(url);
        if (!rule.IsAllowed(url))
            return false;
        Opened.Add(url);
        return true;
    }
}
