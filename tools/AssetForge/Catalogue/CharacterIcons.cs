namespace Quorvane.AssetForge.Catalogue;

/// <summary>Resource names of the characters and their health-bar icons.</summary>
public static class CharacterIcons
{
    public const string Hero = "default-hero";
    public const string Partner = "default-partner";

    public static string Resource(string characterId) => "chars/" + characterId;

    public static string Icon(string characterId) => Resource(characterId) + "/icon";
}
