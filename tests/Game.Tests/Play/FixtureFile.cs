/*
 * Locates and reads fixtures through the path this source was compiled at, so they need no copying
 * to the output folder.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Game.Tests.Play;

/// <summary>Reads the files under tests/Game.Tests/Fixtures from the source tree.</summary>
internal static class FixtureFile
{
    public static string Read(string name) => File.ReadAllText(PathOf(name));

    public static string PathOf(string name) => Path.Combine(FixturesFolder(), name);

    /// <summary>
    /// The inner call gives the Play folder and the outer one its parent, where Fixtures lies.
    /// </summary>
    private static string FixturesFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(thisFile)!)!, "Fixtures");
}
