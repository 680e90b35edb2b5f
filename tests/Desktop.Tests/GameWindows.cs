namespace Quorvane.Desktop.Tests;

/// <summary>
/// The tests that start the game's window run one at a time, so that no other game process slows the
/// frames of a run whose timing is measured.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameWindows
{
    public const string Name = "Game windows";
}
