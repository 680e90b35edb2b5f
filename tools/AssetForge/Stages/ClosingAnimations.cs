namespace Quorvane.AssetForge.Stages;

/// <summary>
/// The closing animations of a song with an intro: at the end its stage's lights flash once more; when the song
/// is lost they flicker against the far backdrop before the revival offer.
/// </summary>
public static class ClosingAnimations
{
    public const string EndLayer = "outro-lights";
    public const string LoseLayer = "lose-lights";
    private const int Frames = 8;
    private const float FrameRate = 8f;

    public static AnimationLayerRecord End(StageLook look) =>
        Layer(EndLayer, Enumerable.Repeat(Folder(look) + "lights", Frames).ToList());

    public static AnimationLayerRecord Lose(StageLook look) =>
        Layer(LoseLayer, Enumerable.Range(0, Frames).Select(frame => Folder(look) + (frame % 2 == 0 ? "lights" : "far")).ToList());

    private static AnimationLayerRecord Layer(string name, List<string> frames) => new(name, frames, FrameRate, 0, 3.2f, 1, -24);

    private static string Folder(StageLook look) => "maps/stages/" + look.Id + "/";
}
