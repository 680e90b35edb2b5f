/*
 * Checks KeyMap.ToKeyCode, which turns raylib keys into engine key codes, first on chosen pairs
 * and then across both enums.
 */
using Quorvane.Engine;
using Quorvane.Engine.Raylib;
using Raylib_cs;

namespace Quorvane.Desktop.Tests;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(KeyboardKey.A, KeyCode.A)]
    [InlineData(KeyboardKey.Z, KeyCode.Z)]
    [InlineData(KeyboardKey.Zero, KeyCode.Alpha0)]
    [InlineData(KeyboardKey.Seven, KeyCode.Alpha7)]
    [InlineData(KeyboardKey.Kp9, KeyCode.Keypad9)]
    [InlineData(KeyboardKey.F1, KeyCode.F1)]
    [InlineData(KeyboardKey.F11, KeyCode.F11)]
    [InlineData(KeyboardKey.Enter, KeyCode.Return)]
    [InlineData(KeyboardKey.Up, KeyCode.UpArrow)]
    [InlineData(KeyboardKey.Grave, KeyCode.BackQuote)]
    [InlineData(KeyboardKey.F12, KeyCode.None)] // kept from the game: it holds raylib's screenshot key down
    [InlineData(KeyboardKey.Menu, KeyCode.None)]
    public void Raylib_keys_become_the_engines_keys(KeyboardKey key, KeyCode expected) =>
        Assert.Equal(expected, KeyMap.ToKeyCode(key));

    [Fact]
    public void Every_engine_key_but_F12_comes_from_exactly_one_raylib_key()
    {
        // Inverts the map by counting the raylib keys that lead to each engine code; those without
        // a counterpart gather under None.
        var sources = Enum.GetValues<KeyboardKey>().GroupBy(KeyMap.ToKeyCode).ToDictionary(g => g.Key, g => g.Count());

        // A code that nothing maps to is absent from the dictionary and reads as 0, so zero
        // sources fail just as two do. None may have many sources, and F12 has none on purpose.
        var unmapped = Enum.GetValues<KeyCode>().Where(code => code is not KeyCode.None and not KeyCode.F12 && sources.GetValueOrDefault(code) != 1);

        Assert.Empty(unmapped);
    }
}
