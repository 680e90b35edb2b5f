namespace Quorvane.AssetForge.Modes;

/// <summary>
/// The package medley: seven story songs, each taken from shortly before the player's second chorus, so every
/// excerpt opens on the opponent's last bars and then hands the player a full chorus.
/// </summary>
public static class MashupData
{
    public const string File = "data/MashupCollection.json";

    public static MashupCollectionRecord Build() => new(new[]
    {
        new ExcerptRecord("normal", "ember-road", false, 58f, 72f),
        new ExcerptRecord("normal", "kindling", false, 52f, 66f),
        new ExcerptRecord("normal", "wildfire", false, 42f, 56f),
        new ExcerptRecord("easy", "glass-lake", false, 40f, 54f),
        new ExcerptRecord("normal", "permafrost", false, 46f, 60f),
        new ExcerptRecord("normal", "snowblind", false, 36f, 48f),
        new ExcerptRecord("hard", "overclock", false, 38f, 50f),
    });

    public static void Write(string assetsDir) => ContentJson.Write(Path.Combine(assetsDir, File), Build());
}
