/*
 * Steps through the difficulties in a ring and shows the one caption that matches; Start takes the
 * level controller's difficulty when there is one and otherwise keeps the field's value.
 */
using Quorvane.Ads;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The difficulty picker of the mode select screen; each change asks for an interstitial.</summary>
public class SelectMode : Component
{
    public Difficulty currentDifficultMode = Difficulty.normal;
    public List<SceneObject> listDifficultMode = new();

    public void NextMode()
    {
        // Wraps past the last value: normal goes to hard, then hard to easy.
        currentDifficultMode = currentDifficultMode == Difficulty.hard ? Difficulty.easy : currentDifficultMode + 1;
        ShowCurrentMode();
        AdsManager.ins.ShowAdsAndLoading(false, null, null);
    }

    public void PreviousMode()
    {
        currentDifficultMode = currentDifficultMode == Difficulty.easy ? Difficulty.hard : currentDifficultMode - 1;
        ShowCurrentMode();
        AdsManager.ins.ShowAdsAndLoading(false, null, null);
    }

    public void ShowCurrentMode()
    {
        // An object's place in the list must equal its difficulty's numeric value.
        for (var i = 0; i < listDifficultMode.Count; i++)
            listDifficultMode[i].SetActive(i == (int)currentDifficultMode);
    }

    protected override void Start()
    {
        if (LevelController.ins is { } selection)
            currentDifficultMode = selection.gameDifficultMode;
        ShowCurrentMode();
    }
}
