using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>
/// Where a falling box is placed inside the box container so that, with the container sliding down at the box
/// speed from the moment generation begins, it crosses the perfect line when the music time equals its start
/// plus the music and chart offsets plus the player's note delay.
/// </summary>
public static class BoxTravel
{
    /// <summary>
    /// Chart time up to which notes are generated: the generation clock until the first travel time has passed,
    /// then the music time plus the travel time.
    /// </summary>
    public static double GenerationHorizon(double generationElapsed, float timeMoving, float musicTime) =>
        generationElapsed < timeMoving ? generationElapsed : musicTime + timeMoving;

    /// <summary>Seconds of travel still ahead of a box for a note starting at <paramref name="start"/>.</summary>
    public static float SpawnLead(double generationElapsed, double generateUntilTime, float noteDelayMs, float start) =>
        (float)(generationElapsed - generateUntilTime) + GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET
        + noteDelayMs / 1000f + start;

    /// <summary>Local y of a falling box inside the container, from the spawn row's local y.</summary>
    public static float FallingLocalY(float spawnRowLocalY, float lead, float boxSpeed) => spawnRowLocalY + lead * boxSpeed;

    /// <summary>Local y of a rising box: below the lower spawn row by its lead, its far end where a box's would be.</summary>
    public static float RisingLocalY(float spawnRowLocalY, float lead, float boxSpeed, float sizeY) =>
        spawnRowLocalY - lead * boxSpeed - sizeY + GameConstants.DEFAULT_BOX_SIZE;

    /// <summary>Box height along the lane: the length at the box speed, at least one box size.</summary>
    public static float SizeY(float length, float boxSpeed) => MathF.Max(length * boxSpeed, GameConstants.DEFAULT_BOX_SIZE);

    /// <summary>Lane of a note id: negative ids count as 0, four lanes.</summary>
    public static int Lane(int noteId) => Math.Max(noteId, 0) % 4;
}
