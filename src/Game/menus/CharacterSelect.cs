/*
 * Runs a picker whose lasting state is in the preferences, while the cells only show it. The first
 * Open or OnEnable runs InitCells, which unlocks the default models, lets UpdateState find the
 * cell in use, then previews and uses that cell. A click starts a routine that builds the preview
 * and only then moves selectedCell, on which the use and unlock handlers act. After a stored key
 * changes, UpdateState has to run before ShowButtons, because the buttons follow the lock and
 * in-use state of the cell.
 */
using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>
/// A picker of collectable models (characters, partners, opponents, note themes, maps) told apart by the key
/// prefix <see cref="selectId"/>: cells with lock and in-use marks, a preview of the selected model, and use and
/// unlock buttons. The model in use is stored under selectId + "InUseCharacter", where the play reads it.
/// </summary>
public class CharacterSelect : Component, ICharacterPicker
{
    public const string UnlockKey = "UnlockCharacter";
    public const string InUseKey = "InUseCharacter";

    /// <summary>
    /// Starts each preference key, so two pickers with the same value share their unlocks and their
    /// choice: "Map" and model "a" give "MapUnlockCharactera".
    /// </summary>
    public string selectId = "";
    public string templateFolder = "chars";
    public bool isResetPosition = true;
    public bool isLoadAsync = true;
    public float customScale = 1f;
    /// <summary>
    /// Models unlocked on every InitCells; the first also stands for the previous choice in
    /// UseCharacter when none is stored.
    /// </summary>
    public List<string> listSpriteDefault = new();
    public Transform? tParentIcon;
    public Transform? tCharacterShow;
    public SceneObject? gButtonUse;
    public SceneObject? gButtonUnlockAds;
    public SceneObject? gButtonUnlockCoin;
    public Text? tCoinNumber;
    public Text? tName;
    public Text? tDescription;
    public ScrollRect? scrollRect;
    public TabHeader? tabCharacter;
    /// <summary>
    /// Hidden by Open and shown by Close, whatever their state was before opening.
    /// </summary>
    public SceneObject?[] listDisable = [];
    public Button? nextButton;
    public CharacterSelectCell? selectedCell;
    public bool isInitialized;
    public Action? onClose;
    /// <summary>
    /// The last preview routine started, kept so that the next click can stop it.
    /// </summary>
    public Routine? previewRoutine;

    /// <summary>Raised when the model in use changes.</summary>
    public event Action? onCharacterChange;

    private static KeyValueStore Prefs => DeviceStorage.Prefs;

    public void Open(Action? callback)
    {
        // A null callback keeps the one set earlier.
        if (callback is not null)
            onClose = callback;
        nextButton?.SceneObject.SetActive(true);
        Open();
    }

    public void Open()
    {
        tabCharacter?.setActive(true);
        SceneObject.SetActive(true);
        // Enabling the object may already have run InitCells through OnEnable, so the flag is
        // tested again here.
        if (!isInitialized)
            InitCells();
        foreach (var hidden in listDisable)
            hidden?.SetActive(false);
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        AdsManager.ins.ShowAdsAndLoading(false, null, null);
        foreach (var shown in listDisable)
            shown?.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (!isInitialized)
            InitCells();
    }

    protected override void Start() => nextButton?.OnClick.AddListener(InvokeOnClose);

    /// <summary>
    /// Reads onClose at the time of the click, so a callback given to Open after Start is still the
    /// one called.
    /// </summary>
    private void InvokeOnClose() => onClose?.Invoke();

    /// <summary>
    /// An override that makes cells has to do so before calling this base step, which marks and
    /// selects among the cells present.
    /// </summary>
    public virtual void InitCells()
    {
        // Set before the work, so enabling or opening the picker again does not repeat it.
        isInitialized = true;
        foreach (var model in listSpriteDefault)
            Prefs.SetInt(selectId + UnlockKey + model, 1);
        MarkEventRewards();
        // Has to come before the test below, since it fills an empty selectedCell with the cell in
        // use.
        UpdateState();
        if (selectedCell is { } cell)
        {
            OnCellClick(cell);
            UseCharacter(cell);
        }
        if (scrollRect is { } row)
            Tweens.To(() => row.HorizontalNormalizedPosition, value => row.HorizontalNormalizedPosition = value, 0f, 1.0);
    }

