/*
 * Fills one list row from an achievement, choosing between the locked look and the collected one,
 * and showing progress only while there is some left to count. Every widget reference is optional,
 * and a missing one is skipped.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>One row of the achievement list: texts, icon, the locked look and the progress bar.</summary>
public class AchievementItemController : Component
{
    public Text? txtTitle;
    public Image? icon;
    public Text? txtContent;
    public SceneObject? locked;
    public SceneObject? blur;
    public SceneObject? progressContainer;
    public FilledImage? progress;
    public Text? txtProgressDetail;

    public IAchievement? Achievement { get; private set; }

    public void Show(IAchievement achievement)
    {
        var collected = achievement.Collected;
        Achievement = achievement;
        if (txtTitle is not null)
            txtTitle.Value = achievement.Title;
        if (txtContent is not null)
            txtContent.Value = achievement.Content;
        locked?.SetActive(!collected);
        blur?.SetActive(!collected);
        if (icon is not null)
            icon.Sprite = achievement.Icon;
        var value = achievement.Progress;
        // A total of 0 means nothing is counted, so the bar stays hidden and the division below
        // never has a zero divisor.
        var showBar = !collected && value.Total > 0;
        progressContainer?.SetActive(showBar);
        if (showBar)
        {
            // The cast keeps the fraction: 3 of 4 fills 0.75, where integer division would give 0.
            // The clamp holds 5 of 4 at 1.
            if (progress is not null)
                progress.FillAmount = Math.Clamp((float)value.Current / value.Total, 0f, 1f);
            if (txtProgressDetail is not null)
                txtProgressDetail.Value = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", value.Current, value.Total);
        }
        SceneObject.SetActive(true);
    }
}
