/*
 * Checks that files the game asks for by a fixed name are present and readable. The Files rows are
 * paths within the package, and their PNG images also have their header read through PngImage. The
 * Sounds rows are bare names, to which the test adds the folder and extension before it checks the
 * wave header and loudness. The countdown list has a test of its own, because its order matters as
 * well as its files.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Game.Tests.Content;

/// <summary>The files that the game looks up by name are in the package, readable.</summary>
public class PackageFileTests
{
    public static TheoryData<string> Sounds => new(
        "confirmMenu", "gameOverEnd", "clickText", "cheeringppl", "se_bt", "se_bt_ok", "se_bt_cancel", "pixelText",
        "intro1", "intro2", "intro3", "intro4", "intro5", "missnote1", "missnote2", "missnote3", "menuMusic");

    public static TheoryData<string> Files => new(
        "chars/default-hero.json", "chars/default-op.json", "chars/default-partner.json",
        "notes/default-note.json", "notes/neon-note.json",
        "sprites/play/perfect.png", "sprites/play/good.png", "sprites/play/cool.png", "sprites/play/bad.png",
        "sprites/play/num0.png", "sprites/play/num1.png", "sprites/play/num2.png", "sprites/play/num3.png", "sprites/play/num4.png",
        "sprites/play/num5.png", "sprites/play/num6.png", "sprites/play/num7.png", "sprites/play/num8.png", "sprites/play/num9.png",
        "sprites/play/healthbar-frame.png", "sprites/play/healthbar-fill.png", "sprites/play/countdown.json",
        "sprites/ui/button-primary.png", "sprites/ui/button-secondary.png", "sprites/ui/button-cancel.png", "sprites/ui/panel.png",
        "sprites/ui/icon-lock.png", "sprites/ui/icon-star.png", "sprites/ui/icon-coin.png", "sprites/ui/icon-heart.png",
        "sprites/ui/icon-advert.png", "sprites/ui/icon-settings.png", "sprites/ui/icon-home.png",
        "fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf", "fonts/LICENSE-DejaVu.txt");

    [Theory]
    [MemberData(nameof(Files))]
    public void Named_file_is_in_the_package(string relative)
    {
        var file = ContentFiles.PathOf(relative);
        Assert.True(File.Exists(file), $"{relative} is missing");
        // ReadSize also asserts the PNG signature, so a file of another format under a .png name
        // fails.
        if (relative.EndsWith(".png", StringComparison.Ordinal)) Assert.True(PngImage.ReadSize(file).Width > 0);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Sound_is_a_playable_wave(string name)
    {
        var bytes = File.ReadAllBytes(ContentFiles.PathOf($"Audio/{name}.wav"));
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(bytes, 8, 4));
        // Offset 20 holds the format code, where 1 means uncompressed PCM. The sample rate follows
        // at 24 and the bits per sample at 34.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        // Fixed offsets assume the plain 44-byte header. A wave with an extra chunk before its
        // samples fails here even if other programs can play it.
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        var dataLength = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        // The samples must fill the rest of the file: one of 88244 bytes has to declare 88200.
        Assert.Equal(bytes.Length - 44, dataLength);
        var loudest = 0;
        // Steps by one 16-bit sample and never reads half a sample at the end. The cast to int
        // comes before Abs because Math.Abs throws on the lowest short, -32768.
        for (var i = 44; i + 1 < bytes.Length; i += 2) loudest = Math.Max(loudest, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i))));
        // Full scale is 32768, so the loudest sample must exceed roughly 9 percent of it.
        Assert.True(loudest > 3000, $"{name} is nearly silent");
    }

    /// <summary>The play screen shows list element k at countdown step k + 1, so "3" must come last and "GO!" first.</summary>
    [Fact]
    public void Countdown_list_runs_from_go_to_three()
    {
        var list = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf("sprites/play/countdown.json")))!["listCountDown"]!.AsArray().Select(n => (string)n!).ToArray();
        Assert.Equal(["countdown-go", "countdown-1", "countdown-2", "countdown-3"], list);
        // The list holds names without folder or extension, and each needs an image beside the
        // JSON file.
        Assert.All(list, name => Assert.True(File.Exists(ContentFiles.PathOf($"sprites/play/{name}.png")), name));
    }
}
