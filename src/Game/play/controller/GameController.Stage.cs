using System.Collections;
using System.Numerics;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController : IMapStageHost
{
    private const float FocusMoveSeconds = 0.5f;

    public Character? focusedCharacter;
    public bool isFocusLocked;
    public bool isFocusingObject;
    public bool isFocusObjectReached;
    public SceneObject? focusObject;
    public float focusObjectHoldTime = -1f;
    public float focusObjectElapsed;
    public float baseCameraSize;
    public float baseMapScale = 1f;
    public bool isIntroZoomDone;
    public float lastFocusChangeTime;
    public bool isFocusOnOpponent = true;

    [NonSerialized] private SceneObject? mapObject;

    /// <summary>The placed map's object, where its named pieces are looked up.</summary>
    public SceneObject? mapObjectInPlay => mapObject;

    Transform? IMapStageHost.background => background?.Transform;

    MusicController? IMapStageHost.musicController => musicController;

    /// <summary>
    /// The song's stage, deactivated until placed: for a package song the preloaded map (normal difficulty only)
    /// or "maps/" + id + difficulty suffix (or "maps/" + id), null when it has none and the play runs on an empty
    /// stage; for an asset-pack song the map from its week's loaded pack, or null once the player is told it failed.
    /// </summary>
    protected virtual SceneObject? LoadMapObject(Song song)
    {
        var map = song.isIncludeInBuild ? PackageMap(song) : PackMap(song);
        map?.SetActive(false);
        return map;
    }

    private static SceneObject? PackageMap(Song song)
    {
        var level = LevelController.ins;
        if (level?.mapPreload is { } preload && level.mapPreloadId.EndsWith(song.id ?? "", StringComparison.Ordinal)
            && MapSuffix.Length == 0)
            return preload.Instantiate();
        return MapTemplate(song.id)?.Instantiate();
    }

    private SceneObject? PackMap(Song song)
    {
        var packs = AssetDeliveryDownload.Instance;
        if (packs is not null && packs.HasLoadedMap() && packs.weekId == song.weekId
            && (packs.LoadMap(song.id + MapSuffix) ?? packs.LoadMap(song.id ?? "")) is { } map)
            return Instantiate(map);
        if (CommonPopup.ins is { } popup)
            popup.Show("ERROR", "Load assets fail, please back to home and try again!", "Home", GoToHome, false);
        else
            GoToHome();
        Log.Error("Map is not found from downloaded asset " + song.weekId);
        return null;
    }

    /// <summary>The map goes under the background keeping its own placement, and its data becomes the play's.</summary>
    private void PlaceMap(SceneObject? map)
    {
        mapObject = map;
        mapData = map?.GetComponent<MapObject>()?.mapData ?? new MapData();
        if (map is null || background is null)
            return;
        map.Transform.SetParent(background.Transform, false);
        map.SetActive(true);
        foreach (var singer in new[] { mapData.myPlayer, mapData.opPlayer, mapData.partnerPlayer })
            (singer as Character)?.SceneObject.SetActive(false);
    }

    /// <summary>The singers idle on the beat; the map and its own beat objects join the clock's list.</summary>
    public void AddTick(MapData map)
    {
        if (musicController is null)
            return;
        foreach (var singer in Singers(map))
            musicController.onBPMTick += singer.Idle;
        if (map == mapData && mapObject is not null)
            musicController.listTick.Add(mapObject);
        musicController.listTick.AddRange(map.listTick);
    }

    public void RemoveTick(MapData map)
    {
        if (musicController is null)
            return;
        foreach (var singer in Singers(map))
            musicController.onBPMTick -= singer.Idle;
        if (map == mapData && mapObject is not null)
            musicController.listTick.Remove(mapObject);
        foreach (var tick in map.listTick)
            musicController.listTick.Remove(tick);
    }

    /// <summary>Moves the stage so that the singing character's inner edge (or its own focus point) is centred.</summary>
    public virtual void FocusCharacter(Character? character)
    {
        if (isFocusingObject || background is null)
            return;
        focusedCharacter = character;
        focusTimer = 0;
        Tweens.Kill(background.Transform);
        var stage = background.Transform;
        var start = stage.Position;
        var target = start with { X = 0 };
        if (character is not null && !isFocusLocked)
        {
            var focusX = IsOnRightSide(character) ? character.GetLeftPosition().X : character.GetRightPosition().X;
            var focusY = 0f;
            if (character.GetFocusTransform() is { } point)
                (focusX, focusY) = (point.Position.X, point.Position.Y);
            target = new Vector3(start.X - focusX, focusY != 0 ? start.Y - focusY : 0, 0);
        }
        // One tween serves every turn of the stage.
        if (stageFocusTween is null || stageFocusTween.Target != stage)
            stageFocusTween = stage.TweenMove(target, FocusMoveSeconds);
        else
            Tweens.Replay(stageFocusTween.Retarget(target, FocusMoveSeconds));
    }

    [NonSerialized] private ValueTween<Vector3>? stageFocusTween;

    /// <summary>Alternates the focus between the two singers.</summary>
    private void FocusOtherSinger()
    {
        var player = mapData?.myPlayer as Character;
        FocusCharacter(focusedCharacter == player ? mapData?.opPlayer as Character : player);
    }

    public void FocusObject(SceneObject obj)
    {
        if (mainCamera is null)
            return;
        isFocusingObject = true;
        focusObject = obj;
        if (background is not null)
            Tweens.Kill(background.Transform);
        var position = obj.Transform.Position;
        mainCamera.Transform.TweenMove(new Vector3(position.X, position.Y, -10), FocusMoveSeconds)
            .SetTarget(mainCamera.Transform).OnComplete(() => isFocusObjectReached = true);
        focusObjectElapsed = 0;
    }

    public void SetTimeCameraFocusObject(float seconds) => focusObjectHoldTime = seconds;

    /// <summary>The camera follows the focused object while its hold lasts, then goes home.</summary>
    public void UpdateCameraFocus()
    {
        if (!isFocusingObject || !isFocusObjectReached || mainCamera is null)
            return;
        if (focusObjectHoldTime < 0 || focusObjectElapsed < focusObjectHoldTime)
        {
            focusObjectElapsed += Time.DeltaTime;
            if (focusObject is { IsAlive: true } followed)
                mainCamera.Transform.Position = new Vector3(followed.Transform.Position.X, followed.Transform.Position.Y, -10);
            return;
        }
        isFocusingObject = false;
        isFocusObjectReached = false;
        focusObjectHoldTime = -1;
        focusObject = null;
        mainCamera.Transform.TweenMove(new Vector3(0, 0, -10), FocusMoveSeconds).SetTarget(mainCamera.Transform);
    }

    public void LockFocusCharacter()
    {
        isFocusLocked = true;
        FocusCharacter(null);
    }

    public void UnlockFocusCharacter() => isFocusLocked = false;

    /// <summary>Zoom 0 is the base size; positive values zoom in. A duration of 0 sets it at once.</summary>
    public void SetCameraZoom(float zoom, float duration)
    {
        if (mainCamera is null)
            return;
        Tweens.Kill(mainCamera);
        var size = baseCameraSize / (zoom + 1);
        if (duration <= 0)
            mainCamera.OrthographicSize = size;
        else
            mainCamera.TweenOrthoSize(size, duration).SetTarget(mainCamera);
    }

    public void SetMapZoom(float zoom, float duration)
    {
        if (mapObject is null)
            return;
        Tweens.Kill(mapObject.Transform);
        var factor = zoom + 1;
        var scale = factor >= 0 ? factor * baseMapScale : baseMapScale / MathF.Abs(factor);
        mapObject.Transform.TweenScale(scale, duration).SetTarget(mapObject.Transform);
    }

    /// <summary>Once a play: a quick zoom in, then out over 150 beats a minute's worth, with the stage held centred.</summary>
    private IEnumerator IntroZoomRoutine()
    {
        if (isIntroZoomDone)
            yield break;
        isIntroZoomDone = true;
        isFocusLocked = true;
        SetCameraZoom(0.4f, 0);
        yield return new WaitForEndOfFrame();
        var seconds = 150f / Math.Max(1, musicController?.bpm ?? 120);
        SetCameraZoom(0, seconds);
        yield return new WaitForSeconds(seconds);
        isFocusLocked = false;
    }

    private void KillStageTweens()
    {
        if (background is not null)
            Tweens.Kill(background.Transform);
        if (mainCamera is not null)
        {
            Tweens.Kill(mainCamera);
            Tweens.Kill(mainCamera.Transform);
        }
        if (mapObject is { IsAlive: true })
            Tweens.Kill(mapObject.Transform);
    }

    protected bool IsOnRightSide(Character character)
    {
        var player = mapData?.myPlayer as Character;
        var opponent = mapData?.opPlayer as Character;
        if (character == player && opponent is not null)
            return character.GetCenterPosition().X > opponent.GetCenterPosition().X;
        return character == opponent && player is not null && character.GetCenterPosition().X > player.GetCenterPosition().X;
    }

    /// <summary>The characters of the box's side named by its tag sing its note: a tap, or the start or end of a hold.</summary>
    public void SingNote(BoxBase box, SingPart part)
    {
        if (mapData is null)
            return;
        // An untagged note is sung by the side's main character alone; skipping the lookup keeps a hit allocation-free.
        if (box.noteTag.Length == 0)
        {
            Sing((box.isOpponent ? mapData.opPlayer : mapData.myPlayer) as ISinger, box.animIndex, part);
            return;
        }
        foreach (var character in box.isOpponent ? mapData.GetOpPlayer(box.noteTag) : mapData.GetMyPlayer(box.noteTag))
            Sing(character as ISinger, box.animIndex, part);
    }

    private static void Sing(ISinger? singer, int direction, SingPart part)
    {
        if (part == SingPart.Tap)
            singer?.Sing(direction);
        else if (part == SingPart.HoldStart)
            singer?.SingLongStart(direction);
        else
            singer?.SingLongEnd(direction);
    }

    /// <summary>
    /// At the perfect line the stage turns to the side whose notes come next, at most once a second and not for
    /// a side switch closer than the least distance.
    /// </summary>
    protected void FocusAtPerfectLine(BoxBase box, float minInterval, float minGap)
    {
        var now = Time.TimeSinceLevelLoad;
        var sinceChange = now - lastFocusChangeTime;
        var next = box.nextBox;
        var switchesSide = next is not null && next.isOpponent != box.isOpponent
            && sinceChange > minInterval
            && next.Transform.LocalPosition.Y - box.Transform.LocalPosition.Y > minGap;
        if (box.previousBox is null || switchesSide)
        {
            var coming = next ?? box;
            isFocusOnOpponent = coming.isOpponent;
            FocusOn(FirstSinger(coming.isOpponent, box.noteTag));
            lastFocusChangeTime = now;
        }
        else if (isFocusOnOpponent != box.isOpponent && sinceChange > minInterval)
        {
            FocusOn(FirstSinger(box.isOpponent, box.noteTag));
            lastFocusChangeTime = now;
            isFocusOnOpponent = box.isOpponent;
        }
    }

    /// <summary>A side with no character to look at leaves the focus where it is.</summary>
    private void FocusOn(Character? singer)
    {
        if (singer is not null)
            FocusCharacter(singer);
    }

    /// <summary>The first character of the side for the tag, else the side's main character.</summary>
    private Character? FirstSinger(bool opponentSide, string tag)
    {
        if (mapData is null)
            return null;
        var main = (opponentSide ? mapData.opPlayer : mapData.myPlayer) as Character;
        // An untagged note's side is its main character: no lookup list is made at the turn.
        if (tag.Length == 0)
            return main;
        var side = opponentSide ? mapData.GetOpPlayer(tag) : mapData.GetMyPlayer(tag);
        return side.Count > 0 && side[0] is Character first ? first : main;
    }

    private static IEnumerable<Character> Singers(MapData map)
    {
        var seen = new HashSet<Character>();
        foreach (var singer in new[] { map.myPlayer, map.opPlayer, map.partnerPlayer }.Concat(map.myPlayers).Concat(map.opPlayers))
        {
            if (singer is Character character && seen.Add(character))
                yield return character;
        }
    }
}
