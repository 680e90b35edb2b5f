using System.Runtime.InteropServices;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Tells before the window opens whether there is an X display to open it on: the window library
/// would crash the process without one. Wayland sessions are served through their X server.
/// </summary>
public static partial class DisplayCheck
{
    public const int ExitCode = 2;

    /// <summary>Null when a display can be opened, otherwise why not, in words for the player.</summary>
    public static string? FindProblem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            return string.IsNullOrEmpty(wayland)
                ? "Quorvane needs a display, but neither DISPLAY nor WAYLAND_DISPLAY is set. " +
                  "Start it from a desktop session (or under xvfb-run)."
                : $"Quorvane draws through X11, but only WAYLAND_DISPLAY ({wayland}) is set. " +
                  "Enable Xwayland so that DISPLAY is set, then start it again.";
        }

        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
                return $"Quorvane could not connect to the display \"{display}\". Is the X server running?";
            XCloseDisplay(connection);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "Quorvane needs the X11 client library (libX11.so.6), which is not installed.";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
