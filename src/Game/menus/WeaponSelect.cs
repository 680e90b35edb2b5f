/*
 * Draws the weapon cells and buttons from stored state: one unlock flag per weapon id, and the id
 * of the weapon in use. The first Open unlocks the defaults and selects the weapon in use; after
 * that a click moves selectedCell, and the use and unlock handlers act on it, write the store and
 * refresh. ShowButtons reads the lock and in-use marks on the cell, so UpdateState has to run
 * before it.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The shooting mode's weapon picker: cells with lock and in-use marks, use and unlock buttons, the weapon in use
/// stored under "InUseWeapon". Clicking a cell selects it and shows its weapon on the preview holder, so the
/// buttons act on the weapon the player clicked.
/// </summary>
public class WeaponSelect : Component
{
    public const string UnlockKey = "UnlockWeapon";
    public const string InUseKey = "InUseWeapon";

    /// <summary>
    /// Ids as GetId returns them; an id that matches no cell only leaves an unused flag in the
    /// store.
    /// </summary>
    public List<string> listDefault = new();
    public Transform? tParentIcon;
    public Transform? tWeaponShow;
    public SceneObject? gButtonUse;
    public SceneObject? gButtonUnlockAds;
    public SceneObject? gButtonUnlockCoin;
    public Text? tCoinNumber;
    public Text? tName;
    public ScrollRect? scrollRect;
    public WeaponSelectCell? selectedCell;
    public bool isInitialized;

    private static KeyValueStore Prefs => DeviceStorage.Prefs;

    public void Open()
    {
        SceneObject.SetActive(true);
        if (!isInitialized)
            UnlockDefaultWeapons();
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        AdsManager.ins.ShowAdsAndLoading(false, null, null);
    }

    private void UnlockDefaultWeapons()
    {
        isInitialized = true;
        foreach (var id in listDefault)
            Prefs.SetInt(UnlockKey + id, 1);
        // Fills selectedCell with the cell in use when none is selected yet, which the next step
        // relies on.
        UpdateState();
        if (selectedCell is { } cell)
        {
            OnCellClick(cell);
            // Stores the id even when it came from the first-cell fallback, so later reads no
            // longer depend on the order of the cells.
            OnWeaponUse(cell);
        }
        if (scrollRect is { } row)
            Tweens.To(() => row.HorizontalNormalizedPosition, value => row.HorizontalNormalizedPosition = value, 0f, 1.0);
    }

    public List<WeaponSelectCell> Cells() => PickerCellMarks.ActiveUnder<WeaponSelectCell>(tParentIcon);

    public void UpdateState()
    {
        var cells = Cells();
        // With nothing stored, the first active cell counts as in use; with no cells the id is
        // empty.
        var inUseId = Prefs.GetString(InUseKey, cells.FirstOrDefault()?.GetId() ?? "");
        foreach (var cell in cells)
        {
            var unlocked = Prefs.GetInt(UnlockKey + cell.GetId()) != 0;
            var inUse = inUseId == cell.GetId();
            var selected = selectedCell is not null && selectedCell.GetId() == cell.GetId();
            cell.UpdateStatus(!unlocked, selected, inUse);
            // This cell was drawn as unselected just above; during the opening setup OnCellClick
            // draws it again as selected.
            if (inUse && selectedCell is null)
                selectedCell = cell;
        }
    }

    /// <summary>The clicked cell becomes the selected one and its weapon is shown in the preview holder.</summary>
    public void OnCellClick(WeaponSelectCell cell)
    {
        // Set before UpdateState, which marks the selected cell by comparing ids with this field.
        selectedCell = cell;
        ShowPreview(cell);
        UpdateState();
        if (tName is not null)
            tName.Value = cell.GetDisplayName();
        if (tCoinNumber is not null)
            tCoinNumber.Value = cell.coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowButtons(cell);
    }

    private void ShowPreview(WeaponSelectCell cell)
    {
        if (tWeaponShow is null)
            return;
        // The weapon hangs from the preview player when there is one, even an inactive one, and
        // otherwise from the holder itself.
        var holder = tWeaponShow.SceneObject.GetComponentInChildren<PlayerProperty>(true)?.Transform ?? tWeaponShow;
        foreach (var child in holder)
        {
            // Only children marked as weapons are removed, so the player's other parts stay.
            if (child.GetComponent<WeaponProperty>() is not null)
                Destroy(child.SceneObject);
        }
        cell.weaponModel?.Instantiate(holder);
    }

    public void OnWeaponUse(WeaponSelectCell? cell)
    {
        // A null cell means the current selection is put in use; with no selection either, nothing
        // is stored.
        if (cell is not null)
            selectedCell = cell;
        if (selectedCell is not { } used)
            return;
        Prefs.SetString(InUseKey, used.GetId());
        Prefs.Save();
        UpdateState();
        ShowButtons(used);
    }

    private void ShowButtons(WeaponSelectCell cell)
    {
        // The price picks the unlock button: a locked cell with coin 0 shows the advert button,
        // one with coin 50 the coin button. An unlocked cell already in use shows none of the
        // three.
        gButtonUnlockAds?.SetActive(cell.isLock && cell.coin < 1);
        gButtonUnlockCoin?.SetActive(cell.isLock && cell.coin > 0);
        gButtonUse?.SetActive(!cell.isLock && !cell.isInUse);
    }

    public void OnPreviewUse()
    {
        if (selectedCell is not { } cell)
            return;
        OnWeaponUse(cell);
        DesignEventReporter.Current.Send("Game:WeaponSelect:" + cell.GetId(), 1);
    }

    /// <summary>
    /// Passing null unlocks the cell that is selected when the reward arrives, and puts it in use.
    /// </summary>
    public void OnPreviewUnlockWithAds() =>
        AdsManager.ins.ShowRewardedAd(() => OnCellUnlock(null, true),
            () => ToastManager.Instance?.showToast("No ads or internet avaiable now! Please try later!", false, null), null, true);

    public void OnCellUnlock(WeaponSelectCell? cell, bool use)
    {
        cell ??= selectedCell;
        if (cell is null)
            return;
        // Written before OnWeaponUse, whose refresh reads this flag to clear the lock. When use is
        // false the cells are not redrawn here.
        Prefs.SetInt(UnlockKey + cell.GetId(), 1);
        Prefs.Save();
        if (use)
            OnWeaponUse(cell);
        DesignEventReporter.Current.Send("Game:WeaponUnlock:" + cell.GetId(), 1);
    }

    public void OnUnlockWithCoin()
    {
    }

    /// <summary>
    /// The selected cell's model comes first; without a selection the stored id is looked up among
    /// the active cells, and the result is null when none matches.
    /// </summary>
    public Template? GetWeapon()
    {
        if (selectedCell is { } cell)
            return cell.weaponModel;
        var cells = Cells();
        var inUseId = Prefs.GetString(InUseKey, cells.FirstOrDefault()?.GetId() ?? "");
        return cells.FirstOrDefault(c => c.GetId() == inUseId)?.weaponModel;
    }
}
