namespace Quorvane.AssetForge.Catalogue;

/// <summary>What clearing a week unlocks; <c>rewardType</c> is the reward kind's name, <c>rewardIcon</c> a sprite resource.</summary>
public sealed record EventRewardRecord(int weekIndex, string rewardType, string rewardId, string rewardName, string rewardIcon, int number);
