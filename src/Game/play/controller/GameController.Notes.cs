using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Play;

public partial class GameController
{
    [NonSerialized] private readonly List<BoxBase> liveBoxes = new();
    [NonSerialized] private readonly List<BoxBase> passBoxes = new();

    /// <summary>Local y of the container, held in double so a long song does not drift.</summary>
    private double containerLocalY;

    /// <summary>Box pools of mapped notes, by template key: the note tag, plus "-long" for a long box.</summary>
    public readonly Dictionary<string, ObjectPool> specialBoxPoolHash = new();
    public int previousLane1 = -1;
    public int previousLane2 = -1;
    public int currentLane1 = -1;
    public int currentLane2 = -1;

    /// <summary>A development switch: a single note spawns with two neighbours on the next lanes.</summary>
    public bool isTestGroupNote;

    [NonSerialized] private float laterBoxZ;

    public float analysisFrom;
    public float minOnsetStrength;
    public float maxOnsetStrength;
    [NonSerialized] public List<Onset>? onsetBuffer;
    [NonSerialized] public List<Beat>? beatBuffer;

    /// <summary>
    /// Spawns the boxes of every chart group that is due, each at its exact place: when groups come faster than
    /// frames (a dense chart, a low frame rate) one frame takes several.
    /// </summary>
    public virtual void GenerateNote()
    {
        while (musicController?.levelData is { } chart && generatedNoteCount < chart.numNote
            && musicController.CanGenerateNextNote()
            && musicController.getNextNotes(false, (float)generateUntilTime) is { } group)
            GenerateGroup(group);
    }

    /// <summary>The boxes of one chart group: one pass, its boxes on one row.</summary>
    private void GenerateGroup(List<ChartEntry> group)
    {
        var musicController = this.musicController!;
        var passIndex = 0;
        passBoxes.Clear();
        foreach (var entry in group)
        {
            var tag = entry.note_tag.Replace("\"", "");
            var id = entry.note_id;
            var mustHit = entry.mustHitSection;
            if (entry.bpm > 0)
                musicController.ChangeBPM(entry.bpm);
            if (mapData?.noteMappingData?.FindMappingItem(id, tag, mustHit) is { } mapping)
            {
                if (mapping.mappingNoteType == -1)
                    continue;
                tag = mapping.mappingTag;
                mustHit = mapping.mappingNoteType == 2 || (mapping.mappingNoteType != 1 && mustHit);
                if (mapping.mappingId != NoteMappingData.ID_FOR_ALL_NOTE)
                    id = mapping.mappingId;
            }
            if (Kovo.EventHandler.Offer(Kovo.NoteEventType.GENERATE_NOTE, id, tag, mustHit))
                continue;
            var start = entry.start_time;
            if (entry.notes.Count > 0)
                entry.notes[0].startTime = start;
            var isPlayer = mustHit ^ (LevelController.ins?.isSwapCharacter ?? false) ^ isDataSwap;
            var length = entry.length;
            var show = isPlayer || isTwoJammerMode || IsOpponentNoteShown(start);
            if (isPlayer)
                lastPlayerNoteEnd = start + length;
            id = Math.Max(id, 0);
            var lane = BoxTravel.Lane(id);
            var sizeY = BoxTravel.SizeY(length, boxSpeed);
            var special = tag.Length > 0
                && mapData?.noteMappingData?.GetNoteTemplateObject(id, tag, isPlayer, ScoreRules.IsLongNote(sizeY)) is not null;
            // The player's notes are thinned where they crowd a lane; in a duel both sides are played as charted.
            var thinned = isPlayer && !isTwoJammerMode;
            if (thinned && !special && IsCrowded(lane, start, length))
            {
                generatedNoteCount++;
                passIndex++;
                continue;
            }
            if (thinned && laneLastBox[lane] is { } previous && start < laneLastStart[lane] + laneLastLength[lane]
                && previous.IsLongNote() && ScoreRules.IsLongNote(sizeY))
                previous.SetScaleBoxForLongNote((start - previous.noteStartTime) * boxSpeed);
            var box = SpawnBox(start, entry.num, length, entry.speed, sizeY, isPlayer, id, passIndex, show, tag);
            passBoxes.Add(box);
            passIndex++;
            if (isTestGroupNote && entry.notes.Count == 1)
                SpawnTestGroup(entry, start, length, sizeY, isPlayer, id, ref passIndex, show, tag);
            if (thinned)
            {
                laneLastStart[lane] = start;
                laneLastLength[lane] = length;
                laneLastBox[lane] = box;
            }
        }
        if (passBoxes.Count > 2)
            LinkNeighbourBoxes();
        ShiftLanes();
    }

