/*
 * CloseMenu fires the animator's trigger and activates gameUI in the same call, without waiting
 * for the closing animation; ins gives access to the component from Awake until OnDestroy.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>The ball mode's menu holder: closing the menu shows the play interface.</summary>
public class UIManager : Component
{
    public SceneObject? HUDPanel;
    public Animator? menuAnim;
    public SceneObject? gameUI;
    public Text? bestScoreText;

    public static UIManager? ins => HeldInstance<UIManager>.Current.Live;

    public void CloseMenu()
    {
        menuAnim?.SetTrigger("Close");
        gameUI?.SetActive(true);
    }

    public void ShowHUD(bool show)
    {
    }

    protected override void Awake() => HeldInstance<UIManager>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<UIManager>.Current.Forget(this);
}
