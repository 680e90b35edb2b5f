namespace Quorvane.Menus;

/// <summary>One key mapping of the animator import settings.</summary>
[Serializable]
public class MappingKey
{
    public string key = "";
    public string notKey = "";
    public string mappingKey = "";
}
