using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// TrueType fonts baked (<see cref="FontBaker"/>) at the pixel sizes they are drawn at, with every glyph of
/// <see cref="GlyphSet.LatinAndVietnamese"/>. A font that cannot be read falls back to raylib's own. A baked size that a
/// new scene has neither drawn nor made ready is unloaded (<see cref="UnloadUnused"/>); asked for again, it bakes again.
/// </summary>
internal sealed class FontCache : IDisposable
{
    private const int SmallestSize = 8;
    private const int LargestSize = 256;

    private readonly Dictionary<(string Path, int Size), BakedFont> fonts = new();
    private readonly Dictionary<uint, TextMeasure> measures = new();
    private readonly List<(string Path, int Size)> unused = new();
    private int scene;

    /// <summary>The decoded size of every baked font's atlas (and of the glyph pictures the built-in font keeps).</summary>
    public unsafe long BakedBytes
    {
        get
        {
            long bytes = 0;
            foreach (var baked in fonts.Values)
            {
                var font = baked.Font;
                bytes += Rl.GetPixelDataSize(font.Texture.Width, font.Texture.Height, font.Texture.Format);
                for (var i = 0; i < font.GlyphCount; i++)
                {
                    var image = font.Glyphs[i].Image;
                    bytes += Rl.GetPixelDataSize(image.Width, image.Height, image.Format);
                }
            }
            return bytes;
        }
    }

    public RlFont Get(string path, float pixelSize)
    {
        var size = Math.Clamp((int)MathF.Round(pixelSize), SmallestSize, LargestSize);
        if (!fonts.TryGetValue((path, size), out var baked))
        {
            baked = new BakedFont(Load(path, size));
            fonts[(path, size)] = baked;
        }
        baked.UsedInScene = scene;
        return baked.Font;
    }

    /// <summary>A new scene is in: from now on, what it draws or makes ready counts as used.</summary>
    public void BeginScene() => scene++;

    /// <summary>Unloads every baked size the current scene has not drawn or made ready; returns how many.</summary>
    public int UnloadUnused()
    {
        unused.Clear();
        foreach (var (key, baked) in fonts)
        {
            if (baked.UsedInScene != scene)
                unused.Add(key);
        }
        var builtIn = Rl.GetFontDefault().Texture.Id;
        foreach (var key in unused)
        {
            var font = fonts[key].Font;
            fonts.Remove(key);
            if (font.Texture.Id == builtIn)
                continue;
            // A later font may be given the same texture id.
            measures.Remove(font.Texture.Id);
            Rl.UnloadFont(font);
        }
        return unused.Count;
    }

    /// <summary>The one measure of a font this cache handed out.</summary>
    public TextMeasure MeasureOf(RlFont font)
    {
        if (!measures.TryGetValue(font.Texture.Id, out var measure))
        {
            measure = new RaylibTextMeasure(font).Measure;
            measures[font.Texture.Id] = measure;
        }
        return measure;
    }

    private static RlFont Load(string path, int size)
    {
        var font = FontBaker.Bake(path, size, GlyphSet.LatinAndVietnamese);
        if (font.Texture.Id == 0)
        {
            Log.Warning($"Font \"{path}\" could not be loaded; using the built-in font");
            return Rl.GetFontDefault();
        }
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    public void Dispose()
    {
        var builtIn = Rl.GetFontDefault().Texture.Id;
        foreach (var baked in fonts.Values)
            if (baked.Font.Texture.Id != builtIn)
                Rl.UnloadFont(baked.Font);
        fonts.Clear();
        measures.Clear();
    }

    private sealed class BakedFont(RlFont font)
    {
        public RlFont Font { get; } = font;

        /// <summary>The scene in which it was last drawn or made ready.</summary>
        public int UsedInScene { get; set; }
    }
}
