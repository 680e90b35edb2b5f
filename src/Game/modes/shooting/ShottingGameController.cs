using System.Collections;
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Modes.Shooting;

/// <summary>
/// The play controller of "ShottingGame": boxes fall as in free play, but no lane is tapped. The sight of the
/// chosen gun lies on the tap line and follows the finger's drag; while the finger is down the gun fires, and
/// every box the sight passes through is judged as touched. Lifting the finger ends the held long boxes.
/// </summary>
public partial class ShottingGameController : GameController
{
    /// <summary>Half the width of a box, as the sight sees it.</summary>
    public const float SightHalfWidth = 0.79f;

    public Transform? gunContainerTrans;
    public SpriteRenderer? tapLineSprite;
    public float sightMarginScale = 0.3f;

    /// <summary>The gun of this play; none until it is loaded, or when the package has no gun list.</summary>
    [NonSerialized] public GunController? gun;

    [NonSerialized] private readonly List<BoxBase> shown = new();
    [NonSerialized] private readonly HashSet<BoxBase> done = new();

    private static string LevelName => "shooting_song_index_" + (LevelController.ins?.currentSongId ?? 0);

    private bool HasLiveGun => gun is { IsAlive: true, SceneObject.ActiveInHierarchy: true, gunSightTrans: not null };

    public override void ReportSongStart() => AnalyticsReporters.Instance.GameProgress.OnLevelStarted(LevelName);

    public override void ReportSongComplete() => AnalyticsReporters.Instance.GameProgress.OnLevelCompleted(LevelName, score);

    public override void ReportSongFail() => AnalyticsReporters.Instance.GameProgress.OnLevelFailed(LevelName, score);

    public override void StopLoopTouchAnime(int lane, bool upper)
    {
    }

    public override void StartLoopTouchAnim(int lane, bool upper)
    {
    }

    public override void PlayTouchAnim(int lane, bool upper)
    {
    }

    /// <summary>Only the first finger counts: lifted, it ends the held long boxes; down, it fires.</summary>
    public override void HandleTouch()
    {
        if (Input.TouchCount == 0)
            return;
        if (Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled)
            ReleaseLongBoxes();
        else
            FireAtBoxes();
    }

    /// <summary>The gun shows once the map's start animations have ended (at once when it has none).</summary>
    public override void OnMusicLoaded()
    {
        base.OnMusicLoaded();
        gun?.SceneObject.SetActive(true);
    }

    public bool IsSightOnBox(BoxBase box)
    {
        var sight = SightPosition;
        var (bx, by) = (box.Transform.Position.X, box.WorldY);
        var h = GameConstants.DEFAULT_BOX_SIZE * 0.5f;
        return bx - SightHalfWidth <= sight.X && sight.X <= bx + SightHalfWidth
            && by - h <= sight.Y && sight.Y <= by + MathF.Max(h, box.sizeY);
    }

    public bool IsSightNearBox(BoxBase box)
    {
        var sight = SightPosition;
        var (bx, by) = (box.Transform.Position.X, box.WorldY);
        var m = NearMargin;
        return bx - SightHalfWidth - m <= sight.X && sight.X <= bx + SightHalfWidth + m
            && by - m <= sight.Y && sight.Y <= by + MathF.Max(m, box.sizeY);
    }

    /// <summary>The near-sight margin: grows with the box speed, from 0 up to 1.</summary>
    public float NearMargin => Math.Clamp(sightMarginScale * boxSpeed / baseBoxSpeed, 0f, 1f);

    protected override void BeginPlay()
    {
        base.BeginPlay();
        if (LevelController.ins is { } selection)
            selection.gameMode = GameMode.FreePlayShottingGame;
    }

    protected override void LoadLayoutConstants()
    {
        base.LoadLayoutConstants();
        tapAreaY = GameConstants.SHOOTING_LINE_POSITION_Y;
    }

    /// <summary>The base's loading, then the chosen gun with its sight on the tap line.</summary>
    protected override IEnumerator LoadGameRoutine(Song song)
    {
        yield return base.LoadGameRoutine(song);
        if (GunsConfig.Package?.GetGunByID(PlayStatsPrefs.currentGunId) is not { } entry)
            yield break;
        var made = entry.template.Instantiate(gunContainerTrans);
        made.SetActive(false);
        made.Transform.Position = Vector3.Zero;
        made.Transform.LocalScale = Vector3.One;
        gun = made.GetComponent<GunController>();
        if (gun?.gunSightTrans is { } sight && tTapArea is not null)
            sight.Position = sight.Position with { Y = tTapArea.Position.Y };
        var size = mainCamera?.OrthographicSize ?? 5f;
        gun?.SetGunPosXConfig(-0.5f * size, 0.5f * size);
        yield return null;
        if (isReadyToStart)
            made.SetActive(true);
    }

    /// <summary>One tap area at the tap line, from the scene's default; its line pulses.</summary>
    protected override IEnumerator LoadTapArea()
    {
        var map = mapData!;
        if (map.shortNote is { } shortNote)
            boxSquarePrefab = shortNote;
        if (map.longNote is { } longNote)
            boxSquareLongPrefab = longNote;
        if (map.tapArea is { Transform.Parent: not null } own)
            own.SetActive(false);
        var area = gDefaultTapArea?.Instantiate(Transform, new Vector3(0, tapAreaY, 0));
        map.tapArea = area;
        tTapArea = area?.Transform;
        area?.SetActive(false);
        tapLineSprite = area?.GetComponentInChildren<SpriteRenderer>(true);
        if (tapLineSprite is not null)
        {
            var pulse = Tweens.Sequence().SetTarget(tapLineSprite).SetLoops(-1);
            pulse.Append(tapLineSprite.TweenFade(0.2f, 1f));
            pulse.Append(tapLineSprite.TweenFade(1f, 1f));
        }
        if (area is not null)
            musicController?.listTick.Add(area);
        yield return null;
    }

    protected override IEnumerator GoToHomeCor() => ModeExit.ToSongList(SCENE_LEVEL_SELECT_SHOTTING_GAME);

    private Vector3 SightPosition => gun?.gunSightTrans?.Position ?? Vector3.Zero;
}
