using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Desktop.Tests;

/// <summary>A small hidden raylib window in the test process, for tests that need its GL; one at a time.</summary>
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