    /// <summary>Cells of models that the packaged event hands out are earned there, so their unlock button opens it.</summary>
    private void MarkEventRewards()
    {
        if (LevelController.ins?.eventSongData?.eventData is not { } data)
            return;
        foreach (var cell in Cells())
        {
            // An event id the cell already has is kept.
            if (cell.eventId.Length == 0 && data.IsRewardOf(selectId, cell.characterModel))
                cell.eventId = data.eventId;
        }
    }

    public List<CharacterSelectCell> Cells() => PickerCellMarks.ActiveUnder<CharacterSelectCell>(tParentIcon);

    public void UpdateState()
    {
        foreach (var cell in Cells())
            UpdateStateCell(cell);
    }

    public void UpdateStateCell(CharacterSelectCell cell)
    {
        var unlocked = Prefs.GetInt(selectId + UnlockKey + cell.characterModel) != 0;
        // With no stored choice the model of the first cell counts as in use.
        var inUse = Prefs.GetString(selectId + InUseKey, FirstModel()) == cell.characterModel;
        // Compares models, not cell objects, so cells that share a model are marked together.
        var selected = selectedCell is not null && selectedCell.characterModel == cell.characterModel;
        cell.UpdateStatus(!unlocked, selected, inUse);
        // Fills only an empty selection, so a later refresh does not undo a click. The status
        // above was set before this, so the selected mark follows on the next refresh.
        if (inUse && selectedCell is null)
            selectedCell = cell;
    }

    /// <summary>
    /// Clears the old preview and starts the new one; selectedCell stays as it was until the
    /// routine reaches it.
    /// </summary>
    public void OnCellClick(CharacterSelectCell cell)
    {
        if (tCharacterShow is not null)
        {
            foreach (var child in tCharacterShow)
                Destroy(child.SceneObject);
        }
        // Stops a preview still waiting to be built, so quick clicks do not leave several models
        // on show.
        if (previewRoutine is not null)
            StopRoutine(previewRoutine);
        previewRoutine = SceneObject.ActiveInHierarchy ? StartRoutine(OnCellClickCor(cell)) : null;
    }

    private IEnumerator OnCellClickCor(CharacterSelectCell cell)
    {
        var path = templateFolder + "/" + cell.characterModel;
        // Puts the template work off past this yield; with isLoadAsync off the routine goes
        // straight on.
        if (isLoadAsync)
            yield return null;
        var preview = FindTemplate(path)?.Instantiate(tCharacterShow);
        // Without a preview the clicked cell is still the selected one, so use and unlock act on what was clicked.
        if (preview is null)
            Log.Error("Character selection khong ton tai trong Resources/" + templateFolder + ", " + cell.characterModel
                + " (check the characterModel " + cell.characterModel + " of the cell)");
        else
            Place(preview);
        // The order matters: UpdateState compares cells with selectedCell, and ShowButtons reads
        // the lock and in-use state it refreshes.
        selectedCell = cell;
        UpdateState();
        ShowButtons(cell, withTexts: true);
    }

    /// <summary>A template of the package; characters and note themes are registered from their files on first use.</summary>
    private static Template? FindTemplate(string path) =>
        Templates.Get(path) ?? (path.StartsWith("chars/", StringComparison.Ordinal) ? CharacterTemplates.Find(path["chars/".Length..]) : null);

    private void Place(SceneObject preview)
    {
        if (preview.GetComponent<Character>() is { } character)
        {
            AddPreviewTick(preview);
            var scale = character.characterSelectionScale;
            // Set outright here and multiplied by customScale at the end, so 0.5 with a
            // customScale of 2 shows at 1.
            preview.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
            if (preview.GetComponentInChildren<SpriteRenderer>(true) is { } renderer)
                renderer.SortingOrder = 1000;
        }
        else if (preview.GetComponent<MapObject>()?.mapData is { } map)
        {
            // The map is previewed without its singers; OfType also drops those that are null.
            foreach (var singer in new[] { map.myPlayer, map.partnerPlayer, map.opPlayer }.OfType<Component>())
                singer.SceneObject.SetActive(false);
            RaiseSortingOrders(preview);
        }
        else if (preview.GetComponent<NoteThemeData>() is not null)
        {
            RaiseSortingOrders(preview);
        }
        if (isResetPosition)
            preview.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        preview.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        preview.Transform.LocalScale *= customScale;
    }

