using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Makes the GPU read a one-channel texture as white with that channel as its alpha, as a two-channel gray-and-alpha
/// texture of white reads. raylib uploads one channel as red and reads it as gray; the channels are swizzled here, which
/// needs GL 3.3. The GL call comes from the pointer raylib's own loader filled in, or else from the system's GL library.
/// </summary>
internal static unsafe class CoverageSwizzle
{
    private const int TextureTarget2D = 0x0DE1;
    private const int TextureSwizzleRgba = 0x8E46;
    private const int One = 1;
    private const int Red = 0x1903;

    // Found once the window's GL is loaded.
    private static delegate* unmanaged<int, int, int*, void> texParameteriv;

    /// <summary>Whether <see cref="Apply"/> can be used with the GL the open window runs on.</summary>
    public static bool Available
    {
        get
        {
            if (texParameteriv is null)
                texParameteriv = FindTexParameteriv();
            return texParameteriv is not null && Rlgl.GetVersion() is GlVersion.OpenGl33 or GlVersion.OpenGl43;
        }
    }

    /// <summary>Reads the texture's one channel as alpha under white; only when <see cref="Available"/>.</summary>
    public static void Apply(Texture2D texture)
    {
        var mask = stackalloc int[] { One, One, One, Red };
        Rlgl.EnableTexture(texture.Id);
        texParameteriv(TextureTarget2D, TextureSwizzleRgba, mask);
        Rlgl.DisableTexture();
    }

    private static delegate* unmanaged<int, int, int*, void> FindTexParameteriv()
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Rl).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glTexParameteriv", out var slot)
            && *(nint*)slot != 0)
            return (delegate* unmanaged<int, int, int*, void>)*(nint*)slot;
        if (NativeLibrary.TryLoad(SystemGlLibrary, out var gl) && NativeLibrary.TryGetExport(gl, "glTexParameteriv", out var export))
            return (delegate* unmanaged<int, int, int*, void>)export;
        return null;
    }

    private static string SystemGlLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
