/*
 * Fills a popup row from an achievement and schedules its shrinking in the same call.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>One popup row; it shrinks away six seconds after it is shown.</summary>
public class AchievementNotificationItemController : Component
{
    public Text? txtTitle;
    public Image? icon;
    public Text? txtContent;

    public IAchievement? Achievement { get; private set; }

    public void Show(IAchievement achievement)
    {
        Achievement = achievement;
        if (txtTitle is not null)
            txtTitle.Value = achievement.Title;
        if (txtContent is not null)
            txtContent.Value = achievement.Content;
        if (icon is not null)
            icon.Sprite = achievement.Icon;
        // The half-second tween starts after the delay, so the row reaches zero scale about 6.5
        // seconds after this call. It changes only the scale.
        Transform.TweenScale(Vector3.Zero, 0.5).SetDelay(6);
    }
}
