namespace Quorvane.AssetForge.Tutorial;

/// <summary>A map's dialogue box layer: the portraits' and voices' package paths.</summary>
public sealed record DialogueLayerRecord(string name, string opPortrait, string myPortrait, string opVoice, string myVoice)
{
    /// <summary>The box of a song that opens a story week with a dialogue; none for any other song.</summary>
    public static IReadOnlyList<DialogueLayerRecord>? For(string songId, string opponent) =>
        songId == DialogueForge.WeekOpeningSong
            ?
            [
                new(DialogueForge.DialogueLayer, "chars/" + opponent + "/icon", "chars/default-hero/icon",
                    "Audio/" + DialogueForge.OpponentVoice, "Audio/" + DialogueForge.HeroVoice),
            ]
            : null;
}
