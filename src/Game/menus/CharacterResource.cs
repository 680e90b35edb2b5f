using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>One choice of a character picker: its id and its icon.</summary>
public class CharacterResource
{
    public string id = "";
    public SpriteRenderer? iconRenderer;
    public Sprite? iconSprite;

    public string Id => id;

    /// <summary>The icon sprite when set, else the renderer's current sprite, else none.</summary>
    public Sprite? Icon => iconSprite ?? iconRenderer?.Sprite;
}
