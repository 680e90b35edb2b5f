using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Turns raylib's keyboard into key events. Presses come from raylib's queue of pressed keys, so a
/// key pressed and let go between two frames still arrives, as a down followed by an up. Typed characters
/// come from raylib's queue of typed characters, ahead of the frame's key presses.
/// </summary>
internal sealed class KeyboardReader
{
    private readonly List<KeyboardKey> held = new();

    public void Read(InputQueue queue)
    {
        ReadTypedCharacters(queue);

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

    private static void ReadTypedCharacters(InputQueue queue)
    {
        Span<char> utf16 = stackalloc char[2];
        int codepoint;
        while ((codepoint = Rl.GetCharPressed()) != 0)
        {
            if (!Rune.TryCreate(codepoint, out var rune) || Rune.IsControl(rune))
                continue;
            var length = rune.EncodeToUtf16(utf16);
            for (var i = 0; i < length; i++)
                queue.Text(utf16[i]);
        }
    }
}
