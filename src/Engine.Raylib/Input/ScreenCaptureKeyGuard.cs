using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Keeps raylib's built-in capture keys (F12 for a screenshot, Ctrl+F12 for a GIF) from working.
/// raylib checks them inside EndDrawing whenever F12 reads as newly pressed, and this build offers
/// no switch for it; holding F12 down in raylib's key state every frame means it never does.
/// The game never sees F12.
/// </summary>
internal static class ScreenCaptureKeyGuard
{
    // raylib's automation event type INPUT_KEY_DOWN (param 0: the key).
    private const uint KeyDownEvent = 2;

    public static unsafe void HoldCaptureKey()
    {
        var keyDown = new AutomationEvent { Type = KeyDownEvent };
        keyDown.Params[0] = (int)KeyboardKey.F12;
        Rl.PlayAutomationEvent(keyDown);
    }
}