    /// <summary>A beat source of 100 beats a minute whose one listener is the preview, so the character dances while shown.</summary>
    private static void AddPreviewTick(SceneObject preview)
    {
        var tick = preview.AddComponent<BPMTick>();
        tick.bpm = 100;
        tick.listTick.Add(preview);
    }

    private static void RaiseSortingOrders(SceneObject preview)
    {
        // Adds instead of assigning, so the layers keep their order: 0 and 3 become 150 and 153.
        foreach (var renderer in preview.GetComponentsInChildren<SpriteRenderer>(true))
            renderer.SortingOrder += 150;
    }

    /// <summary>
    /// Shows at most one of the three buttons: a locked cell gets the ads button below 1 coin and
    /// can get the coin button from 1 up, an unlocked one gets use, and one in use gets none.
    /// Without withTexts the labels stay as they are.
    /// </summary>
    private void ShowButtons(CharacterSelectCell cell, bool withTexts)
    {
        var hasEvent = cell.eventId.Length > 0;
        gButtonUnlockAds?.SetActive(cell.isLock && cell.coin < 1);
        gButtonUnlockCoin?.SetActive(cell.isLock && cell.coin > 0 && (!withTexts || !hasEvent));
        gButtonUse?.SetActive(!cell.isLock && !cell.isInUse);
        if (!withTexts)
            return;
        if (gButtonUnlockAds?.GetComponentInChildren<Text>(true) is { } label)
            label.Value = hasEvent ? "EVENT" : "FREE";
        gButtonUnlockAds?.Transform.Find("InUse")?.SceneObject.SetActive(!hasEvent);
        if (tCoinNumber is not null)
            tCoinNumber.Value = cell.coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (tName is not null)
            tName.Value = cell.characterName;
        if (tDescription is not null)
            tDescription.Value = cell.characterDescription;
    }

    public void UseCharacter(CharacterSelectCell cell)
    {
        var before = Prefs.GetString(selectId + InUseKey, listSpriteDefault.FirstOrDefault() ?? "");
        // Listeners run before the new model is stored, so one that reads the key here still gets
        // the old choice.
        if (onCharacterChange is not null && before != cell.characterModel)
            onCharacterChange.Invoke();
        Prefs.SetString(selectId + InUseKey, cell.characterModel);
        Prefs.Save();
        UpdateState();
        ShowButtons(cell, withTexts: false);
    }

    public void OnPreviewUse()
    {
        if (selectedCell is not { } cell)
            return;
        UseCharacter(cell);
        DesignEventReporter.Current.Send("Game:" + selectId + "CharacterSelect:" + cell.characterModel, 1);
    }

    public void OnPreviewUnlockWithAds()
    {
        if (selectedCell is not { } cell)
            return;
        // An event model is not unlocked here; the button loads the scene named by the event id,
        // and no ad is shown.
        if (cell.eventId.Length > 0)
        {
            if (FindObjectOfType<SceneController>() is { } scenes)
                scenes.LoadScene(cell.eventId);
            else
                Log.Error("NOT FOUND SceneController in scene");
            return;
        }
        // The unlock happens only in the reward callback; the other callback just shows a message.
        AdsManager.ins.ShowRewardedAd(OnUnlockAdRewarded,
            () => ToastManager.Instance?.showToast("No ads or internet avaiable now! Please try later!", false, null), null, true);
    }

    public void OnUnlockAdRewarded()
    {
        UnlockSelected();
        AlphaLoading.Instance.EndLoading(0.5f);
    }

    public void UnlockSelected()
    {
        if (selectedCell is not { } cell)
            return;
        // Stored before UseCharacter, whose refresh reads this key to take the lock off the cell.
        Prefs.SetInt(selectId + UnlockKey + cell.characterModel, 1);
        UseCharacter(cell);
        DesignEventReporter.Current.Send("Game:" + selectId + "CharacterUnlock:" + cell.characterModel, 1);
    }

    public void OnUnlockWithCoin()
    {
    }

    /// <summary>
    /// Forgets only the choice, so unlocked models stay unlocked and the first cell's model counts
    /// as in use again.
    /// </summary>
    public void Reset()
    {
        Prefs.DeleteKey(selectId + InUseKey);
        UpdateState();
    }

    /// <summary>
    /// Empty when there are no cells.
    /// </summary>
    private string FirstModel() => Cells().FirstOrDefault()?.characterModel ?? "";
}
