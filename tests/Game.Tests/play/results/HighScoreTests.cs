/*
 * Checks that HighScore.RefreshInfo writes a song's stored score into the Text on its child object
 * and hides the whole label when that score is 0; the culture is fixed to en-US so that 12345 is
 * grouped as 12,345.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

public class HighScoreTests
{
    [Theory]
    [InlineData(0, false, "Highscore: 0")]
    [InlineData(12345, true, "Highscore: 12,345")]
    public void The_label_writes_the_stored_high_score_and_shows_only_when_there_is_one(int stored, bool shown, string text)
    {
        using var world = new TestWorld().WithStorage();
        using var culture = new CultureScope("en-US");
        GameStatic.saveHighScore("week-2", stored);
        var label = new SceneObject("HighScore");
        var written = new SceneObject("Text", label.Transform).AddComponent<Text>();
        var score = label.AddComponent<HighScore>();

        score.RefreshInfo("week-2");

        Assert.Equal((shown, text), (label.ActiveSelf, written.Value));
    }
}
