using Quorvane.Engine;
using Quorvane.Engine.Raylib;
using Quorvane.TestKit;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.ShowcaseHost;

/// <summary>
/// "Showcase", a scene for the window tests: layered sprites, a cube and particles under a perspective
/// camera, rich text, a half-filled bar and a masked scrolling list on a canvas, and a playing click track
/// whose position it logs after five seconds.
/// </summary>
internal static class ShowcaseScene
{
    public const string Name = "Showcase";

    private const int SquarePixels = 64;
    private const double TrackSeconds = 8;
    private const double BeatSeconds = 0.5;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var whiteSquare = Sprite.FromTexture(Texture.FromBytes("white-square", WhiteSquarePng())!, SquarePixels);
        ShowcaseWorld.Build(whiteSquare);
        ShowcaseInterface.Build(whiteSquare);
        BuildClickTrack();
    }

    /// <summary>A white square for plain sprites that their renderers tint.</summary>
    private static byte[] WhiteSquarePng()
    {
        var image = Rl.GenImageColor(SquarePixels, SquarePixels, Raylib_cs.Color.White);
        try
        {
            return RaylibPictureCodec.ExportPng(image) ?? throw new InvalidOperationException("raylib could not write a PNG");
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static void BuildClickTrack()
    {
        var player = new SceneObject("Click Track");
        var source = player.AddComponent<AudioSource>();
        source.Clip = AudioClip.FromBytes("click-track", ClickTrack.Encode(60 / BeatSeconds, TrackSeconds), AudioFormat.Wav);
        player.AddComponent<AudioPositionProbe>();
    }
}
