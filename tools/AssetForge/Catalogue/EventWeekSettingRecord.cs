namespace Quorvane.AssetForge.Catalogue;

/// <summary>A week's name and the difficulty it is played at ("easy", "normal" or "hard").</summary>
public sealed record EventWeekSettingRecord(int index, string weekName, string hardMode);
