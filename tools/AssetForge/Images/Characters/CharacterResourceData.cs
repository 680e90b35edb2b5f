namespace Quorvane.AssetForge.Images.Characters;

/// <summary>
/// "chars/&lt;id&gt;": the character resource (id and icon) with everything its template is built from: the
/// sheet beside it, its frames' scale, the template's field values and the animator.
/// </summary>
public sealed record CharacterResourceData(
    string Id,
    string Role,
    string IconSprite,
    string? IconRenderer,
    string Texture,
    string FrameList,
    float PixelsPerUnit,
    CharacterFieldsData Character,
    AnimatorData Animator);
