/*
 * Carries the lane picked for a platform and the step's direction.
 */
namespace Quorvane.Modes.Zibbet;

public readonly record struct LaneChoice(int lane, int direction);
