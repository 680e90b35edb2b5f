namespace Quorvane.AssetForge.Images.Play;

/// <summary>The countdown images in the order of the play screen's list: element k shows at step k + 1.</summary>
public sealed record CountdownData(IReadOnlyList<string> ListCountDown);
