/*
 * Builds all characters in parallel, then writes one registry listing their ids by role. For each
 * look, the poses from CharacterPoses are painted by CharacterPainter and added to a sheet. The
 * names the sheet returns are kept so that the animator can be built from them afterwards. Sheet,
 * frame list and resource all take the character's id as file name, so ids in the roster must be
 * unique.
 */
namespace Quorvane.AssetForge.Images.Characters;

/// <summary>Writes "chars/": each character's sheet, frame list and resource, and the registry by role.</summary>
public static class CharacterForge
{
    /// <summary>Drawing units a world unit; the sheet holds its frames at <see cref="CharacterPainter.SheetScale"/> of them.</summary>
    private const float DrawingUnitsPerUnit = 100f;
    /// <summary>
    /// 100 × 0.75 = 75 sheet pixels a world unit, so shrinking the sheet leaves the character's
    /// size in the world unchanged.
    /// </summary>
    private const float PixelsPerUnit = DrawingUnitsPerUnit * CharacterPainter.SheetScale;
    private static readonly ColorData MissTint = new(85f / 255f, 40f / 255f, 193f / 255f, 1f);

    public static void Run(string assetsDir)
    {
        var folder = Path.Combine(assetsDir, "chars");
        Directory.CreateDirectory(folder);
        // The sheet and name map are local to each call and the output files differ by id, so the
        // parallel calls share no state here.
        Parallel.ForEach(CharacterRoster.All, look => WriteCharacter(folder, look));
        var ids = CharacterRoster.All.Select(c => c.Id).ToArray();
        CharacterResourceCollectionData Role(string role) => new(CharacterRoster.All.Where(c => c.Role == role).Select(c => c.Id).ToArray());
        AssetJson.Write(Path.Combine(folder, "resource-manager.json"),
            new ResourceManagerData(ids, Role(CharacterRoster.HeroRole), Role(CharacterRoster.PartnerRole), Role(CharacterRoster.OpponentRole)));
    }

    private static void WriteCharacter(string folder, CharacterLook look)
    {
        var sheet = new SpriteSheet();
        // Maps each pose's frame name to the name the sheet returned for it. Animator clips must
        // go through this map, and asking for a name that was never added throws.
        var stored = new Dictionary<string, string>(StringComparer.Ordinal);
        void AddPose(string name, Pose pose) => stored[name] = sheet.Add(name, CharacterPainter.Frame(look, pose), FramePivot.BottomCentre);
        for (var f = 0; f < CharacterPoses.IdleFrames; f++) AddPose(CharacterAnimator.IdleFrame(f), CharacterPoses.Idle(look, f));
        var actions = new (Func<Direction, int, string> Name, Func<CharacterLook, Direction, int, Pose> Pose)[]
        {
            (CharacterAnimator.SingFrame, CharacterPoses.Sing),
            (CharacterAnimator.HoldFrame, CharacterPoses.Hold),
            (CharacterAnimator.MissFrame, CharacterPoses.Miss),
        };
        foreach (var (name, pose) in actions)
        {
            // Three actions × 4 directions × 4 frames, plus 8 idle frames, give 56 poses a
            // character.
            foreach (var direction in Enum.GetValues<Direction>())
            {
                for (var f = 0; f < CharacterPoses.ActionFrames; f++) AddPose(name(direction, f), pose(look, direction, f));
            }
        }
        // The health bar shows the icons at their box's proportions.
        sheet.Add(CharacterAnimator.IconFrame, CharacterPainter.Icon(look, losing: false), FramePivot.Box);
        sheet.Add(CharacterAnimator.LosingIconFrame, CharacterPainter.Icon(look, losing: true), FramePivot.Box);
        sheet.Write(folder, look.Id);

        // SingLongClip follows the enum's value order, so its index is the Direction value. The
        // foot point lies 12 / 100 = 0.12 units above the pivot.
        var fields = new CharacterFieldsData(
            IdleClip: CharacterAnimator.IdleState,
            SingLongClip: Enum.GetValues<Direction>().Select(CharacterAnimator.SingLongState).ToArray(),
            IdleSpeedScale: 1f,
            Icon: CharacterAnimator.IconFrame,
            IconDie: CharacterAnimator.LosingIconFrame,
            OffsetShowCam: 1f,
            FootTranform: new PointData(0f, CharacterPainter.FootMargin / DrawingUnitsPerUnit),
            FocusCameraTranform: null,
            IsHeroTemplate: look.Role == CharacterRoster.HeroRole,
            CharacterSelectionScale: 1f,
            Color: new KovoColorData(1f, 1f, 1f, 1f, 0f),
            ColorChangeWhenMiss: MissTint,
            IsSwapCharacter: false,
            Tag: "",
            Tags: [],
            IsCustomHealthBarColor: true,
            HealthBarColor: ColorData.From(look.HealthBarColor),
            FrameWidth: CharacterPainter.SheetFrameWidth,
            FrameHeight: CharacterPainter.SheetFrameHeight);
        // Must follow the AddPose loops, because Build looks its frames up in the filled map.
        AssetJson.Write(Path.Combine(folder, look.Id + ".json"),
            new CharacterResourceData(look.Id, look.Role, CharacterAnimator.IconFrame, null, look.Id + ".png", look.Id + ".xml", PixelsPerUnit, fields, CharacterAnimator.Build(name => stored[name])));
    }
}
