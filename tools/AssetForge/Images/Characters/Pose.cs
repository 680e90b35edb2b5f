using System.Numerics;

namespace Quorvane.AssetForge.Images.Characters;

/// <summary>
/// The posture of one frame. Arm angles are degrees away from hanging straight down, outwards positive;
/// elbows bend further the same way.
/// </summary>
public sealed record Pose(
    float Drop = 0f,
    float Lean = 0f,
    float HeadTilt = 0f,
    float LeftShoulder = 12f,
    float LeftElbow = 10f,
    float RightShoulder = 12f,
    float RightElbow = 10f,
    float Mouth = 0.1f,
    float Stretch = 1f,
    float ShiftX = 0f,
    float BrowTilt = 0f,
    EyeMood Eyes = EyeMood.Open,
    bool Sweat = false)
{
    public Vector2 Gaze { get; init; }

    /// <summary>Moves the numbers t of the way from this pose to the target; the target's moods win.</summary>
    public Pose Towards(Pose target, float t)
    {
        float L(float a, float b) => a + (b - a) * t;
        return target with
        {
            Drop = L(Drop, target.Drop),
            Lean = L(Lean, target.Lean),
            HeadTilt = L(HeadTilt, target.HeadTilt),
            LeftShoulder = L(LeftShoulder, target.LeftShoulder),
            LeftElbow = L(LeftElbow, target.LeftElbow),
            RightShoulder = L(RightShoulder, target.RightShoulder),
            RightElbow = L(RightElbow, target.RightElbow),
            Mouth = Math.Clamp(L(Mouth, target.Mouth), 0f, 1f),
            Stretch = L(Stretch, target.Stretch),
            ShiftX = L(ShiftX, target.ShiftX),
            BrowTilt = L(BrowTilt, target.BrowTilt),
            Gaze = Vector2.Lerp(Gaze, target.Gaze, Math.Clamp(t, 0f, 1f)),
        };
    }
}
