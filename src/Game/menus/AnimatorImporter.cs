namespace Quorvane.Menus;

/// <summary>Settings of the authoring step that turns sprite-sheet frames into animator states.</summary>
public class AnimatorImporter
{
    public string[] characterKeywords = ["left", "right", "up", "down"];
    public MappingKey[] mappingKeys = [];
    public string idleStateName = "Idle";
    public string idleXmlFilter = "idle";
}
