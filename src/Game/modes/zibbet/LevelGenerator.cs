/*
 * Turns the notes handed out by the game controller into a row of pooled platforms with back
 * tiles. Init fills the row through Place, which takes a platform from a pool, gives it its note
 * and time, has Reposition set its lane and depth, and adds a back. GetNextPlatform then drops the
 * oldest pair and places one more at the far end. lastPlatformTime and movingChance carry over
 * between placements, and the two lists are read by the same indexes, so change them together.
 */
using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// Keeps a short row of platforms ahead of the ball, one for each of the player's notes: the first row when a play
/// starts, then one more at the far end each time the ball lands. A platform lies where the ball will be at its
/// note's time; its lane follows the gap to the previous note and the order of the two notes' lane ids.
/// </summary>
public class LevelGenerator : Component
{
    public const int DIRECTION_LEFT = 0;
    public const int DIRECTION_RIGHT = 1;
    /// <summary>
    /// Lane numbers are indexes into laneX; the middle lane, 2, lies at x 0.
    /// </summary>
    public const int LANE_0 = 0;
    public const int LANE_1 = 1;
    public const int LANE_2 = 2;
    public const int LANE_3 = 3;
    public const int LANE_4 = 4;
    public const string MovingTag = "Moving";

    private const int MaxRejections = 50;
    private const float FillerGap = 30f;
    private const float VisibleAhead = 80f;

    public int platformsDrawn = 7;
    public Player? player;
    public Pool? platformPool;
    public Pool? movingPlatformPool;
    public Pool? platformBackPool;
    public ZibbetGameController? gameController;
    public readonly List<Platform> placedPlatforms = new();
    public readonly List<Platform> placedBacks = new();
    public int generatedCount;
    public float lastPlatformTime;
    public float lastPlatformZ;
    public DNBChangeLaneConfig laneConfig = ZibbetLevelSettings.LANE_CHANGE_CONFIGS[0];
    public float[] laneX = { -4f, -2f, 0f, 2f, 4f };
    public int movingChance;

    /// <summary>The draws of lane steps and moving platforms.</summary>
    [NonSerialized] public Random random = new();

    /// <summary>Advances the row by one and answers the ball's new target.</summary>
    public Transform? GetNextPlatform
    {
        // Reading this property changes the row, so read it once per landing.
        get
        {
            if (placedPlatforms.Count < 3)
                return null;
            // Index 0 is the platform the ball left, 1 the one it has just reached and 2 its new
            // target, taken before the removals shift the indexes.
            var target = placedPlatforms[2];
            ReturnPlatform(placedPlatforms[0]);
            ReturnBack(placedBacks[0]);
            placedPlatforms.RemoveAt(0);
            placedBacks.RemoveAt(0);

            var note = NextNote();
            // Notes too close to the last platform are dropped; the loop relies on NextNote moving
            // on at each call.
            while (note is not null && note.time - lastPlatformTime < ZibbetLevelSettings.MIN_PLATFORM_GAP)
                note = NextNote();
            // Once the notes run out, a platform without a note goes 30 seconds after the last
            // one, so the row goes on.
            var time = note?.time ?? lastPlatformTime + FillerGap;
            var peek = gameController?.GetNextNoteTemp(gameController.isMustHit);
            var gapAfter = peek is null ? 9999f : peek.time - time;
            // Taken before Place, because Reposition overwrites lastPlatformTime.
            var gapBefore = time - lastPlatformTime;
            var pool = IsPlatformMoving(gapAfter, gapBefore) ? movingPlatformPool : platformPool;
            var platform = Place(pool, note, time);
            platform?.Spawn();
            return target.Transform;
        }
    }

    public void InitPlatformPosXConfig()
    {
        var experience = PlayStatsPrefs.GetPlayerExp();
        // The first matching range wins. Experience outside the listed ranges gets the fallback
        // thresholds.
        laneConfig = ZibbetLevelSettings.LANE_CHANGE_CONFIGS.FirstOrDefault(c => c.AppliesTo(experience))
            ?? new DNBChangeLaneConfig(0, 0, 1.5f, 0.9f, 0.4f, 0.2f);
    }

    /// <summary>Builds the first row: a starting platform without a note, then the next player notes far enough apart.</summary>
    public void Init()
    {
        generatedCount = 0;
        foreach (var platform in placedPlatforms)
            ReturnPlatform(platform);
        foreach (var back in placedBacks)
            ReturnBack(back);
        placedPlatforms.Clear();
        placedBacks.Clear();
        var rejections = 0;
        while (generatedCount < platformsDrawn)
        {
            LevelNote? note = null;
            if (generatedCount > 0)
            {
                note = NextNote();
                if (note is null || note.noteId < 0 || note.time - lastPlatformTime < ZibbetLevelSettings.MIN_PLATFORM_GAP)
                {
                    // Rejections add up over the whole row. At 50 the row stays short; without the
                    // limit, a song with no notes left would keep this loop running.
                    if (++rejections >= MaxRejections)
                        return;
                    continue;
                }
            }
            // The first platform's time of 0 also restarts lastPlatformTime, so the gaps of a new
            // play are not measured from the previous one.
            Place(platformPool, note, note?.time ?? 0f);
        }
    }

    public Transform GetSpecificPlatform(int index) => placedPlatforms[index].Transform;

    public Transform GetSpecificPlatformBack(int index) => placedBacks[index].Transform;

    public Platform GetPlatformAt(int index) => placedPlatforms[index];

