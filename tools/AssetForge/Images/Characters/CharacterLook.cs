namespace Quorvane.AssetForge.Images.Characters;

/// <summary>Everything that tells one character's drawing from another's.</summary>
public sealed record CharacterLook(
    string Id,
    string Role,
    Rgba Skin,
    Rgba Hair,
    HairStyle HairStyle,
    Rgba Top,
    Rgba Accent,
    Rgba Legs,
    Rgba Shoes,
    Rgba Eyes,
    bool HoldsMicrophone,
    bool WearsShades,
    float Height,
    Rgba HealthBarColor);
