/*
 * Describes a character's animator and fixes the frame names its states are built from. Build
 * starts with a looping idle state and adds four states for each direction: sing, long sing, its
 * end, and miss, each entered by a trigger of the same name. Frame names go through the stored
 * function, so states can share a sheet frame when pictures are equal. States and parameters end
 * in the direction's number but frames use its lower-case name, so renumbering or renaming
 * Direction changes the output.
 */
using System.Globalization;

namespace Quorvane.AssetForge.Images.Characters;

/// <summary>Frame names of a character sheet and the animator states and parameters built on them.</summary>
public static class CharacterAnimator
{
    public const float FrameRate = 16f;
    public const string IdleState = "Idle";
    public const string IconFrame = "icon";
    public const string LosingIconFrame = "icon-losing";

    public static string IdleFrame(int frame) => Frame("idle", frame);

    public static string SingFrame(Direction direction, int frame) => Frame("sing-" + Word(direction), frame);

    public static string HoldFrame(Direction direction, int frame) => Frame("hold-" + Word(direction), frame);

    public static string MissFrame(Direction direction, int frame) => Frame("miss-" + Word(direction), frame);

    /// <summary>
    /// Gives the same text as the SingLongStart trigger put together in Build; a change to one
    /// needs the same change in the other to keep state and trigger names equal.
    /// </summary>
    public static string SingLongState(Direction direction) => "SingLongStart" + (int)direction;

    /// <summary>The animator; <paramref name="stored"/> gives the sheet frame that holds a frame's picture.</summary>
    public static AnimatorData Build(Func<string, string> stored)
    {
        // The idle name serves as state, trigger and default state at once. Speed parameters start
        // at 1, which leaves the frame rate unchanged.
        var parameters = new List<AnimatorParameterData> { new(IdleState, "trigger", 0f), new("IdleSpeed", "float", 1f) };
        var states = new List<AnimatorStateData>
        {
            new(IdleState, Frames(CharacterPoses.IdleFrames, f => stored(IdleFrame(f))), FrameRate, Loop: true, IdleState, "IdleSpeed", Next: null),
        };
        foreach (var direction in Enum.GetValues<Direction>())
        {
            var d = ((int)direction).ToString(CultureInfo.InvariantCulture);
            parameters.Add(new("Sing" + d, "trigger", 0f));
            parameters.Add(new("SingLongStart" + d, "trigger", 0f));
            parameters.Add(new("SingLongEnd" + d, "trigger", 0f));
            parameters.Add(new("MissNote" + d, "trigger", 0f));
            parameters.Add(new("SingLongSpeed" + d, "float", 1f));
            var sing = Frames(CharacterPoses.ActionFrames, f => stored(SingFrame(direction, f)));
            states.Add(new("Sing" + d, sing, FrameRate, Loop: false, "Sing" + d, null, null));
            // This clip loops, so it does not end by itself and holds the pose until another
            // trigger fires; the other three of a direction play once and, with no Next, fall back
            // to idle.
            states.Add(new(SingLongState(direction), Frames(CharacterPoses.ActionFrames, f => stored(HoldFrame(direction, f))), FrameRate, Loop: true, "SingLongStart" + d, "SingLongSpeed" + d, null));
            // Reuses the last two sing frames as the release, lasting 2 / 16 = 0.125 seconds.
            // ActionFrames must therefore be at least 2, or the index from the end throws.
            states.Add(new("SingLongEnd" + d, [sing[^2], sing[^1]], FrameRate, Loop: false, "SingLongEnd" + d, null, null));
            states.Add(new("MissNote" + d, Frames(CharacterPoses.ActionFrames, f => stored(MissFrame(direction, f))), FrameRate, Loop: false, "MissNote" + d, null, null));
        }
        return new AnimatorData(IdleState, parameters, states);
    }

    private static string[] Frames(int count, Func<int, string> name) => Enumerable.Range(0, count).Select(name).ToArray();

    /// <summary>
    /// Pads to four digits, so IdleFrame(3) gives "idle0003" and names sort in frame order, with
    /// 0002 ahead of 0010.
    /// </summary>
    private static string Frame(string animation, int frame) => animation + frame.ToString("0000", CultureInfo.InvariantCulture);

    private static string Word(Direction direction) => direction.ToString().ToLowerInvariant();
}
