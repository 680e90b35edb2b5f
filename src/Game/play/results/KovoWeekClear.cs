/*
 * Reveals a finished week's result in timed steps, each with a click sound. OnEnable starts
 * UpdateInfo, which gathers the texts first and then writes them out between waits. The isShown
 * mark is set after the last step, so enabling the panel before then starts the routine again.
 */
using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>The end of a story week: the singer, the week's score and, when it opens, the next week's songs.</summary>
public class KovoWeekClear : Component
{
    public Text? txtResult;
    public SceneObject? gUnlockWeek;
    public Text? txtResult2;
    public bool isShown;

    protected override void OnEnable()
    {
        if (!isShown)
            StartRoutine(UpdateInfo());
    }

    public IEnumerator UpdateInfo()
    {
        yield return new WaitForSeconds(0.5f);
        var selection = LevelController.ins;
        if (selection?.GetCurrentSong() is not { } song)
            yield break;
        // The larger of the stored best and this run's score: 900 stored and 1200 now shows 1200.
        var best = Math.Max(GameStatic.getHighScore("week-" + selection.currentWeek), selection.weekScore);
        var title = ResultLines.WeekTitle(song, selection.gameDifficultMode);
        var score = ResultLines.Score(selection.weekScore, best);
        var nextWeek = selection.GetWeekSong(song.week + 1);
        Write(txtResult, "");
        yield return new WaitForSeconds(1f);
        Click();
        Write(txtResult, title);
        yield return new WaitForSeconds(0.5f);
        Click();
        // Write replaces the whole text, so the title is repeated in front of the score.
        Write(txtResult, title + score);
        yield return new WaitForSeconds(0.5f);
        // An empty list means there is no following week to show, even if unlocking is allowed.
        if (nextWeek.Count > 0 && selection.CanUnlockNextWeek())
        {
            Click();
            Write(txtResult2, ResultLines.WeekUnlock(nextWeek));
            gUnlockWeek?.SetActive(true);
            yield return new WaitForSeconds(0.5f);
        }
        isShown = true;
    }

    private static void Click() => AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
