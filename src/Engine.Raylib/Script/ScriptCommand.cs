using System.Numerics;

namespace Quorvane.Engine.Raylib;

/// <summary>One step of an input script. Positions are in reference pixels, origin top-left.</summary>
public abstract record ScriptCommand
{
    public sealed record Wait(double Seconds) : ScriptCommand;

    /// <summary>Holds until the game logs a line holding the text; the timeline then counts from that frame.</summary>
    public sealed record WaitForLog(string Text) : ScriptCommand;

    public sealed record MoveMouse(Vector2 Position) : ScriptCommand;

    public sealed record PressMouse(Vector2 Position) : ScriptCommand;

    public sealed record ReleaseMouse(Vector2 Position) : ScriptCommand;

    public sealed record KeyDown(KeyCode Key) : ScriptCommand;

    public sealed record KeyUp(KeyCode Key) : ScriptCommand;

    public sealed record TypeText(string Text) : ScriptCommand;

    public sealed record Screenshot(string Path) : ScriptCommand;

    /// <summary>A file dropped on the window, as the desktop's file manager would drop it.</summary>
    public sealed record DropFile(string Path) : ScriptCommand;

    public sealed record Quit : ScriptCommand;

    /// <summary>Opens a registered scene by name, as a menu button would.</summary>
    public sealed record LoadScene(string Name) : ScriptCommand;
}