    /// <summary>Puts a platform at its note's depth (counted from the ball now) in the lane its note picks.</summary>
    public void Reposition(Platform platform, int index)
    {
        var previous = placedPlatforms.Count > 0 ? placedPlatforms[^1] : null;
        platform.currentLane = ChooseLane(previous, platform).lane;
        var songTime = gameController?.musicController?.GetCurrentTimePlay() ?? 0f;
        var ballZ = player?.Transform.Position.Z ?? 0f;
        var speed = player?.SpeedMoving ?? 0f;
        // Time left multiplied by speed gives the distance: a note due in 3 seconds at speed 10,
        // with the ball at 20, lies at 50 plus the offset's share. Set the speed before placing,
        // as platforms already in the row keep their depth.
        var z = (platform.timePlay - songTime + ZibbetLevelSettings.PLATFORM_TIME_OFFSET) * speed + ballZ;
        lastPlatformZ = z;
        lastPlatformTime = platform.timePlay;
        platform.Transform.Position = new Vector3(laneX[platform.currentLane], platform.Transform.Position.Y, z);
    }

    public LaneChoice ChooseLane(Platform? previous, Platform current)
    {
        if (previous is null)
            return new LaneChoice(LANE_2, 0);
        // Equal ids keep the lane, and so do ids 1 and 2 in either order.
        if (previous.noteID == current.noteID || (previous.noteID, current.noteID) is (1, 2) or (2, 1))
            return new LaneChoice(previous.currentLane, 0);
        var gap = current.timePlay - previous.timePlay;
        // The longer the gap, the wider the step, tested from the largest threshold down. The
        // upper bound of Next is exclusive, so (3, 5) gives 3 or 4 and (2, 4) gives 2 or 3.
        var step = gap >= laneConfig.time_change_4_lane ? random.Next(3, 5)
            : gap >= laneConfig.time_change_3_lane ? random.Next(2, 4)
            : gap >= laneConfig.time_change_2_lane ? 2
            : 1;
        var direction = current.noteID >= previous.noteID ? DIRECTION_RIGHT : DIRECTION_LEFT;
        var lane = previous.currentLane + (direction == DIRECTION_RIGHT ? step : -step);
        // The clamp cuts steps at the edge: from lane 3, two to the right ends in lane 4.
        return new LaneChoice(Math.Clamp(lane, LANE_0, LANE_4), direction);
    }

    public bool IsPlatformMoving(float gapAfter, float gapBefore)
    {
        // The order of the tests below matters: movingChance changes only when both gaps are long
        // enough.
        var roll = random.Next(0, 100);
        return gapAfter >= ZibbetLevelSettings.MOVING_MIN_GAP_AFTER
            && gapBefore >= ZibbetLevelSettings.MOVING_MIN_GAP_BEFORE
            && IsProbabilityMovingNote(roll)
            && !GameConstants.IS_TEST_MODE;
    }

    /// <summary>A moving platform resets the chance to one step; every platform that does not move raises it by one.</summary>
    public bool IsProbabilityMovingNote(float roll)
    {
        // With a roll from 0 to 99, a chance of 0 still passes on roll 0, and a chance of 10
        // passes on 11 rolls in 100.
        if (roll <= movingChance)
        {
            movingChance = ZibbetLevelSettings.MOVING_CHANCE_STEP;
            return true;
        }
        movingChance += ZibbetLevelSettings.MOVING_CHANCE_STEP;
        return false;
    }

    protected override void Start() => InitPlatformPosXConfig();

    protected override void FixedUpdate()
    {
        var ballZ = player?.Transform.Position.Z ?? 0f;
        // A platform behind the ball has a negative distance, so it stays visible until it is
        // recycled.
        foreach (var platform in placedPlatforms)
            platform.SceneObject.SetActive(platform.Transform.Position.Z - ballZ < VisibleAhead);
    }

    private LevelNote? NextNote() => gameController?.GetNextNote(gameController.isMustHit);

    private Platform? Place(Pool? pool, LevelNote? note, float time)
    {
        if (pool?.GetItem.GetComponent<Platform>() is not { } platform)
            return null;
        platform.noteData = note;
        platform.timePlay = time;
        if (note is not null)
            platform.SetSprite(note.noteId, LaneIcon(note.noteId));
        else
            platform.sprite?.SceneObject.SetActive(false);
        // Needs the time and note id set above, and must come before Add, since Reposition takes
        // the last list entry as the previous platform.
        Reposition(platform, generatedCount);
        placedPlatforms.Add(platform);
        generatedCount++;
        if (platformBackPool?.GetItem.GetComponent<Platform>() is { } back)
        {
            back.Transform.LocalScale = new Vector3(4.5f, 1f, 1f);
            back.Transform.Position = new Vector3(0f, -0.2f, platform.Transform.Position.Z);
            placedBacks.Add(back);
        }
        return platform;
    }

    private Sprite? LaneIcon(int lane)
    {
        var icons = gameController?.NoteIcons ?? Array.Empty<Sprite?>();
        // The second remainder keeps the index valid with fewer than four icons: lane 7 becomes 3,
        // and with three icons 0.
        return icons.Length == 0 ? null : icons[lane % 4 % icons.Length];
    }

    private void ReturnPlatform(Platform platform)
    {
        // The tag alone decides the pool, so items of the moving pool must carry it.
        var pool = platform.CompareTag(MovingTag) ? movingPlatformPool : platformPool;
        pool?.ReturnItem(platform.SceneObject, false);
    }

    private void ReturnBack(Platform back)
    {
        // Stops a flash still running, so the tile does not come back from the pool half lit.
        back.Reset();
        platformBackPool?.ReturnItem(back.SceneObject, false);
    }
}
