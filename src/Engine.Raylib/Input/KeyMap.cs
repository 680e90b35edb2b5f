/*
 * Translates raylib key codes to engine key codes through a table built once, on first use, and
 * only read afterwards; KeyboardReader looks a key up when it is pressed and again when it is let
 * go, so both events carry the same code.
 */
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>raylib's key codes as the engine's.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<KeyboardKey, KeyCode> ToEngine = Build();

    /// <summary>
    /// A key missing from the table gives None, which KeyboardReader skips before it records the
    /// key as held, so such a key produces neither a down nor an up.
    /// </summary>
    public static KeyCode ToKeyCode(KeyboardKey key) => ToEngine.GetValueOrDefault(key, KeyCode.None);

    private static Dictionary<KeyboardKey, KeyCode> Build()
    {
        var map = new Dictionary<KeyboardKey, KeyCode>();
        // Adding an offset works only while both enums number the letters consecutively in the
        // same order: i = 2 pairs C with C.
        for (var i = 0; i < 26; i++)
            map[KeyboardKey.A + i] = KeyCode.A + i;
        for (var i = 0; i < 10; i++)
        {
            // The digit rows need the same consecutive numbering, from 0 up to 9: i = 3 pairs
            // Three with Alpha3.
            map[KeyboardKey.Zero + i] = KeyCode.Alpha0 + i;
            map[KeyboardKey.Kp0 + i] = KeyCode.Keypad0 + i;
        }
        // F12 is left out: the host holds it down to keep raylib's screenshot key off.
        for (var i = 0; i < 11; i++)
            map[KeyboardKey.F1 + i] = KeyCode.F1 + i;

        // The remaining keys are paired one by one, and the indexer lets a repeated key silently
        // replace its earlier entry.
        map[KeyboardKey.Space] = KeyCode.Space;
        map[KeyboardKey.Enter] = KeyCode.Return;
        map[KeyboardKey.KpEnter] = KeyCode.KeypadEnter;
        map[KeyboardKey.Escape] = KeyCode.Escape;
        map[KeyboardKey.Backspace] = KeyCode.Backspace;
        map[KeyboardKey.Tab] = KeyCode.Tab;
        map[KeyboardKey.Delete] = KeyCode.Delete;
        map[KeyboardKey.Insert] = KeyCode.Insert;
        map[KeyboardKey.Home] = KeyCode.Home;
        map[KeyboardKey.End] = KeyCode.End;
        map[KeyboardKey.PageUp] = KeyCode.PageUp;
        map[KeyboardKey.PageDown] = KeyCode.PageDown;
        map[KeyboardKey.Up] = KeyCode.UpArrow;
        map[KeyboardKey.Down] = KeyCode.DownArrow;
        map[KeyboardKey.Left] = KeyCode.LeftArrow;
        map[KeyboardKey.Right] = KeyCode.RightArrow;
        map[KeyboardKey.LeftShift] = KeyCode.LeftShift;
        map[KeyboardKey.RightShift] = KeyCode.RightShift;
        map[KeyboardKey.LeftControl] = KeyCode.LeftControl;
        map[KeyboardKey.RightControl] = KeyCode.RightControl;
        map[KeyboardKey.LeftAlt] = KeyCode.LeftAlt;
        map[KeyboardKey.RightAlt] = KeyCode.RightAlt;
        map[KeyboardKey.Comma] = KeyCode.Comma;
        map[KeyboardKey.Period] = KeyCode.Period;
        map[KeyboardKey.Slash] = KeyCode.Slash;
        map[KeyboardKey.Semicolon] = KeyCode.Semicolon;
        map[KeyboardKey.Apostrophe] = KeyCode.Quote;
        map[KeyboardKey.LeftBracket] = KeyCode.LeftBracket;
        map[KeyboardKey.RightBracket] = KeyCode.RightBracket;
        map[KeyboardKey.Backslash] = KeyCode.Backslash;
        map[KeyboardKey.Minus] = KeyCode.Minus;
        map[KeyboardKey.Equal] = KeyCode.Equals;
        map[KeyboardKey.Grave] = KeyCode.BackQuote;
        return map;
    }
}
