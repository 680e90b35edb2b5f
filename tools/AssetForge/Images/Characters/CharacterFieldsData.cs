namespace Quorvane.AssetForge.Images.Characters;

/// <summary>
/// The values of a character template's fields. Clips are named by animator state, sprites by sheet frame;
/// a missing foot or focus point means the character's own position.
/// </summary>
public sealed record CharacterFieldsData(
    string IdleClip,
    IReadOnlyList<string> SingLongClip,
    float IdleSpeedScale,
    string Icon,
    string IconDie,
    float OffsetShowCam,
    PointData? FootTranform,
    PointData? FocusCameraTranform,
    bool IsHeroTemplate,
    float CharacterSelectionScale,
    KovoColorData Color,
    ColorData ColorChangeWhenMiss,
    bool IsSwapCharacter,
    string Tag,
    IReadOnlyList<string> Tags,
    bool IsCustomHealthBarColor,
    ColorData HealthBarColor);
