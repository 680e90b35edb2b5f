using Quorvane.AssetForge.Catalogue;
using Quorvane.AssetForge.Music;
using Quorvane.AssetForge.Tutorial;

namespace Quorvane.AssetForge.Stages;

/// <summary>
/// Builds the map of a song: its week's stage look, the hero on the right facing left, the opponent on the
/// left, the partner between them behind, the song's two tracks, and for a song with a guest a second
/// opponent who sings the notes tagged with the guest's tag, drawn in the neon note skin. A song with a second
/// stage draws no stage of its own: a timed schedule shows its week's stage, then the second one from halfway on.
/// A song with an intro flashes its stage's lights before the countdown, and again at its end or loss.
/// </summary>
public static class MapBuilder
{
    public const string DefaultNoteSkin = "notes/default-note";
    public const string GuestNoteSkin = "notes/neon-note";
    private const string PulsingLayer = "lights";
    private const float HeroX = 1.5f;
    private const float OpponentX = -1.5f;
    private const float GuestX = -1.9f;
    private const string IntroLayer = "intro-lights";
    private const int IntroFrames = 12;
    private const float IntroFrameRate = 8f;

    /// <summary>The distance from the stage's centre of the singer standing farthest out.</summary>
    public static float FarthestSingerX => MathF.Max(MathF.Abs(GuestX), MathF.Max(MathF.Abs(HeroX), MathF.Abs(OpponentX)));

    public static MapRecord Build(SongPlan song)
    {
        var look = StageLooks.For(song.Week);
        var guests = song.GuestTag is { } tag
            ? new List<CharacterPlacementRecord> { Place(GuestOf(tag), GuestX, 1.3f, false, 9, tag) }
            : [];
        var dialogues = DialogueLayerRecord.For(song.Id, song.Opponent);
        var data = new MapDataRecord(
            myPlayer: Place(CharacterIcons.Hero, HeroX, 0.9f, true, 11, ""),
            opPlayer: Place(song.Opponent, OpponentX, 1.0f, false, 10, ""),
            partnerPlayer: Place(CharacterIcons.Partner, 0f, 1.9f, false, 5, ""),
            myPlayers: [],
            opPlayers: song.Id == StoryEventShow.SongId ? [Place(StoryEventShow.StandIn, OpponentX, 1.0f, false, 10, "") with { hidden = true }] : guests,
            partnerPlayers: [],
            textScoreBonusEffect: StageEffects.PopUpFor(song),
            listStartAnimation: [.. dialogues?.Select(d => d.name) ?? [], .. song.HasIntro ? [IntroLayer] : Array.Empty<string>()],
            listEndAnimation: song.HasIntro ? [ClosingAnimations.EndLayer] : [],
            listLoseAnimation: song.HasIntro ? [ClosingAnimations.LoseLayer] : [],
            listTick: song.SecondStageWeek is null ? [PulsingLayer] : [],
            tapArea: null,
            perfectArea: null,
            shortNote: DefaultNoteSkin,
            longNote: DefaultNoteSkin,
            tapEffect: StageEffects.SplashFor(song),
            backgroundMusicStart: null,
            backgroundMusicEnd: null,
            musicInst: "MusicData/" + song.Id + "_Inst",
            musicVoice: "MusicData/" + song.Id + "_Voices",
            noteDatas: [],
            noteMappingData: song.GuestTag is { } guestTag ? GuestMapping(guestTag) : null,
            videoPlayer: null,
            isYoutubeVideoOnly: false,
            enemyDamage: look.EnemyDamage,
            hpReduceWhenPressWrong: 1,
            maxHealth: look.MaxHealth,
            minHPRemainWhenEnemyDamage: look.MinHealthFromEnemy,
            isAllowChangeCharacter: true,
            isAllowSwapPosition: true,
            animCustomGameOver: null,
            allModLoader: song.SecondStageWeek is { } second ? Schedule(song, look, StageLooks.For(second)) : null,
            healthBarCustom: null,
            timeBarCustom: null,
            storyEvents: song.Id == StoryEventShow.SongId ? StoryEventShow.Record() : null);
        var background = song.SecondStageWeek is null ? Background(look) : [];
        var animations = song.HasIntro ? new[] { Intro(look), ClosingAnimations.End(look), ClosingAnimations.Lose(look) } : [];
        return new MapRecord(song.Id, look.Id, background, animations, data, dialogues);
    }

    /// <summary>The stage-only maps a song's schedule switches between; none for a one-stage song.</summary>
    public static IReadOnlyList<MapRecord> StageMaps(SongPlan song) =>
        song.SecondStageWeek is { } second
            ? [StageMap(song, StageLooks.For(song.Week)), StageMap(song, StageLooks.For(second))]
            : [];

    private static MapLoaderRecord Schedule(SongPlan song, StageLook first, StageLook second) =>
        new(2, [new TimingMapRecord(0, StageMapId(song, first)), new TimingMapRecord(SwitchSeconds(song), StageMapId(song, second))]);

    /// <summary>Halfway through the song, on a whole second.</summary>
    public static float SwitchSeconds(SongPlan song) => MathF.Round((float)song.TargetSeconds / 2);

    private static string StageMapId(SongPlan song, StageLook look) => song.Id + "-" + look.Id;

    private static MapRecord StageMap(SongPlan song, StageLook look) => new(StageMapId(song, look), look.Id, Background(look), [], new MapDataRecord(
        null, null, null, [], [], [], null, [], [], [], [PulsingLayer], null, null, null, null, null, null, null, null, null, [], null,
        null, false, 0, 1, 0, 0, true, false, null, null, null, null));

    private static AnimationLayerRecord Intro(StageLook look) =>
        new(IntroLayer, Enumerable.Repeat("maps/stages/" + look.Id + "/" + PulsingLayer, IntroFrames).ToList(), IntroFrameRate, 0, 3.2f, 1, -24);

    public static string GuestOf(string tag) => "op-" + tag;

    public static IReadOnlyList<BackgroundLayerRecord> Background(StageLook look)
    {
        var folder = "maps/stages/" + look.Id + "/";
        return
        [
            new("sky", folder + "sky", 0, 0, 1, -40, StageArt.SkyStretch),
            new("far", folder + "far", 0, 1.6f, 1, -30),
            new(PulsingLayer, folder + PulsingLayer, 0, 3.2f, 1, -25),
            new("floor", folder + "floor", 0, StageArt.FloorCentreY, 1, -20),
        ];
    }

    private static NoteMappingDataRecord GuestMapping(string tag) => new(
        list: [new NoteMappingItemRecord(-2, -2, tag, tag, 1, 0)],
        listRuntime: [],
        listNoteTemplate: [new NoteMappingTemplateRecord(-2, tag, GuestNoteSkin, GuestNoteSkin, false, 1)]);

    private static CharacterPlacementRecord Place(string character, float x, float y, bool flip, int order, string tag) =>
        new(CharacterIcons.Resource(character), x, y, 1, flip, order, tag, tag.Length > 0 ? [tag] : []);
}
