using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes;

/// <summary>
/// A developer's tester of a character's singing poses from the keyboard, in development builds only: digits 0,
/// 1 and 2 pick long-note, sing or miss mode, and the arrow keys play the lanes' poses.
/// </summary>
public class TestCharacterController : Component
{
    private static readonly KeyCode[] LaneKeys = [KeyCode.LeftArrow, KeyCode.DownArrow, KeyCode.UpArrow, KeyCode.RightArrow];

    public ISinger? character;
    public bool singMode;
    public bool missMode;

    public void OnLaneKeyDown(int lane)
    {
        if (singMode)
            character?.Sing(lane);
        else if (missMode)
            character?.MissNote(lane);
        else
            character?.SingLongStart(lane);
    }

    public void OnLaneKeyUp(int lane)
    {
        if (!singMode && !missMode)
            character?.SingLongEnd(lane);
    }

    protected override void Start() => character ??= FindObjectOfType<Character>();

    protected override void Update()
    {
        if (!DevelopmentBuild.IsEnabled)
            return;
        if (Input.GetKeyDown(KeyCode.Alpha0))
            (singMode, missMode) = (false, false);
        if (Input.GetKeyDown(KeyCode.Alpha1))
            (singMode, missMode) = (true, false);
        if (Input.GetKeyDown(KeyCode.Alpha2))
            (singMode, missMode) = (false, true);
        for (var lane = 0; lane < LaneKeys.Length; lane++)
        {
            if (Input.GetKeyDown(LaneKeys[lane]))
                OnLaneKeyDown(lane);
        }
        for (var lane = 0; lane < LaneKeys.Length; lane++)
        {
            if (Input.GetKeyUp(LaneKeys[lane]))
                OnLaneKeyUp(lane);
        }
    }
}
