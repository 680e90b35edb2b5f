using System.Runtime.InteropServices;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The C heap under the window library and the software GL, on Linux with glibc. Decoded pictures and textures are
/// megabytes each; left to itself glibc raises its threshold for mapping large blocks after the first is freed, so
/// later ones come from the heap and stay resident after they are freed. Large blocks are kept mapped (returned to the
/// system when freed), and the heap is trimmed once a scene's textures are released. All threads share one heap: each
/// thread that allocates would otherwise get an arena of its own, which keeps its freed pages. Elsewhere these do
/// nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaCountOption = -8;
    private const int LargeBlockBytes = 256 * 1024;

    private static readonly bool Available = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Called before the window library and the GL start their threads.</summary>
    public static void Configure()
    {
        if (!Available)
            return;
        _ = SetOption(MmapThresholdOption, LargeBlockBytes);
        _ = SetOption(ArenaCountOption, 1);
    }

    /// <summary>Gives the heap's free pages back to the system.</summary>
    public static void Trim()
    {
        if (Available)
            _ = TrimHeap(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint pad);
}
