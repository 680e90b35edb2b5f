/*
 * Holds the fixed list of looks that drives the whole character build. CharacterForge draws each
 * entry and files its id under the role whose constant it carries. Order matters, since the
 * registry lists ids in the order given here.
 */
namespace Quorvane.AssetForge.Images.Characters;

/// <summary>The package's characters: the hero, the partner and the opponents.</summary>
public static class CharacterRoster
{
    /// <summary>
    /// Roles are matched by exact string comparison, so an entry with another spelling would appear
    /// among all characters but under no role.
    /// </summary>
    public const string HeroRole = "hero";
    public const string PartnerRole = "partner";
    public const string OpponentRole = "opponent";
    /// <summary>
    /// Static initialisers run in textual order, so these shared colours must stay above All, which
    /// reads them while it is being built.
    /// </summary>
    private static readonly Rgba Cream = Rgba.Hex("#fff4e0");
    private static readonly Rgba Warm = Rgba.Hex("#ffd6b0");
    private static readonly Rgba Brown = Rgba.Hex("#3a2a33");

    /// <summary>
    /// The unnamed colours run skin, hair, then after the style top, accent, legs, shoes, eyes.
    /// They share one type, so swapping two still compiles and only shows in the drawing. An id
    /// also becomes a file name and must be unique.
    /// </summary>
    public static IReadOnlyList<CharacterLook> All { get; } =
    [
        new("default-hero", HeroRole, Warm, Rgba.Hex("#14b8a6"), HairStyle.Spiky, Rgba.Hex("#ffb627"), Rgba.Hex("#ff5e5b"),
            Rgba.Hex("#3b3f8f"), Cream, Brown, HoldsMicrophone: true, WearsShades: false, Height: 0.92f, HealthBarColor: Rgba.Hex("#ffb627")),
        new("default-partner", PartnerRole, Rgba.Hex("#ffe0c7"), Rgba.Hex("#7b5cff"), HairStyle.Long, Rgba.Hex("#5ee0b0"), Rgba.Hex("#ffd23f"),
            Rgba.Hex("#2f4b7c"), Rgba.Hex("#7b5cff"), Rgba.Hex("#5b2a86"), HoldsMicrophone: false, WearsShades: false, Height: 0.95f, HealthBarColor: Rgba.Hex("#7b5cff")),
        new("default-op", OpponentRole, Rgba.Hex("#e0a87a"), Rgba.Hex("#e6e6f0"), HairStyle.Slick, Rgba.Hex("#2c6e9b"), Rgba.Hex("#ffcc4d"),
            Rgba.Hex("#1d2a3a"), Rgba.Hex("#101018"), Brown, HoldsMicrophone: true, WearsShades: true, Height: 1.05f, HealthBarColor: Rgba.Hex("#2c6e9b")),
        new("op-ember", OpponentRole, Rgba.Hex("#ffc49a"), Rgba.Hex("#ff5a1f"), HairStyle.Flame, Rgba.Hex("#c4202f"), Rgba.Hex("#ffb321"),
            Rgba.Hex("#3d1a1a"), Rgba.Hex("#1f1010"), Rgba.Hex("#8a1c00"), HoldsMicrophone: true, WearsShades: false, Height: 1.05f, HealthBarColor: Rgba.Hex("#ff5a1f")),
        new("op-frost", OpponentRole, Rgba.Hex("#dcf3ff"), Rgba.Hex("#f4fbff"), HairStyle.Frost, Rgba.Hex("#3c7fd6"), Rgba.Hex("#7fe3ff"),
            Rgba.Hex("#203a66"), Rgba.Hex("#eaf6ff"), Rgba.Hex("#1b6fb0"), HoldsMicrophone: true, WearsShades: false, Height: 1.0f, HealthBarColor: Rgba.Hex("#6fd6ff")),
        new("op-volt", OpponentRole, Rgba.Hex("#ffd9b8"), Rgba.Hex("#2b2b3a"), HairStyle.Zigzag, Rgba.Hex("#ffd400"), Rgba.Hex("#3ee6ff"),
            Rgba.Hex("#2b2b3a"), Rgba.Hex("#ffd400"), Rgba.Hex("#1f6b3a"), HoldsMicrophone: true, WearsShades: false, Height: 0.98f, HealthBarColor: Rgba.Hex("#ffe34d")),
    ];
}
