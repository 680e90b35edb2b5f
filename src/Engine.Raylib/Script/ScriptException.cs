namespace Quorvane.Engine.Raylib;

/// <summary>An input script line that could not be read; the message names the line.</summary>
public sealed class ScriptException(string message) : Exception(message);
