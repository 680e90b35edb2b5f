using System.Runtime.CompilerServices;

namespace Quorvane.Game.Tests.Core;

/// <summary>Finds the fixture files kept beside these tests.</summary>
internal static class Fixture
{
    public static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(Folder(), "Fixtures", name));

    private static string Folder([CallerFilePath] string here = "") => Path.GetDirectoryName(here)!;
}
