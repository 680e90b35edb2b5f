using System.Collections;
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes;

/// <summary>How a mode's play leaves for its own song list.</summary>
public static class ModeExit
{
    /// <summary>
    /// After a second the selection leaves the mode (its key prefix cleared, the two-player flag off); the list opens
    /// once no interstitial shows, or once it closes. Home stands in for a list not registered.
    /// </summary>
    public static IEnumerator ToSongList(string scene)
    {
        yield return new WaitForSeconds(1f);
        var target = SceneManager.HasScene(scene) ? scene : SceneController.SCENE_HOME;
        if (LevelController.ins is { } selection)
        {
            selection.eventId = "";
            selection.isModeTwoJammer = false;
        }
        AdsManager.ins.ShowAdsAndLoading(true, shown =>
        {
            if (!shown)
                SceneManager.LoadScene(target);
        }, () => SceneManager.LoadScene(target));
    }
}
