using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Keys, mouse and touches of the current frame. Screen positions are in pixels with the origin
/// at the top left and y growing downwards. The primary mouse button also shows as touch 0.
/// </summary>
public static class Input
{
    private static InputState State => EngineContext.Current.Input;

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    /// <summary>True during the frame the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    /// <summary>True during the frame the key came up.</summary>
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    /// <summary>Button 0 is the primary (left) button, 1 the secondary, 2 the middle.</summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static bool AnyKeyDown => State.AnyKeyDown;

    /// <summary>The characters typed this frame, in order, with '\b' for a backspace and '\n' for an enter press; "" when none.</summary>
    public static string InputString => State.InputString;

    /// <summary>Paths of the files dropped on the window since the last frame; empty when none.</summary>
    public static IReadOnlyList<string> DroppedFiles => State.DroppedFiles;

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Wheel notches this frame; positive Y is up.</summary>
    public static Vector2 MouseScrollDelta => State.ScrollDelta;

    public static int TouchCount => State.Touches.Count;

    public static Touch GetTouch(int index) => State.Touches[index];
}
