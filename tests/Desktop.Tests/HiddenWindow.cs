using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// A small hidden raylib window in the test process, for tests that need its GL. Raylib has one window a process, so
/// the classes that use it are in the <see cref="GameWindows"/> collection, which runs one class at a time.
/// </summary>
public sealed class HiddenWindow : IDisposable
{
    public HiddenWindow()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.HiddenWindow);
        Rl.InitWindow(64, 64, "tests");
        if (!Rl.IsWindowReady())
            throw new InvalidOperationException("No window could be opened; run under a display.");
    }

    public void Dispose() => Rl.CloseWindow();
}
