namespace Quorvane.Engine;

/// <summary>
/// Keeps at most one of its toggles on. Unless <see cref="AllowSwitchOff"/> is set, the toggle that
/// is on cannot be switched off by clicking it again.
/// </summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    public bool AnyTogglesOn()
    {
        foreach (var toggle in toggles)
        {
            if (toggle.IsOn)
                return true;
        }

        return false;
    }

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle()
    {
        foreach (var toggle in toggles)
        {
            if (toggle.IsOn)
                return toggle;
        }

        return null;
    }

    /// <summary>Turns every toggle off, whether switching off is allowed or not.</summary>
    public void SetAllTogglesOff()
    {
        var allowed = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var toggle in toggles.ToArray())
            toggle.IsOn = false;
        AllowSwitchOff = allowed;
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal bool IsOnlyOn(Toggle toggle) => toggle.IsOn && CountOn() == 1;

    /// <summary>Switches the others off; they tell their listeners when <paramref name="notify"/> is set.</summary>
    internal void NotifyToggleOn(Toggle on, bool notify = true)
    {
        var allowed = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle == on)
                continue;
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }

        AllowSwitchOff = allowed;
    }

    private int CountOn()
    {
        var count = 0;
        foreach (var toggle in toggles)
        {
            if (toggle.IsOn)
                count++;
        }

        return count;
    }
}
