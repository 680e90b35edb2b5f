using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The keys that press the four lanes, left to right.</summary>
public static class LaneKeys
{
    public static readonly KeyCode[] Keys = { KeyCode.D, KeyCode.F, KeyCode.J, KeyCode.K };

    /// <summary>The phase of a key this frame, or null when it is neither pressed, held nor released.</summary>
    public static TouchPhase? PhaseOf(KeyCode key)
    {
        if (Input.GetKeyDown(key))
            return TouchPhase.Began;
        if (Input.GetKeyUp(key))
            return TouchPhase.Ended;
        return Input.GetKey(key) ? TouchPhase.Stationary : null;
    }

    /// <summary>Each key of <paramref name="keys"/> that is down, pressed or let go, as a finger on its lane's x at <paramref name="lineY"/>.</summary>
    public static void AddTouches(KeyCode[] keys, Transform?[] lanes, float lineY, List<PlayTouch> touches)
    {
        for (var lane = 0; lane < keys.Length && lane < lanes.Length; lane++)
        {
            if (PhaseOf(keys[lane]) is { } phase)
                touches.Add(new PlayTouch(phase, new Vector2(lanes[lane]?.Position.X ?? 0f, lineY)));
        }
    }
}
