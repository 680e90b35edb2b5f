using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>
/// Keeps a mode button closed until the story week it needs is cleared (notes falling, no prefix): greyed, with
/// its lock icon, and a press shows the warning instead of opening the mode. Decided once, when the screen opens.
/// </summary>
public abstract class ModeLocker : Component
{
    public static readonly Color LockedColor = new(0.5f, 0.5f, 0.5f, 1f);

    public SceneObject? lockIcon;
    public SomethingWentWrong? modeWarning;
    public Button? button;

    public abstract int GetRequiredWeek();

    public bool IsLocked() => StorageServices.Instance.GetModeLockStore().GetCurrentWeekUnlock() < GetRequiredWeek();

    public virtual void OnLockedClick() =>
        modeWarning?.ShowWarning("Clear week " + UiFormatUtils.ToOrdinal(GetRequiredWeek()) + LockEnding);

    /// <summary>What the warning says after the week to clear.</summary>
    protected virtual string LockEnding => " in STORY MODE to unlock this mode";

    /// <summary>The mode's remote week, lowered to the last week there is.</summary>
    protected static int CappedWeek(int remoteWeek) => Math.Min(remoteWeek, LevelController.ins?.GetMaxWeek() ?? 0);

    protected static string Described(string description) =>
        " in STORY MODE to unlock.\n----------------\n<color=#1AA200>" + description + "</color>";

    protected override void Start()
    {
        button = GetComponent<Button>();
        var locked = IsLocked();
        lockIcon?.SetActive(locked);
        if (!locked || button is null)
            return;
        if (GetComponent<Image>() is { } image)
            image.Color = LockedColor;
        UiFormatUtils.ClearButtonListeners(button);
        button.OnClick.AddListener(OnLockedClick);
    }
}