    /// <summary>
    /// A song made from the player's own audio: each new onset of the analysis is a tap, on a lane picked by its
    /// strength within the range seen so far; the sides take turns every 16 beats.
    /// </summary>
    public void GenerateNoteFromAnalysis()
    {
        if (musicController?.CanGenerateNextNote() != true || LevelController.ins?.customSongData is not { } analysis)
            return;
        onsetBuffer ??= new List<Onset>();
        beatBuffer ??= new List<Beat>();
        onsetBuffer.Clear();
        beatBuffer.Clear();
        var until = (float)generateUntilTime;
        analysis.GetOnsets(analysisFrom, until, onsetBuffer);
        analysis.GetBeats(0, until, beatBuffer);
        analysisFrom = until;
        var swapped = (LevelController.ins.isSwapCharacter) ^ isDataSwap;
        for (var index = 0; index < onsetBuffer.Count; index++)
        {
            var onset = onsetBuffer[index];
            minOnsetStrength = MathF.Min(minOnsetStrength, onset.Strength);
            var range = MathF.Max(maxOnsetStrength, onset.Strength) - minOnsetStrength;
            var divisor = 1f;
            if (range < 4)
            {
                maxOnsetStrength = minOnsetStrength + 1;
            }
            else
            {
                divisor = range;
                maxOnsetStrength = MathF.Max(maxOnsetStrength, onset.Strength);
            }
            var side = beatBuffer.Count / GameConstants.NOTES_PER_SIDE_SWITCH % 2;
            var isPlayer = (side == 0) ^ swapped;
            var laneId = Math.Abs((int)(onset.Strength * 100 / divisor)) % (isPlayer ? 4 : 8);
            if (isPlayer)
                lastPlayerNoteEnd = onset.Time;
            var show = isPlayer || IsOpponentNoteShown(onset.Time);
            SpawnBox(onset.Time, 1, onset.Length, 0, GameConstants.DEFAULT_BOX_SIZE, isPlayer, laneId, index, show, "");
        }
        ShiftLanes();
    }

    private void ShiftLanes()
    {
        previousLane1 = currentLane1;
        previousLane2 = currentLane2;
        currentLane1 = -1;
        currentLane2 = -1;
    }

    /// <summary>Two more boxes with the same values on the next two lanes; they do not count as chart notes.</summary>
    private void SpawnTestGroup(ChartEntry entry, float start, float length, float sizeY, bool isPlayer, int id,
        ref int passIndex, bool show, string tag)
    {
        for (var step = 1; step <= 2; step++)
        {
            passBoxes.Add(SpawnBox(start, entry.num, length, entry.speed, sizeY, isPlayer, (id + step) % 4, passIndex, show, tag));
            passIndex++;
            generatedNoteCount--;
        }
    }

