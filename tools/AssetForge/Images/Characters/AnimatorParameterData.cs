namespace Quorvane.AssetForge.Images.Characters;

/// <summary>A trigger or float parameter of a character's animator.</summary>
public sealed record AnimatorParameterData(string Name, string Kind, float DefaultValue);
