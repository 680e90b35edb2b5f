namespace Quorvane.Engine.Raylib;

/// <summary>A press or release of a mouse button (0 primary, 1 secondary, 2 middle), in the order it happened.</summary>
internal readonly record struct MouseButtonEvent(int Button, bool Down);