    /// <summary>Places a box so that it meets the perfect line when the music reaches its start plus the offsets.</summary>
    public BoxBase SpawnBox(float start, int num, float length, float speed, float sizeY, bool isPlayer, int id,
        int passIndex, bool show, string tag)
    {
        var box = GetBoxObject(num, sizeY, id, tag, isPlayer).GetComponent<BoxBase>()!;
        box.isNoteDownToUp = isTwoJammerMode ? (LevelController.ins?.isSelectPlayer1 ?? true) ^ isPlayer : isNoteDownToUp;
        box.Transform.SetParent(GetBoxsContainer(box.isNoteDownToUp)?.Transform, false);
        if (mapData?.noteMappingData?.FindNoteTemplate(id, tag, isPlayer) is { isShortNoteOnly: true })
            sizeY = ShortOnlySize;
        var lead = BoxTravel.SpawnLead(generationElapsed, generateUntilTime, SettingController.timeNoteDelay, start);
        var lanePosition = GetLanePosition(BoxTravel.Lane(id), box.isNoteDownToUp);
        var y = box.isNoteDownToUp
            ? BoxTravel.RisingLocalY(SpawnRowLocalY(true), lead, boxSpeed, sizeY)
            : BoxTravel.FallingLocalY(SpawnRowLocalY(false), lead, boxSpeed);
        if (generatedNoteCount == 0)
            laterBoxZ = MapVideo.Find(mapData) is null ? 0f : -2f;
        else if (passIndex > 0 && lastBatchBox is not null)
            y = lastBatchBox.LocalPosition.Y;
        var position = new Vector3(lanePosition.X, y, generatedNoteCount == 0 ? lanePosition.Z : laterBoxZ);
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

    /// <summary>A box of a template marked short only is this tall, whatever its length.</summary>
    public const float ShortOnlySize = 0.5f;

    /// <summary>A reused box of the right kind, or a new one from its template; a tagged note takes its mapped box.</summary>
    public SceneObject GetBoxObject(int num, float sizeY, int id, string tag, bool isPlayer)
    {
        if (tag.Length > 0)
            return GetMappedBoxObject(num, sizeY, id, tag, isPlayer);
        var isLong = BoxBase.IsLongNote(num, sizeY);
        var template = (isLong ? boxSquareLongPrefab : boxSquarePrefab)
            ?? throw new InvalidOperationException("The play scene has no box template");
        return TakeBox(isLong ? boxSquareLongPool : boxSquarePool, template);
    }

    /// <summary>The box of the note mapping's template for a tagged note, pooled by tag and size; a plain box without one.</summary>
    public SceneObject GetMappedBoxObject(int num, float sizeY, int id, string tag, bool isPlayer)
    {
        var isLong = BoxBase.IsLongNote(num, sizeY);
        if (mapData?.noteMappingData?.GetNoteTemplateObject(id, tag, isPlayer, isLong) is not { } template)
            return GetBoxObject(num, sizeY, id, "", isPlayer);
        var key = isLong ? tag + "-long" : tag;
        if (!specialBoxPoolHash.TryGetValue(key, out var pool))
        {
            pool = new ObjectPool();
            specialBoxPoolHash[key] = pool;
        }
        return TakeBox(pool, template);
    }

    private SceneObject TakeBox(ObjectPool pool, Template template)
    {
        if (pool.Get() is { } reused)
            return reused;
        var made = template.Instantiate(boxsContainer?.Transform);
        pool.AddUsed(made);
        made.GetComponent<BoxBase>()!.setInfo(this, pool);
        return made;
    }

    /// <summary>A lane's spawn marker, from the upper or lower set.</summary>
    public Vector3 GetLanePosition(int lane, bool upper) => GetDefaultBoxPos(upper)[lane]?.LocalPosition ?? Vector3.Zero;

    /// <summary>The spawn markers of the lanes; one set for both directions here.</summary>
    public virtual Transform?[] GetDefaultBoxPos(bool upper) => defaulBoxPos;

    /// <summary>The container of a box; one container for both directions here.</summary>
    public virtual SceneObject? GetBoxsContainer(bool upper) => boxsContainer;

    public void ToggleTestGroupNoteStatus() => isTestGroupNote = !isTestGroupNote;

    /// <summary>The container slides towards the perfect line at the box speed: down, or up for rising boxes.</summary>
    public virtual void MoveBoxContainer()
    {
        containerLocalY += (isNoteDownToUp ? 1 : -1) * boxSpeed * Time.DeltaTimeAsDouble;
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

    /// <summary>Jumps the song forward from the music time.</summary>
    public void SkipTime(float delta) => SkipToTime(delta, MusicTime);

    public void DebugSkipTime(float delta) => SkipToTime(delta, MusicTime);

    public static void DebugSkipTimeStatic(float delta) => THIS?.DebugSkipTime(delta);

    /// <summary>
    /// Jumps to <paramref name="from"/> + <paramref name="delta"/>: the music moves, the boxes go back to their
    /// pools, later boxes keep their timing, and the chart, the timed triggers, the stage animations and the chart events skip ahead.
    /// </summary>
    public void SkipToTime(float delta, float from)
    {
        var target = from + delta;
        musicController?.SetTimePlayMusic(target);
        ReturnAllBoxes();
        var travel = boxSpeed * (timeMoving + delta);
        containerLocalY += isNoteDownToUp ? travel : -travel;
        PlaceContainer();
        generationElapsed += timeMoving + delta;
        musicController?.SkipNoteToTime(target);
        foreach (var trigger in FindObjectsOfType<TimeMusicTrigger>(includeInactive: true))
            trigger.SkipAll(target);
        foreach (var show in FindObjectsOfType<StageAnimation>(includeInactive: true))
            show.SkipTo(target);
        DataEventHandler.ins?.SkipEventToTime(target);
    }

    /// <summary>Sets the game's speed factor (time scale and music speed); false for 0 or below or the current factor.</summary>
    public bool changeGameSpeed(float factor)
    {
        if (factor <= 0 || factor == gameSpeed)
            return false;
        Time.TimeScale = factor;
        gameSpeed = factor;
        musicController?.musicPlayer?.ChangePlaybackSpeed(factor);
        return true;
    }

    /// <summary>Clears the field; with <paramref name="destroy"/> the pooled boxes are destroyed rather than kept.</summary>
    public virtual void ClearBoxes(bool destroy)
    {
        if (destroy)
        {
            boxSquarePool.DestroyAll();
            boxSquareLongPool.DestroyAll();
            boxNumPool.DestroyAll();
            foreach (var pool in specialBoxPoolHash.Values)
                pool.DestroyAll();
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
        if (GameStatic.ins is { } state)
            state.numberRevival = 0;
        isRevival = false;
        combo = 0;
        isFocusLocked = false;
        scoreAddedToRun = 0;
        missCount = 0;
        perfectCount = 0;
        goodCount = 0;
        coolCount = 0;
        safePositionY = 1000f;
        badCount = 0;
    }

    private void ReturnAllBoxes()
    {
        liveBoxes.Clear();
        ResetPoolBoxes(boxSquarePool);
        ResetPoolBoxes(boxSquareLongPool);
        ResetPoolBoxes(boxNumPool);
        foreach (var pool in specialBoxPoolHash.Values)
            ResetPoolBoxes(pool);
    }

    /// <summary>The pool's boxes in use lose their touch state and go back to it.</summary>
    public void ResetPoolBoxes(ObjectPool pool)
    {
        var used = pool.UsedObjects;
        for (var i = 0; i < used.Count; i++)
            used[i].GetComponent<BoxBase>()?.reset();
        pool.ReturnAll();
    }

    private void PlaceContainer()
    {
        if (boxsContainer is null)
            return;
        var position = boxsContainer.Transform.LocalPosition;
        boxsContainer.Transform.LocalPosition = new Vector3(position.X, (float)containerLocalY, position.Z);
    }

    private float SpawnRowLocalY(bool upper) => GetDefaultBoxPos(upper)[0]?.LocalPosition.Y ?? 0f;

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
