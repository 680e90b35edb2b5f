namespace Quorvane.Engine;

/// <summary>
/// An image known by its path (or encoded bytes) and its pixel size. The engine never decodes it;
/// the desktop host loads the pixels and keeps its GPU texture in <see cref="HostHandle"/>.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The file the image comes from, when it comes from one.</summary>
    public string? Path { get; private init; }

    /// <summary>The encoded image (PNG or JPEG) when it came from memory, for instance a download.</summary>
    public byte[]? EncodedBytes { get; private init; }

    /// <summary>Whatever the host attaches (its loaded texture); the engine does not touch it.</summary>
    public object? HostHandle { get; set; }

    /// <summary>The texture for a PNG or JPEG file, or null (with the reason logged) when the file is missing or not an image.</summary>
    public static Texture? FromFile(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            if (ImageSize.TryRead(stream, out var width, out var height))
                return new Texture(System.IO.Path.GetFileNameWithoutExtension(path), width, height) { Path = path };
            Log.Error($"Not a PNG or JPEG image: {path}");
        }
        catch (IOException exception)
        {
            Log.Error($"Cannot read image {path}: {exception.Message}");
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.Error($"Cannot read image {path}: {exception.Message}");
        }

        return null;
    }

    /// <summary>The texture for an encoded PNG or JPEG in memory, or null (logged) when it is not one.</summary>
    public static Texture? FromBytes(string name, byte[] encoded)
    {
        if (ImageSize.TryRead(encoded, out var width, out var height))
            return new Texture(name, width, height) { EncodedBytes = encoded };
        Log.Error($"Not a PNG or JPEG image: {name}");
        return null;
    }
}
