/*
 * Exercises asset loading against real files in a temporary folder. The constructor writes a small
 * set of text, audio, image and JSON files and then points Resources.Root at the folder, so each
 * test starts from the same content. Loads name a file by its path without extension, and the
 * requested type decides which kind of file is read. Failed loads are expected to return null,
 * with the host's log checked where a message matters.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Resources;

using Quorvane.Engine;

public class ResourcesTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempFolder folder = new();

    public ResourcesTests()
    {
        Write("Level/song.json", "{\"song\":\"Mission1\"}");
        Write("Audio/click.wav", SilentWav.Bytes(0.25));
        Write("sprites/note.png", Png(64, 32));
        Write("data/guns.json", "{\"damage\":3,\"names\":[\"pistol\",\"laser\"]}");
        Write("data/broken.json", "{\"damage\":");
        Write("data/more/shields.json", "{\"damage\":1}");
        Write("data/readme.txt", "not a data asset");
        Engine.Resources.Root = folder.Path;
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Loads_each_kind_by_its_path_without_extension()
    {
        Assert.Equal("{\"song\":\"Mission1\"}", Engine.Resources.LoadText("Level/song"));
        Assert.Equal(0.25f, Engine.Resources.Load<AudioClip>("Audio/click")!.Length);
        // The image is 64 by 32 pixels and the default scale is 100 pixels to a unit, hence 0.64
        // by 0.32.
        Assert.Equal(new Vector2(0.64f, 0.32f), Engine.Resources.Load<Sprite>("sprites/note")!.WorldSize);
        Assert.Equal(["pistol", "laser"], Engine.Resources.Load<GunTable>("data/guns")!.names);

        var texture = Engine.Resources.Load<Texture>("sprites/note")!;
        Assert.Equal((64, 32), (texture.Width, texture.Height));
    }

    [Fact]
    public void Cuts_a_sprite_with_its_rectangle_pivot_and_scale()
    {
        var sprite = Engine.Resources.LoadSprite("sprites/note", new Rect(32, 0, 32, 32), new Vector2(0.5f, 0f), 32)!;

        Assert.Equal(new Rect(32, 0, 32, 32), sprite.Rect);
        Assert.Equal(new Vector2(0.5f, 0f), sprite.Pivot);
        // A 32 pixel cut at 32 pixels to a unit measures exactly one unit each way.
        Assert.Equal(Vector2.One, sprite.WorldSize);
        Assert.Same(Engine.Resources.Load<Texture>("sprites/note"), sprite.Texture);
    }

    [Fact]
    public void Every_owner_of_a_data_asset_shares_one_instance()
    {
        var first = Engine.Resources.Load<GunTable>("data/guns")!;
        // Changing the loaded object shows that the second load returns the same instance and
        // doesn't read the file again, which would bring back a damage of 3.
        first.damage = 10;

        var second = Engine.Resources.Load<GunTable>("data/guns");

        Assert.Same(first, second);
        Assert.Equal(10, second!.damage);
        Assert.Same(Engine.Resources.Load<AudioClip>("Audio/click"), Engine.Resources.Load<AudioClip>("Audio/click"));
    }

    [Theory]
    [InlineData("Level/none")]
    [InlineData("Audio/none")]
    [InlineData("sprites/none")]
    [InlineData("data/none")]
    [InlineData("")]
    public void A_missing_file_gives_nothing_of_any_kind(string path)
    {
        Assert.Null(Engine.Resources.LoadText(path));
        Assert.Null(Engine.Resources.Load<AudioClip>(path));
        Assert.Null(Engine.Resources.Load<Texture>(path));
        Assert.Null(Engine.Resources.Load<Sprite>(path));
        Assert.Null(Engine.Resources.Load<GunTable>(path));
    }

    [Fact]
    public void A_file_of_the_wrong_kind_or_content_gives_nothing_and_a_broken_one_is_logged()
    {
        // The path exists, but only as JSON, so asking for audio finds nothing.
        Assert.Null(Engine.Resources.Load<AudioClip>("Level/song"));
        Assert.Null(Engine.Resources.Load<GunTable>("data/broken"));
        Assert.True(host.Log.Contains(LogLevel.Error, "cannot read data asset"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Level/../../outside")]
    [InlineData("/etc/passwd")]
    public void A_path_that_would_leave_the_assets_folder_is_refused(string path)
    {
        // A real file is placed just outside the root, so for the two climbing paths a null result
        // can't be put down to a missing file.
        File.WriteAllText(Path.Combine(folder.Path, "..", "outside.txt"), "secret");
        try
        {
            Assert.Null(Engine.Resources.LoadText(path));
            // TryResolve takes a file name with its extension, unlike the load methods, so the
            // extension is added here.
            Assert.False(Engine.Resources.TryResolve(path + ".txt", out _));
            Assert.True(host.Log.Contains(LogLevel.Warning, "Resources: refused path"));
        }
        finally
        {
            // The file lies beside the temporary folder, so it is deleted here even when an
            // assertion throws.
            File.Delete(Path.Combine(folder.Path, "..", "outside.txt"));
        }
    }

    [Fact]
    public void A_file_path_inside_the_assets_folder_resolves_under_it()
    {
        // No such file was written: resolving works on the path alone and doesn't need the file to
        // exist.
        Assert.True(Engine.Resources.TryResolve("MusicData/song.mp3", out var full));
        Assert.Equal(Path.Combine(Engine.Resources.Root, "MusicData", "song.mp3"), full);
    }

    [Fact]
    public void Loads_all_of_a_kind_under_a_folder_and_its_subfolders_in_path_order()
    {
        var tables = Engine.Resources.LoadAll<GunTable>("data");

        // In path order the folder holds broken, guns, more/shields and readme. The broken table
        // is left out, which gives damages 3 and 1.
        Assert.Equal([3, 1], tables.Select(t => t.damage));
        // As plain text all four files count, the malformed JSON included.
        Assert.Equal(4, Engine.Resources.LoadAll<TextAsset>("data").Length);
        Assert.Empty(Engine.Resources.LoadAll<GunTable>("nowhere"));
    }

    [Fact]
    public void An_async_load_is_done_from_the_next_frame()
    {
        var request = Engine.Resources.LoadAsync<GunTable>("data/guns");
        var missing = Engine.Resources.LoadAsync<GunTable>("data/none");
        // Even a file that is ready on disk must not complete within the call, so callers can rely
        // on a frame passing first.
        Assert.False(request.IsDone);
        Assert.Null(request.Asset);

        host.Step();

        Assert.True(request.IsDone);
        Assert.Same(Engine.Resources.Load<GunTable>("data/guns"), request.Asset);
        // A missing file still completes the request; a null Asset is the only sign of failure.
        Assert.True(missing.IsDone);
        Assert.Null(missing.Asset);
    }

    private void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    private void Write(string path, byte[] bytes)
    {
        var full = Path.Combine(folder.Path, path);
        // Creates the parent folders first, since WriteAllBytes fails when the directory doesn't
        // exist.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    // The signature and header of a PNG: enough for its size to be read.
    private static byte[] Png(int width, int height)
    {
        byte[] png = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
            0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0, 0, 0, 0, 0];
        // The 8 signature bytes, 4 length bytes and 4 type letters come first, so the width starts
        // at offset 16 and the height at 20, both big-endian as PNG requires.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return png;
    }

    /// <summary>
    /// Its public fields carry the same names as the keys in the JSON files, and loading fills them
    /// from there.
    /// </summary>
    public sealed class GunTable
    {
        public int damage;
        public List<string> names = new();
    }
}
