using System.Numerics;

namespace Quorvane.Engine;

/// <summary>One host input event; Code is the mouse button, finger id or typed character, Position a point or a scroll delta.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, KeyCode Key = KeyCode.None, int Code = 0, Vector2 Position = default);
