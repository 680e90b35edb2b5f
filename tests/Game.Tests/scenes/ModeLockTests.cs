/*
 * Checks when the mode buttons of the mode select are closed and what a press on a closed one
 * says. A mode opens once the stored current-week-unlock reaches the week it needs, and that week
 * comes from a GameConstants value capped at the last story week. Both are therefore written
 * before the first scene opens: the saved week by OpenModeSelect, the remote week by the tests
 * that change it.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>The mode buttons of the mode select stay closed, greyed and with their lock, until their story week is cleared.</summary>
public class ModeLockTests
{
    private const string Dashes = "\n----------------\n";

    /// <summary>
    /// A row gives the button, the stored unlocked week and the expected warning, where null means
    /// that the mode is open. StoryNoteUp needs week 3, so 2 is closed and 3 is open.
    /// </summary>
    public static TheoryData<string, int, string?> Locks => new()
    {
        // Note Up needs week 3 ("NUMUW"): at week 2 it warns with the standard ordinal.
        { "StoryNoteUp", 2, "Clear week 3rd in STORY MODE to unlock." + Dashes + "<color=#1AA200>Music note will move from bottom to top like original game.</color>" },
        { "StoryNoteUp", 3, null },
        // The others need weeks 5, 7, 7 and 9, which drop to the last week of the story (3).
        { "TwoPlayers", 2, "Clear week 3rd in STORY MODE to unlock." + Dashes + "<color=#1AA200>2 Player vs offline in single screen.</color>" },
        { "Challenge", 0, "Clear week 3rd in STORY MODE to unlock." + Dashes + "<color=#1AA200>Hard mode with multi target, dare you to play.</color>" },
        { "Ball", 1, "Clear week 3rd in STORY MODE to unlock." + Dashes + "<color=#1AA200>Hop the ball follow the music.</color>" },
        { "Shooting", 2, "Clear week 3rd in STORY MODE to unlock." + Dashes + "<color=#1AA200>Hold and drag the Gun follow the rhythm (music)</color>" },
        { "Shooting", 3, null },
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void A_closed_mode_is_greyed_shows_its_lock_and_a_press_names_the_week_to_clear(string button, int unlockedWeek, string? warning)
    {
        using var world = OpenModeSelect(unlockedWeek);

        // A closed mode shows in four ways that must agree: the lock, the grey colour, the warning
        // panel and its text. An open mode must show none of them.
        Assert.Equal(warning is not null, world.IsShown($"Canvas/{button}/Lock"));
        Assert.Equal(warning is not null, world.Host.FindObject("Canvas/" + button)!.GetComponent<Image>()!.Color == ModeLocker.LockedColor);
        world.Click("Canvas/" + button);

        Assert.Equal(warning is not null, world.IsShown("Canvas/ModeWarning"));
        if (warning is not null)
            Assert.Equal(warning, world.TextOf("Canvas/ModeWarning/Panel/Content"));
        // Read straight after the press with no settle between, so it holds for the open rows as
        // well.
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(2, "2nd")]
    [InlineData(1, "1st")]
    public void The_week_to_clear_is_written_as_an_English_ordinal(int remoteWeek, string ordinal)
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        // Weeks 1 and 2 lie below the last story week, 3, so the cap leaves them as they are. With
        // only week 0 reached the mode stays closed and the press brings up the text.
        GameConstants.TWO_PLAYER_UNLOCK_WEEK = remoteWeek;
        world.OpenFirstScene();
        world.OpenModeSelect();

        world.Click("Canvas/TwoPlayers");

        Assert.StartsWith("Clear week " + ordinal + " in STORY MODE", world.TextOf("Canvas/ModeWarning/Panel/Content"));
    }

    [Fact]
    public void A_remote_week_of_0_opens_the_mode_for_every_player_and_the_note_rising_progress_does_not_count()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        GameConstants.NOTE_UP_UNLOCK_WEEK = 0;
        // Progress of 9 would open TwoPlayers if it counted, but it is stored under the key of the
        // note-rising story. The lock reads the plain story key, which is untouched here.
        world.Prefs.SetInt("current-week-unlock_note-up", 9);
        world.OpenFirstScene();
        world.OpenModeSelect();

        Assert.False(world.IsShown("Canvas/StoryNoteUp/Lock"));
        Assert.True(world.IsShown("Canvas/TwoPlayers/Lock"));
    }

    /// <summary>
    /// The caller owns the world given back and has to dispose of it.
    /// </summary>
    private static TestWorld OpenModeSelect(int unlockedWeek)
    {
        var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        world.Prefs.SetInt("current-week-unlock", unlockedWeek);
        world.OpenFirstScene();
        world.OpenModeSelect();
        return world;
    }
}
