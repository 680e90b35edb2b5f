namespace Quorvane.AssetForge.Images.Characters;

/// <summary>
/// One animator state and its clip: sheet frames shown at a frame rate (length = frames / frame rate). Its
/// trigger enters it from any state; a clip that does not loop moves on, when it ends, to <see cref="Next"/>
/// or, when that is not set, to the default state; the speed parameter, when set, multiplies the playback rate.
/// </summary>
public sealed record AnimatorStateData(string Name, IReadOnlyList<string> Frames, float FrameRate, bool Loop, string Trigger, string? SpeedParameter, string? Next);
