/*
 * Fills one goal row from the stored flags of its goal under the given node, and passes a click on
 * as an event carrying the goal. The flags are read only in Show, so a later change appears once
 * Show runs again.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Challenge;

/// <summary>One goal row: the song's opponent icon, the title, and the got-over marks (by play or by advert).</summary>
public class ChallengeAchievementItemController : Component
{
    private const float NotGotOverAlpha = 0.3f;

    public Image? icon;
    public Text? txtTitle;
    public SceneObject? byPassIcon;
    public SceneObject? collectedIcon;

    public event PlayingChallengeHandler? OnPlayingChallengeEvent;

    public ChallengeAchievement? Goal { get; private set; }

    public string NodeId { get; private set; } = string.Empty;

    public void Show(ChallengeAchievement goal, string nodeId)
    {
        Goal = goal;
        NodeId = nodeId;
        var song = LevelController.ins?.GetSong(goal.SongId);
        var gotOver = goal.IsGotOver(nodeId);
        // An advert sets both flags, while a win clears the advert one. Got over alone shows the
        // collected icon, both flags show the bypass icon, and neither shows no mark and an icon
        // at 0.3 alpha.
        var byAdvert = gotOver && goal.IsGotOverByAds(nodeId);
        if (icon is not null)
        {
            if (!string.IsNullOrEmpty(song?.opCharacterIcon))
                icon.Sprite = SheetIcon.Load(song.opCharacterIcon);
            icon.Color = Color.White;
            UiFormatUtils.SetImageAlpha(icon, gotOver ? 1f : NotGotOverAlpha);
            ImageUtils.FitHeightToSprite(icon);
        }
        collectedIcon?.SetActive(gotOver && !byAdvert);
        byPassIcon?.SetActive(byAdvert);
        if (txtTitle is not null)
            txtTitle.Value = goal.Title;
    }

    public void OnClick()
    {
        if (Goal is not null)
            OnPlayingChallengeEvent?.Invoke(Goal);
    }
}
