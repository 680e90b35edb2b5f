using System.Diagnostics;
using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// Opens only https addresses on the allowed hosts, with the desktop's opener ("xdg-open"); the address is passed
/// as one argument, never through a shell.
/// </summary>
public sealed class AllowListUrlOpener(IReadOnlyCollection<string> allowedHosts) : IUrlOpener
{
    public static readonly string[] StoreHosts = ["play.google.com"];

    public bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttps
        && allowedHosts.Contains(uri.IdnHost, StringComparer.OrdinalIgnoreCase);

    public bool Open(string url)
    {
        if (!IsAllowed(url))
        {
            Log.Warning("Refused to open " + url);
            return false;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("Cannot open " + url + ": " + exception.Message);
            return false;
        }
    }
}
