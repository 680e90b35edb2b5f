using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Carries a list of character names for the scene; nothing reads it.</summary>
public class CharacterSelectionController : Component
{
    public string[] charcterList = [];
}
