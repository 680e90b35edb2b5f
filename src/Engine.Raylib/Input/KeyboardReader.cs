using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Turns raylib's keyboard into key events. Presses come from raylib's queue of pressed keys, so a
/// key pressed and let go between two frames still arrives, as a down followed by an up.
/// </summary>
internal sealed class KeyboardReader
{
    private readonly List<KeyboardKey> held = new();

    public void Read(InputQueue queue)
    {
        int pressed;
        while ((pressed = Rl.GetKeyPressed()) != 0)
        {
            var key = (KeyboardKey)pressed;
            var code = KeyMap.ToKeyCode(key);
            if (code == KeyCode.None)
                continue;
            // Let go and pressed again since the last frame.
            if (held.Contains(key))
                queue.KeyUp(code);
            else
                held.Add(key);
            queue.KeyDown(code);
        }

        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Rl.IsKeyDown(held[i]))
                continue;
            queue.KeyUp(KeyMap.ToKeyCode(held[i]));
            held.RemoveAt(i);
        }
    }
}
