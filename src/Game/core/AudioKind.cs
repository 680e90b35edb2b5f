namespace Quorvane.Core;

/// <summary>Selects the resource folder of a clip.</summary>
public enum AudioKind
{
    Background = 0,
    Voice = 1,
    SFX = 2,
}
