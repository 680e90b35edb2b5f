using Quorvane.Ads;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The difficulty picker: steps round easy, normal and hard and shows the object of the current one.</summary>
public class SelectMode : Component
{
    public Difficulty currentDifficultMode = Difficulty.normal;
    public List<SceneObject?> listDifficultMode = new();

    public void NextMode() => Step(1);

    public void PreviousMode() => Step(-1);

    public void ShowCurrentMode()
    {
        for (var i = 0; i < listDifficultMode.Count; i++)
            listDifficultMode[i]?.SetActive(i == (int)currentDifficultMode);
    }

    protected override void Start()
    {
        currentDifficultMode = LevelController.ins?.gameDifficultMode ?? currentDifficultMode;
        ShowCurrentMode();
    }

    private void Step(int by)
    {
        currentDifficultMode = (Difficulty)(((int)currentDifficultMode + by + 3) % 3);
        ShowCurrentMode();
        AdsManager.ins.ShowAdsAndLoading(false, null, null);
    }
}
