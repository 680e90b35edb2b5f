namespace Quorvane.Menus;

/// <summary>An ordered list of character resources.</summary>
public class CharacterResourceCollection
{
    public List<CharacterResource> characterResources = new();

    /// <summary>A view over the list itself, so it always shows the list's current content.</summary>
    public CharacterResourceList Resources => new(characterResources);
}
