/*
 * Drives the collection pickers as a player would: OpenPickers prepares the menu, OpenPicker shows
 * one panel, ClickCell selects an entry and PressPickerButton presses Unlock or Use.
 * CharacterSelect serves heroes, partners, opponents, notes and maps, keeping them apart in
 * storage by the prefix in selectId; weapons have WeaponSelect and keys of their own. Selecting a
 * cell changes the preview and the buttons, while unlocking or using it writes the stored choice
 * that a later play reads. Preferences set before the pickers open act as the choices of an
 * earlier session.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Menus;

/// <summary>The collection pickers: the first showing, choosing and unlocking by advert, and the choices on stage in the next play.</summary>
public sealed class PickerTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Hero", "", "default-hero")]
    [InlineData("Partner", "PARTNER-", "default-partner")]
    [InlineData("Opponent", "OP-", "default-op")]
    [InlineData("Notes", "NOTE-", "default-note")]
    [InlineData("Maps", "MAP-", "default-map")]
    public void On_the_first_showing_the_default_is_unlocked_in_use_selected_and_nothing_else_is_open(string name, string selectId, string model)
    {
        world.OpenPickers();

        var picker = world.OpenPicker(name).GetComponent<CharacterSelect>()!;

        // The prefix comes first in the key, so the Partner row reads
        // "PARTNER-UnlockCharacterdefault-partner"; heroes have no prefix.
        Assert.Equal(1, world.Prefs.GetInt(selectId + "UnlockCharacter" + model));
        var cells = picker.Cells();
        // With a single cell the check on the remaining cells would pass without examining
        // anything.
        Assert.True(cells.Count >= 2, $"{name} has {cells.Count} cells");
        Assert.Equal(model, cells[0].characterModel);
        Assert.True(cells[0] is { isInUse: true, isLock: false });
        Assert.All(cells.Skip(1), cell => Assert.True(cell is { isLock: true, isInUse: false }));
        Assert.Same(cells[0], picker.selectedCell);
    }

    /// <summary>
    /// Each row holds the picker, the key its choice is stored under, the model to pick and a
    /// function that reads the model back from the running play. Notes have no name on stage, so
    /// that row compares the box in use with the skin's template by reference.
    /// </summary>
    public static TheoryData<string, string, string, Func<TestWorld, string>> Choices => new()
    {
        { "Hero", "InUseCharacter", "op-volt", w => ((Character)w.Game.mapData!.myPlayer!).Name },
        { "Partner", "PARTNER-InUseCharacter", "op-frost", w => ((Character)w.Game.mapData!.partnerPlayer!).Name },
        { "Opponent", "OP-InUseCharacter", "op-volt", w => ((Character)w.Game.mapData!.opPlayer!).Name },
        { "Maps", "MAP-InUseCharacter", "glass-lake", w => w.Game.background!.GetComponentInChildren<MapObject>()!.Name },
        { "Notes", "NOTE-InUseCharacter", "neon-note", w => ReferenceEquals(w.Game.boxSquarePrefab, NoteSkinTemplates.Box("notes/neon-note", false)) ? "neon-note" : "other" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_model_unlocked_by_an_advert_is_put_in_use_and_is_the_one_on_stage_in_the_next_play(
        string name, string key, string model, Func<TestWorld, string> onStage)
    {
        world.OpenPickers();
        var panel = world.OpenPicker(name);
        var picker = panel.GetComponent<CharacterSelect>()!;
        world.Host.Step(60);

        world.ClickCell(panel, model);
        Assert.Equal(model, picker.selectedCell!.characterModel);
        // A locked cell offers the advert and hides Use until the model has been unlocked.
        Assert.True(picker.gButtonUnlockAds!.ActiveSelf);
        Assert.False(picker.gButtonUse!.ActiveSelf);
        Assert.Equal("FREE", picker.gButtonUnlockAds.GetComponentInChildren<Text>()!.Value);
        world.PressPickerButton(panel, "Unlock");

        // Reads the choice from storage on disk, which shows that it was saved and not just held
        // in memory.
        Assert.Equal(model, world.OnDisk.GetString(key));
        Assert.True(world.Host.Log.Contains(AnalyticsLine.Design("Game:" + picker.selectId + "CharacterUnlock:" + model) + ",\"value\":1"));
        // Removes the controller left from the menu, so the next play gets a new one and cannot
        // take the choice from the old object.
        EngineObject.DestroyImmediate(LevelController.ins!.SceneObject);
        world.OpenPlay("kindling").StepUntilPlaying();
        Assert.Equal(model, onStage(world));
    }

    [Fact]
    public void A_note_theme_cell_shows_one_tap_box_of_its_skin_not_the_whole_sheet()
    {
        world.OpenPickers();

        var cells = world.OpenPicker("Notes").GetComponent<CharacterSelect>()!.Cells();

        Assert.All(cells, cell =>
        {
            var sprite = cell.sprite!;
            Assert.Equal("tap2", sprite.Name);
            // The sprite must be smaller than its texture in both directions; equal sizes would
            // mean that the whole sheet is shown.
            Assert.True(sprite.Rect.Width < sprite.Texture.Width && sprite.Rect.Height < sprite.Texture.Height, cell.characterModel);
        });
    }

    [Fact]
    public void The_preview_shows_the_clicked_character_and_only_the_last_of_two_quick_clicks()
    {
        world.OpenPickers();
        var panel = world.OpenPicker("Opponent");
        var picker = panel.GetComponent<CharacterSelect>()!;

        world.ClickCell(panel, "op-ember");
        // No frame passes between the two clicks, so the first preview may still be on its way
        // when the second is asked for.
        world.ClickCell(panel, "op-frost");
        world.Host.Step(2);

        // Replaced previews may still be listed as children after being destroyed, so those no
        // longer alive are left out before counting.
        var shown = Assert.Single(picker.tCharacterShow!.Cast<Transform>(), child => child.SceneObject.IsAlive);
        Assert.Equal("op-frost", shown.Name);
        Assert.NotNull(shown.GetComponent<BPMTick>());
        Assert.Equal(1000, shown.SceneObject.GetComponentInChildren<SpriteRenderer>()!.SortingOrder);
    }

    [Theory]
    [InlineData(RewardedAdverts.Outcome.Unavailable)]
    [InlineData(RewardedAdverts.Outcome.Skipped)]
    public void Without_a_watched_advert_nothing_is_unlocked_and_the_choice_stays(RewardedAdverts.Outcome outcome)
    {
        world.OpenPickers();
        world.Adverts.next = outcome;
        var panel = world.OpenPicker("Hero");

        world.ClickCell(panel, "op-ember");
        world.PressPickerButton(panel, "Unlock");

        Assert.Equal(0, world.Prefs.GetInt("UnlockCharacterop-ember"));
        Assert.Equal("default-hero", world.Prefs.GetString("InUseCharacter"));
        // The advert was asked for once, so the unchanged choice results from its outcome and not
        // from a press that did nothing.
        Assert.Equal(1, world.Adverts.Shown);
    }

    [Fact]
    public void A_cell_earned_in_an_event_offers_the_event_instead_of_an_advert()
    {
        world.OpenPickers();
        var panel = world.OpenPicker("Hero");
        var picker = panel.GetComponent<CharacterSelect>()!;
        // Set before the click, because selecting the cell decides what the unlock button offers.
        picker.Cells().Single(cell => cell.characterModel == "op-volt").eventId = "EventScene";

        world.ClickCell(panel, "op-volt");

        Assert.Equal("EVENT", picker.gButtonUnlockAds!.GetComponentInChildren<Text>()!.Value);
        Assert.False(picker.gButtonUnlockAds.Transform.Find("InUse")!.SceneObject.ActiveSelf);
        Assert.False(picker.gButtonUnlockCoin!.ActiveSelf);
        world.PressPickerButton(panel, "Unlock");
        Assert.Equal(0, world.Adverts.Shown);
        // Pressing the button heads for the event scene and not an advert. This world has no
        // SceneController, so the logged error is the sign that this path was taken.
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "NOT FOUND SceneController in scene"));
    }

    [Fact]
    public void Reset_puts_the_first_cell_back_in_use()
    {
        // Stored before the pickers open, so the first showing has to pick up op-frost instead of
        // the default.
        world.Prefs.SetString("OP-InUseCharacter", "op-frost");
        world.OpenPickers();
        var picker = world.OpenPicker("Opponent").GetComponent<CharacterSelect>()!;
        Assert.True(picker.Cells().Single(cell => cell.characterModel == "op-frost").isInUse);

        picker.Reset();

        Assert.True(picker.Cells()[0].isInUse);
        // The stored key is removed, not overwritten with the first model's name; with no stored
        // choice the first cell is in use.
        Assert.False(world.Prefs.HasKey("OP-InUseCharacter"));
    }

    [Fact]
    public void The_map_list_starts_with_the_default_map_and_offers_only_packaged_stage_songs()
    {
        world.OpenPickers();
        var picker = world.OpenPicker("Maps").GetComponent<CharacterSelect>()!;
        world.Host.StepSeconds(1);

        var cells = picker.Cells();
        Assert.Equal("default-map", cells[0].characterModel);
        Assert.Contains("Default Map", cells[0].GetComponentInChildren<Text>()!.Value);
        Assert.False(cells[0].image!.SceneObject.ActiveSelf);
        // After the default map the cells follow the song list one for one and in the same order,
        // so a missing, extra or misplaced song fails here.
        Assert.Equal(world.Selection.listSong.Select(song => song.id!), cells.Skip(1).Select(cell => cell.characterModel));
        Assert.Equal("Ember\n-----------\nKindling", cells.Single(cell => cell.characterModel == "kindling").GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void Clicking_a_weapon_cell_selects_and_shows_that_weapon_so_use_and_unlock_act_on_it()
    {
        world.OpenPickers();
        var panel = world.OpenPicker("Weapons");
        var picker = panel.GetComponent<WeaponSelect>()!;
        // The second argument is returned when nothing is stored, so the first cell's id stands
        // for the weapon in use until a choice is saved.
        Assert.Equal("laser-sword", world.Prefs.GetString("InUseWeapon", picker.Cells()[0].GetId()));

        world.ClickCell(panel, "star-blaster");

        Assert.Equal("star-blaster", picker.selectedCell!.GetId());
        // The shown name is the id with its hyphen turned into a space.
        Assert.Equal("star blaster", picker.tName!.Value);
        var holder = picker.tWeaponShow!.SceneObject.GetComponentInChildren<PlayerProperty>()!;
        // The holder may still contain the weapon shown before, already destroyed, so just the
        // living ones are compared.
        Assert.Equal(["star-blaster"], holder.SceneObject.GetComponentsInChildren<WeaponProperty>().Where(w => w.IsAlive).Select(w => w.Name));
        Assert.True(picker.gButtonUnlockAds!.ActiveSelf);
        world.PressPickerButton(panel, "Unlock");
        Assert.Equal((1, "star-blaster"), (world.Prefs.GetInt("UnlockWeaponstar-blaster"), world.Prefs.GetString("InUseWeapon")));
        Assert.Same(Templates.Get("weapons/star-blaster"), picker.GetWeapon());
        Assert.True(world.Host.Log.Contains(AnalyticsLine.Design("Game:WeaponUnlock:star-blaster") + ",\"value\":1"));

        // This weapon is sold for coins: its price of 500 appears with the coin button, and the
        // advert button is hidden.
        world.ClickCell(panel, "coin-cannon");
        Assert.True(picker.gButtonUnlockCoin!.ActiveSelf);
        Assert.False(picker.gButtonUnlockAds.ActiveSelf);
        Assert.Equal("500", picker.tCoinNumber!.Value);
        // The default weapon is already unlocked, so Use applies directly and replaces the star
        // blaster as the stored choice.
        world.ClickCell(panel, "laser-sword");
        world.PressPickerButton(panel, "Use");
        Assert.Equal("laser-sword", world.Prefs.GetString("InUseWeapon"));
        Assert.True(world.Host.Log.Contains(AnalyticsLine.Design("Game:WeaponSelect:laser-sword") + ",\"value\":1"));
    }

    [Fact]
    public void Opening_with_a_callback_shows_next_hides_the_covered_objects_and_closing_asks_for_an_interstitial()
    {
        world.OpenPickers();
        var panel = world.Host.FindObject("Canvas/Collection/Picker-Partner")!;
        var picker = panel.GetComponent<CharacterSelect>()!;
        var covered = new SceneObject("covered");
        var next = SceneObject.CreateUI("next", panel.Transform).AddComponent<Button>();
        // The covered object and the next button are attached before the first opening, so the
        // picker handles them from the start.
        picker.listDisable = [covered];
        picker.nextButton = next;
        next.SceneObject.SetActive(false);
        world.OpenPicker("Partner");
        var (closed, changed) = (0, 0);
        picker.onCharacterChange += () => changed++;

        picker.Close();
        Assert.Equal(1, world.Adverts.InterstitialsAsked);
        Assert.True(covered.ActiveSelf);
        // The earlier opening passed no callback. Passing one brings up the next button and hides
        // the covered object again; pressing next then runs the callback once.
        picker.Open(() => closed++);
        world.Host.Step(2);
        Assert.True(next.SceneObject.ActiveSelf);
        Assert.False(covered.ActiveSelf);
        next.OnClick.Invoke();
        Assert.Equal(1, closed);

        // The first cell is already in use, so choosing it again raises no change event; the
        // second cell is a real change and raises it once.
        picker.UseCharacter(picker.Cells()[0]);
        Assert.Equal(0, changed);
        picker.UseCharacter(picker.Cells()[1]);
        Assert.Equal(1, changed);
    }
}
