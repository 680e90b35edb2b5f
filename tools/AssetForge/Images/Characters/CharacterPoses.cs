/*
 * Computes the poses that CharacterForge has painted, each from a look and a frame number alone.
 * Rest gives the base posture, Idle bounces around it, and Target gives the full posture for a
 * direction. Sing and Miss blend from idle frame 0 towards that target, while Hold wobbles around
 * the target itself. A look that holds a microphone keeps its right arm bent in most poses.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images.Characters;

/// <summary>The frames of every animation, as poses: an idle bounce, and per direction a sing, hold and miss.</summary>
public static class CharacterPoses
{
    public const int IdleFrames = 8;
    public const int ActionFrames = 4;
    /// <summary>
    /// Share of the way from idle to target, by frame: the first overshoots and the rest settle
    /// back. Both this table and MissShake need an entry for each of the ActionFrames.
    /// </summary>
    private static readonly float[] SingEase = [1.18f, 1f, 0.95f, 0.9f];
    private static readonly float[] MissShake = [-6f, 6f, -3f, 0f];

    public static Pose Rest(CharacterLook look) => look.HoldsMicrophone ? new Pose(RightShoulder: 35f, RightElbow: 115f) : new Pose();

    public static Pose Idle(CharacterLook look, int frame)
    {
        var phase = MathF.Tau * frame / IdleFrames;
        // Runs from 1 at frame 0 to 0 at frame 4 and back, so frame 0 is the lowest and most
        // squashed: Drop 6, Stretch 0.975. Frame 8 would equal frame 0, so the loop repeats no
        // pose.
        var squash = (1f + MathF.Cos(phase)) / 2f;
        var rest = Rest(look);
        return rest with
        {
            Drop = 6f * squash,
            Stretch = 1f - 0.025f * squash,
            HeadTilt = 3f * MathF.Sin(phase),
            LeftShoulder = rest.LeftShoulder + 4f * MathF.Sin(phase),
            RightShoulder = rest.RightShoulder + (look.HoldsMicrophone ? 0f : -4f * MathF.Sin(phase)),
        };
    }

    /// <summary>
    /// For Down at frame 0, Drop is 6 + (16 − 6) × 1.18 = 17.8, past the target's 16. Towards
    /// clamps the mouth to 1.
    /// </summary>
    public static Pose Sing(CharacterLook look, Direction direction, int frame) =>
        Idle(look, 0).Towards(Target(look, direction), SingEase[frame]);

    public static Pose Hold(CharacterLook look, Direction direction, int frame)
    {
        var target = Target(look, direction);
        // Even and odd frames alternate: holding Left leans −7.5, then −10.5 with the mouth less
        // open and the body 2 lower.
        var wobble = frame % 2 == 0 ? 1f : -1f;
        return target with { Lean = target.Lean + 1.5f * wobble, Mouth = frame % 2 == 0 ? 1f : 0.8f, Drop = target.Drop + (frame % 2) * 2f };
    }

    public static Pose Miss(CharacterLook look, Direction direction, int frame)
    {
        // Only head tilt, stretch, lean and shift survive from this blend. The lean is halved and
        // reversed, so a missed Left, at −4.05, recoils to about +2.
        var leaning = Idle(look, 0).Towards(Target(look, direction), 0.45f);
        return leaning with
        {
            Drop = 10f,
            Lean = -leaning.Lean * 0.5f,
            LeftShoulder = 8f,
            LeftElbow = 4f,
            RightShoulder = look.HoldsMicrophone ? 20f : 8f,
            RightElbow = look.HoldsMicrophone ? 60f : 4f,
            Mouth = 0.3f,
            BrowTilt = 20f,
            Eyes = frame < 2 ? EyeMood.Closed : EyeMood.Sad,
            Sweat = true,
            ShiftX = leaning.ShiftX + MissShake[frame],
            Gaze = new Vector2(0f, 1f),
        };
    }

    private static Pose Target(CharacterLook look, Direction direction)
    {
        var mic = look.HoldsMicrophone;
        // Except for Right, the microphone arm holds its resting angles so that the microphone
        // stays near the mouth. The last arm serves Right and any value outside the enum.
        return direction switch
        {
            Direction.Left => new Pose(Lean: -9f, HeadTilt: -8f, LeftShoulder: 100f, LeftElbow: 5f, RightShoulder: mic ? 35f : 20f, RightElbow: mic ? 115f : 30f, Mouth: 0.85f, ShiftX: -6f) { Gaze = new Vector2(-1f, 0f) },
            Direction.Down => new Pose(Drop: 16f, HeadTilt: 6f, LeftShoulder: 30f, LeftElbow: -12f, RightShoulder: mic ? 35f : 30f, RightElbow: mic ? 115f : -12f, Mouth: 1f, Stretch: 0.96f) { Gaze = new Vector2(0f, 1f) },
            Direction.Up => new Pose(Drop: -2f, HeadTilt: -4f, LeftShoulder: 165f, LeftElbow: 5f, RightShoulder: mic ? 35f : 60f, RightElbow: mic ? 115f : 20f, Mouth: 0.9f, Stretch: 1.05f) { Gaze = new Vector2(0f, -1f) },
            _ => new Pose(Lean: 9f, HeadTilt: 8f, LeftShoulder: 20f, LeftElbow: 40f, RightShoulder: 100f, RightElbow: 5f, Mouth: 0.85f, ShiftX: 6f) { Gaze = new Vector2(1f, 0f) },
        };
    }
}
