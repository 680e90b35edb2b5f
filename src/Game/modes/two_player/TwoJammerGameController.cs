using System.Collections;
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.NoteUp;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Modes.TwoPlayer;

/// <summary>
/// Two people on one screen cut at world y = 0: the bottom player takes the boxes falling to the lower line,
/// the top player the boxes rising to the upper line. Both sides are played by people; there is no health, and a
/// duel judge scores the two players, whose shares the bar shows.
/// </summary>
public partial class TwoJammerGameController : GameController
{
    public const int TapAreaLayerOrder = 99;
    public const int TapAreaSecondLayerOrder = 98;
    public const float TouchEffectTravel = 0.18f;

    /// <summary>Spawn points of the rising boxes, one a lane.</summary>
    public Transform?[] defaulBoxPos2 = new Transform?[4];
    public SceneObject? boxsContainer2;
    public Transform? bottom2Transform;
    public SpriteMask? spriteMask;
    public TwoJammerGameResult? twoJammerGameResult;
    public DuelJudge? duelJudge;

    /// <summary>The box touched last, of either side.</summary>
    public BoxBase? lastTouchedBox;

    /// <summary>Local y of the rising container, held in double like the falling one.</summary>
    private double container2LocalY;

    public static bool isSelectPlayer1 => LevelController.ins?.isSelectPlayer1 ?? true;

    /// <summary>The number of the player who plays the song's own character.</summary>
    public static string FirstPlayerNumber => isSelectPlayer1 ? "1" : "2";

    public static string SecondPlayerNumber => isSelectPlayer1 ? "2" : "1";

    protected override bool hasUpperTapArea => true;

    protected override string ProgressionPrefix => "2jammer_song_index_";

    protected override bool RecordsPressedLanes => false;

    public override bool IsOpNoteSameWithPlayer() => true;

    /// <summary>A box of the song's own character, whichever half it rides: its hits and totals go to the first record.</summary>
    public static bool IsFirstPlayerBox(BoxBase box) => !box.isOpponent;

    /// <summary>The half whose boxes the first record's player takes: the bottom one when Player 1 plays the own character.</summary>
    public static bool IsFirstPlayerHalf(bool top) => top != isSelectPlayer1;

    public override GamePlayRecord CreateResultRecord(string songId, int week, string weekId, Difficulty difficulty) =>
        new TwoPlayerPlayRecord { SongId = songId, Week = week, WeekId = weekId, Difficulty = difficulty };

    protected override void LoadLayoutConstants()
    {
        base.LoadLayoutConstants();
        tapAreaY = -GameConstants.TWO_PLAYER_UPPER_LINE_POSITION_Y;
        tapArea2Y = GameConstants.TWO_PLAYER_UPPER_LINE_POSITION_Y;
        baseBoxSpeed = GameConstants.TWO_PLAYER_DEFAULT_BOX_SPEED;
    }

    public override Transform? GetPerfectArea(bool rising) => rising ? tTapArea2 : tTapArea;

    public override Transform?[] GetDefaultBoxPos(bool rising) => rising ? defaulBoxPos2 : defaulBoxPos;

    public override SceneObject? GetBoxsContainer(bool rising) => rising ? boxsContainer2 : boxsContainer;

    protected override float ExitLineY(bool rising) =>
        rising ? bottom2Transform?.LocalPosition.Y ?? 10f : base.ExitLineY(false);

    public override bool IsPressLine(float y) => true;

    /// <summary>Both containers move at the box speed, each towards its own line.</summary>
    public override void MoveBoxContainer()
    {
        base.MoveBoxContainer();
        container2LocalY += boxSpeed * Time.DeltaTimeAsDouble;
        PlaceContainer2();
    }

    public override void ClearBoxes(bool destroy)
    {
        base.ClearBoxes(destroy);
        container2LocalY = 0;
        PlaceContainer2();
    }

    public override void ApplyScreenScale(float oldSize, float newSize)
    {
        base.ApplyScreenScale(oldSize, newSize);
        if (oldSize <= 0)
            return;
        var ratio = newSize / oldSize;
        if (bottom2Transform is not null)
            bottom2Transform.LocalPosition *= ratio;
        if (spriteMask is not null)
        {
            spriteMask.Transform.LocalScale *= ratio;
            spriteMask.Transform.LocalPosition *= ratio;
        }
    }

