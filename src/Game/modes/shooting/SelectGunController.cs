using System.Numerics;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Shooting;

/// <summary>
/// The gun picker: one gun shown at a time, stepped through in both directions (wrapping at both ends); the
/// shown gun becomes the current one once the player has watched a rewarded advert.
/// </summary>
public class SelectGunController : Component
{
    public const string SelectedText = "You are selected this gun!";
    public const string WatchText = "Watch an ads to try this gun!";

    public GunsConfig? gunsConfig;
    public Transform? container;
    public List<SceneObject> listGuns = new();
    public SceneObject? btnSelectGun;
    public Text? guideText;
    public bool isLoaded;
    public int shownIndex;
    public int gunCount;

    /// <summary>The panel, and the models, which stand outside it in the world.</summary>
    public void Show()
    {
        SceneObject.SetActive(true);
        container?.SceneObject.SetActive(true);
        if (!isLoaded)
            LoadGuns();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        container?.SceneObject.SetActive(false);
    }

    public void NextGun() => Step(shownIndex + 1 >= gunCount ? 0 : shownIndex + 1);

    public void PrevGun() => Step(shownIndex - 1 < 0 ? gunCount - 1 : shownIndex - 1);

    public void SelectGun() => AdsManager.ins.ShowRewardedAd(OnGunAdWatched, null, null, true);

    public void OnGunAdWatched()
    {
        if (shownIndex >= listGuns.Count)
            return;
        PlayStatsPrefs.currentGunId = listGuns[shownIndex].Name;
        PlayStatsPrefs.SetCurrentGunId(listGuns[shownIndex].Name);
        ShowLabel();
    }

    /// <summary>A model of each gun under the container, named by its id; only the current gun's shows.</summary>
    public void LoadGuns()
    {
        isLoaded = true;
        var guns = gunsConfig?.listGuns ?? [];
        gunCount = guns.Count;
        var current = PlayStatsPrefs.currentGunId;
        for (var i = 0; i < guns.Count; i++)
        {
            var model = guns[i].template.Instantiate(container);
            // A model on show, not a gun in play: it neither follows the finger nor becomes the play's gun.
            if (model.GetComponent<GunController>() is { } gun)
                gun.Enabled = false;
            model.Name = guns[i].gunID;
            model.Transform.LocalPosition = Vector3.Zero;
            model.Transform.LocalScale = Vector3.One;
            var isCurrent = guns[i].gunID == current;
            model.SetActive(isCurrent);
            listGuns.Add(model);
            if (isCurrent)
            {
                shownIndex = i;
                ShowLabel();
            }
        }
    }

    /// <summary>Nothing to step through in an empty list.</summary>
    private void Step(int index)
    {
        if (gunCount == 0 || listGuns.Count == 0)
            return;
        listGuns[shownIndex].SetActive(false);
        shownIndex = index;
        listGuns[shownIndex].SetActive(true);
        ShowLabel();
    }

    private void ShowLabel()
    {
        var selected = listGuns[shownIndex].Name == PlayStatsPrefs.currentGunId;
        btnSelectGun?.SetActive(!selected);
        if (guideText is not null)
            guideText.Value = selected ? SelectedText : WatchText;
    }
}
