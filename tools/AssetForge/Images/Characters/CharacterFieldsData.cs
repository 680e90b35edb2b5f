namespace Quorvane.AssetForge.Images.Characters;

/// <summary>
/// The values of a character template's fields. Clips are named by animator state, sprites by sheet frame;
/// a missing foot or focus point means the character's own position. Every pose frame was drawn in a box of
/// <see cref="FrameWidth"/> × <see cref="FrameHeight"/> sheet pixels, pivot at its bottom centre: the sheet
/// keeps only the part with the drawing, and the character's bounds are the box's.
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
    ColorData HealthBarColor,
    int FrameWidth,
    int FrameHeight);
