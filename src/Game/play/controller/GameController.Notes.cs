using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    [NonSerialized] private readonly List<BoxBase> liveBoxes = new();
    [NonSerialized] private readonly List<BoxBase> passBoxes = new();

    /// <summary>Local y of the container, held in double so a long song does not drift.</summary>
    private double containerLocalY;

    /// <summary>Spawns the boxes of the next due chart group, at most one group a frame.</summary>
    public virtual void GenerateNote()
    {
        var chart = musicController?.levelData;
        if (chart is null || generatedNoteCount >= chart.numNote || !musicController!.CanGenerateNextNote())
            return;
        if (musicController.getNextNotes(false, (float)generateUntilTime) is not { } group)
            return;
        var passIndex = 0;
        passBoxes.Clear();
        foreach (var entry in group)
        {
            if (entry.bpm > 0)
                musicController.ChangeBPM(entry.bpm);
            var start = entry.start_time;
            if (entry.notes.Count > 0)
                entry.notes[0].startTime = start;
            var tag = entry.note_tag.Replace("\"", "");
            var isPlayer = entry.mustHitSection ^ (LevelController.ins?.isSwapCharacter ?? false) ^ isDataSwap;
            var length = entry.length;
            var show = isPlayer || IsOpponentNoteShown(start);
            if (isPlayer)
                lastPlayerNoteEnd = start + length;
            var id = Math.Max(entry.note_id, 0);
            var lane = BoxTravel.Lane(id);
            if (isPlayer && IsCrowded(lane, start, length))
            {
                generatedNoteCount++;
                passIndex++;
                continue;
            }
            var sizeY = BoxTravel.SizeY(length, boxSpeed);
            if (isPlayer && laneLastBox[lane] is { } previous && start < laneLastStart[lane] + laneLastLength[lane]
                && previous.IsLongNote() && ScoreRules.IsLongNote(sizeY))
                previous.SetScaleBoxForLongNote((start - previous.noteStartTime) * boxSpeed);
            var box = SpawnBox(start, entry.num, length, entry.speed, sizeY, isPlayer, id, passIndex, show, tag);
            passBoxes.Add(box);
            passIndex++;
            if (isPlayer)
            {
                laneLastStart[lane] = start;
                laneLastLength[lane] = length;
                laneLastBox[lane] = box;
            }
        }
        if (passBoxes.Count > 2)
            LinkNeighbourBoxes();
    }

    /// <summary>Places a box so that it meets the perfect line when the music reaches its start plus the offsets.</summary>
    public BoxBase SpawnBox(float start, int num, float length, float speed, float sizeY, bool isPlayer, int id,
        int passIndex, bool show, string tag)
    {
        var box = GetBoxObject(sizeY).GetComponent<BoxBase>()!;
        box.isNoteDownToUp = false;
        box.Transform.SetParent(boxsContainer?.Transform, false);
        var lead = BoxTravel.SpawnLead(generationElapsed, generateUntilTime, SettingController.timeNoteDelay, start);
        var lanePosition = LanePosition(BoxTravel.Lane(id));
        var y = BoxTravel.FallingLocalY(SpawnRowLocalY, lead, boxSpeed);
        if (generatedNoteCount > 0 && passIndex > 0 && lastBatchBox is not null)
            y = lastBatchBox.LocalPosition.Y;
        var position = new Vector3(lanePosition.X, y, generatedNoteCount == 0 ? lanePosition.Z : 0f);
        generatedNoteCount++;
        var chartLength = length == 0 && musicController?.levelData is { } chart ? chart.minLength : length;
        box.initBox(generatedNoteCount, num, speed, chartLength, position, BoxTravel.Lane(id), id, !isPlayer, show, tag,
            start, id);
        box.setScaleBox(sizeY, num);
        box.isLastBox = generatedNoteCount == musicController?.levelData?.numNote;
        if (passIndex == 0)
            lastBatchBox = box.Transform;
        if (lastSpawnedBox is not null)
        {
            box.previousBox = lastSpawnedBox;
            lastSpawnedBox.nextBox = box;
        }
        lastSpawnedBox = box;
        liveBoxes.Add(box);
        return box;
    }

    /// <summary>A reused box of the right kind, or a new one from its template.</summary>
    public SceneObject GetBoxObject(float sizeY)
    {
        var isLong = ScoreRules.IsLongNote(sizeY);
        var pool = isLong ? boxSquareLongPool : boxSquarePool;
        if (pool.Get() is { } reused)
            return reused;
        var template = (isLong ? boxSquareLongPrefab : boxSquarePrefab)
            ?? throw new InvalidOperationException("The play scene has no box template");
        var made = template.Instantiate(boxsContainer?.Transform);
        pool.AddUsed(made);
        made.GetComponent<BoxBase>()!.setInfo(this, pool);
        return made;
    }

    /// <summary>The container slides down at the box speed.</summary>
    public virtual void MoveBoxContainer()
    {
        containerLocalY -= boxSpeed * Time.DeltaTimeAsDouble;
        PlaceContainer();
    }

    /// <summary>A box left the screen and went back to its pool.</summary>
    public void countBoxPass(bool countsForPlayer)
    {
        passedBoxCount++;
        if (countsForPlayer)
            passedCountedBoxCount++;
    }

    public void countBoxInScreen() => boxInScreenCount++;

    /// <summary>A box went back to its pool and is no longer on the field.</summary>
    public void OnBoxReturned(BoxBase box) => liveBoxes.Remove(box);

    public void MeasureTravelDistance()
    {
        var spawnY = defaulBoxPos[0]?.Position.Y ?? 0f;
        distanceMoving = MathF.Abs(spawnY - PerfectY(isNoteDownToUp));
        Log.Info("distanceMoving :: " + distanceMoving);
    }

    public void ChangeSpeed(float speed)
    {
        boxSpeed = speed;
        timeMoving = distanceMoving / speed;
        var difficulty = LevelController.ins?.gameDifficultMode ?? Difficulty.normal;
        Log.Info("speed change :: " + speed + " - timeMoving :: " + timeMoving + " - distanceMoving :: " + distanceMoving
            + "--- speed multiple : " + (LevelController.ins?.GetCurrentSong()?.GetSpeedMultiple(difficulty) ?? 1f));
    }

    public void resetSpeed()
    {
        var difficulty = LevelController.ins?.gameDifficultMode ?? Difficulty.normal;
        var multiple = LevelController.ins?.GetCurrentSong()?.GetSpeedMultiple(difficulty) ?? 1f;
        ChangeSpeed(GetTrueSpeed() * multiple * (LevelController.ins?.GetBoostSpeedRate() ?? 1f));
    }

    public float GetTrueSpeed() => baseBoxSpeed + (musicController?.levelData?.speedOffset ?? 0f);

    public float GetSpeedRate() => boxSpeed / baseBoxSpeed;

    /// <summary>Jumps the song forward: the music moves, the boxes go back to their pools and later boxes keep their timing.</summary>
    public void SkipTime(float delta)
    {
        var target = MusicTime + delta;
        musicController?.SetTimePlayMusic(target);
        ReturnAllBoxes();
        containerLocalY -= boxSpeed * (timeMoving + delta);
        PlaceContainer();
        generationElapsed += timeMoving + delta;
        musicController?.SkipNoteToTime(target);
    }

    /// <summary>Clears the field; with <paramref name="destroy"/> the pooled boxes are destroyed rather than kept.</summary>
    public virtual void ClearBoxes(bool destroy)
    {
        if (destroy)
        {
            boxSquarePool.DestroyAll();
            boxSquareLongPool.DestroyAll();
            boxNumPool.DestroyAll();
            liveBoxes.Clear();
        }
        else
        {
            ReturnAllBoxes();
        }
        currentTimeMusic = 0;
        generationElapsed = 0;
        boxInScreenCount = 0;
        passedBoxCount = 0;
        generatedNoteCount = 0;
        containerLocalY = 0;
        PlaceContainer();
        touchedBoxes.Clear();
    }

    public virtual void ResetPlayState()
    {
        resetSpeed();
        ClearBoxes(true);
        score = 0;
        passedCountedBoxCount = 0;
        PlayStatsPrefs.IncreaseSongPlayCount();
        isRevival = false;
        combo = 0;
        missCount = 0;
        perfectCount = 0;
        goodCount = 0;
        coolCount = 0;
        safePositionY = 1000f;
        badCount = 0;
    }

    private void ReturnAllBoxes()
    {
        foreach (var box in liveBoxes)
            box.reset();
        liveBoxes.Clear();
        boxSquarePool.ReturnAll();
        boxSquareLongPool.ReturnAll();
        boxNumPool.ReturnAll();
    }

    private void PlaceContainer()
    {
        if (boxsContainer is null)
            return;
        var position = boxsContainer.Transform.LocalPosition;
        boxsContainer.Transform.LocalPosition = new Vector3(position.X, (float)containerLocalY, position.Z);
    }

    private float SpawnRowLocalY => defaulBoxPos[0]?.LocalPosition.Y ?? 0f;

    private Vector3 LanePosition(int lane) => defaulBoxPos[lane]?.LocalPosition ?? Vector3.Zero;

    private bool IsOpponentNoteShown(float start) =>
        start - lastPlayerNoteEnd > GameConstants.MIN_TIME_SHOW_OPPONENT_NOTE && SettingController.isDisplayOpNote
        && (songID != Catalogue.Song.TutorialId || GameConstants.OPPONENT_NOTES_IN_TUTORIAL == 1);

    /// <summary>A player note too close to the last one on its lane, or inside its hold, is skipped.</summary>
    private bool IsCrowded(int lane, float start, float length) =>
        start - laneLastStart[lane] <= GameConstants.MIN_TIME_BETWEEN_NOTES
        || start < laneLastStart[lane] + laneLastLength[lane] - length;

    /// <summary>Outer lanes of a pass pair with their inner neighbours, both ways.</summary>
    private void LinkNeighbourBoxes()
    {
        foreach (var box in passBoxes)
        {
            if (box.isOpponent || box.relationshipBox is not null)
                continue;
            var partnerLane = box.lane == 0 ? 1 : box.lane == 3 ? 2 : -1;
            if (partnerLane < 0)
                continue;
            foreach (var other in passBoxes)
            {
                if (other.lane != partnerLane)
                    continue;
                box.relationshipBox = other;
                other.relationshipBox = box;
                break;
            }
        }
    }
}
