/*
 * Builds road maps for the tests: goals go into nodes, nodes are linked from the last back to the
 * first, and Of wraps the start.
 */
using Quorvane.Achievements;
using Quorvane.Menus;
using Quorvane.Modes.Challenge;

namespace Quorvane.Game.Tests.Modes.Challenge;

/// <summary>Road maps made in code for the tests.</summary>
internal static class RoadMaps
{
    /// <summary>
    /// The title keeps its ~songName~ marker, which the screens replace with the song's name.
    /// </summary>
    public static ChallengeAchievement Goal(string id, string songId, params BaseAchievementFilter[] filters) => new()
    {
        id = id,
        title = id + " ~songName~",
        filters = filters,
        songFilter = new SongFilter { targetSpecificSong = true, songId = songId },
        difficultMode = Difficulty.normal,
    };

    public static GeneralChallenge Node(string id, params ChallengeAchievement[] goals) => new() { id = id, challengeAchievements = goals };

    /// <summary>
    /// Replaces the next list rather than adding to it.
    /// </summary>
    public static T Then<T>(this T node, params BaseChallenge?[] next) where T : BaseChallenge
    {
        node.nextChallenges = next;
        return node;
    }

    public static ChallengeRoadMap Of(BaseChallenge start) => new() { start = start };
}
