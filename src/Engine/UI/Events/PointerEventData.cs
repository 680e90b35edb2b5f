using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A pointer event: the finger, its screen position (pixels, top-left origin) and the object pressed.</summary>
public sealed class PointerEventData(int fingerId, Vector2 position, SceneObject? pressed)
{
    public int FingerId { get; } = fingerId;

    public Vector2 Position { get; } = position;

    /// <summary>The handler's object that received the press, if any.</summary>
    public SceneObject? Pressed { get; } = pressed;
}