    /// <summary>The upper tap area is turned to face the top player, its lanes over the mirrored upper lanes.</summary>
    protected override void OnTapAreaLoaded()
    {
        if (tTapArea2 is not null)
            tTapArea2.LocalRotation = BoxBase.HalfTurn;
        foreach (var area in new[] { tTapArea, tTapArea2 })
        {
            if (area?.SceneObject.GetComponent<TapAreaController>() is not { } layers)
                continue;
            layers.ChangeLayer1(TapAreaLayerOrder);
            layers.ChangeLayer2(TapAreaSecondLayerOrder);
        }
    }

    public override void OnMusicLoaded()
    {
        base.OnMusicLoaded();
        AdsManager.ins.hideBannerView(true);
        BannerArea.ins?.Hide();
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        AdsManager.ins.hideBannerView(true);
    }

    /// <summary>The map's own health bar is not used: the duel bar stays.</summary>
    public override void LoadCustomHealthBar(MapData map)
    {
    }

    public override void LoadCustomTimeBar()
    {
    }

    /// <summary>The base loading, then the duel: both records from the chart and the judge, the bar at an even share.</summary>
    protected override IEnumerator LoadGameRoutine(Song song)
    {
        yield return base.LoadGameRoutine(song);
        if (musicController?.levelData is null)
            yield break;
        StartDuel();
        UpdateEventHandler();
    }

    /// <summary>A story map's reactions to tagged notes fire as those notes are made, in their place: no box is spawned for them.</summary>
    public static void UpdateEventHandler()
    {
        if (Kovo.EventHandler.ins is not { } handler)
            return;
        foreach (var item in handler.noteEvents)
        {
            if (string.IsNullOrEmpty(item.noteTag))
                continue;
            item.eventType = Kovo.NoteEventType.GENERATE_NOTE;
            item.ignoreGenerateNote = true;
        }
    }

    /// <summary>
    /// The records take their totals from the notes they are credited with: the own character's notes (the player
    /// notes after both swaps) go to the first record, whichever half plays them.
    /// </summary>
    public void StartDuel()
    {
        var swap = (LevelController.ins?.isSwapCharacter ?? false) ^ isDataSwap;
        var detail = musicController!.GetSongDetail(swap, boxSpeed);
        var first = new DuelPlayerScore("Player " + FirstPlayerNumber, "P" + FirstPlayerNumber, detail.MyNoteCount,
            detail.MyEntryCount, (mapData?.myPlayer as Character)?.icon);
        var second = new DuelPlayerScore("Player " + SecondPlayerNumber, "P" + SecondPlayerNumber, detail.OpNoteCount,
            detail.OpEntryCount, (mapData?.opPlayer as Character)?.icon);
        duelJudge = new DuelJudge(first, second);
        UpdateDuelBar();
    }

    public void UpdateDuelBar()
    {
        if (duelJudge is not null)
            (healthBar as TwoJammerHealthBar)?.UpdateBar(duelJudge.GetFirstPlayerShare());
    }

    /// <summary>After the end animations: the instrumental, the banner, then the result (after an interstitial in free play).</summary>
    public override void EndAnimationEnd()
    {
        AudioManager2.Instance.StopBGM();
        if (mapData?.musicInst is { } instrumental)
            AudioManager2.Instance.PlayBGMusic(instrumental, true);
        LevelController.ins?.ResetBoostEffect();
        AdsManager.ins.showBannerView(false);
        if ((LevelController.ins?.gameMode ?? GameMode.FreePlay) != GameMode.FreePlay)
        {
            ShowGameResult();
            return;
        }
        AdsManager.ins.ShowAdsAndLoading(true, shown =>
        {
            if (!shown)
                ShowGameResult();
        }, ShowResultAfterAdvert);
    }

    public void ShowResultAfterAdvert() => ShowGameResult();

    /// <summary>The outcome is fixed once, the panel shows it, and the record goes to the handlers.</summary>
    public void ShowGameResult()
    {
        if (duelJudge is null || resultShown)
            return;
        resultShown = true;
        duelJudge.JudgeOutcome();
        twoJammerGameResult?.Show(duelJudge);
        FinishAndPushActivity();
    }

    public void OnReplayButtonClicked() => SceneManager.LoadScene(SCENE_GAME_TWO_JAMMER);

    /// <summary>Back to the two-player list, leaving the mode, so the other modes read their own progress.</summary>
    protected override IEnumerator GoToHomeCor() => ModeExit.ToSongList(SCENE_LEVEL_SELECT_TWO_JAMMER);

    [NonSerialized] private bool resultShown;

    private void PlaceContainer2()
    {
        if (boxsContainer2 is null)
            return;
        var position = boxsContainer2.Transform.LocalPosition;
        boxsContainer2.Transform.LocalPosition = new Vector3(position.X, (float)container2LocalY, position.Z);
    }
}
