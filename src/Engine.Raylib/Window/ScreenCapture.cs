using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

internal static class ScreenCapture
{
    /// <summary>Saves what has been drawn so far in this frame as a PNG file; call before EndDrawing.</summary>
    public static void SavePng(string path)
    {
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        var saved = Rl.ExportImage(image, fullPath);
        Rl.UnloadImage(image);
        if (saved)
            Log.Info($"Screenshot saved: {fullPath}");
        else
            Log.Error($"Screenshot could not be saved: {fullPath}");
    }
}
