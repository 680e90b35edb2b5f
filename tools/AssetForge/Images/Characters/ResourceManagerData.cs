namespace Quorvane.AssetForge.Images.Characters;

/// <summary>The character registry by role; each entry names a "chars/&lt;id&gt;" resource.</summary>
public sealed record ResourceManagerData(
    IReadOnlyList<string> AllCharacters,
    CharacterResourceCollectionData Heroes,
    CharacterResourceCollectionData Partners,
    CharacterResourceCollectionData Opponents);
