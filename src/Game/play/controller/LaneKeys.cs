using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The keys that press the four lanes, left to right.</summary>
public static class LaneKeys
{
    public static readonly KeyCode[] Keys = { KeyCode.D, KeyCode.F, KeyCode.J, KeyCode.K };

    /// <summary>The phase of a lane key this frame, or null when it is neither pressed, held nor released.</summary>
    public static TouchPhase? PhaseOf(int lane)
    {
        var key = Keys[lane];
        if (Input.GetKeyDown(key))
            return TouchPhase.Began;
        if (Input.GetKeyUp(key))
            return TouchPhase.Ended;
        return Input.GetKey(key) ? TouchPhase.Stationary : null;
    }
}
