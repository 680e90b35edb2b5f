/*
 * Carries the animator made by CharacterAnimator.Build, whose DefaultState names one of States.
 */
namespace Quorvane.AssetForge.Images.Characters;

public sealed record AnimatorData(string DefaultState, IReadOnlyList<AnimatorParameterData> Parameters, IReadOnlyList<AnimatorStateData> States);
