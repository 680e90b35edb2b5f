/*
 * Drives the own-song row of the hero picker through the game's real screens, with files made in a
 * temporary folder. The constructor clicks its way from mode select to the hero tab, so each test
 * starts with the picker open. A file then comes in by a drop or by typing its path and pressing
 * Play, and LevelController's customSongData shows the outcome: it is filled some frames later for
 * a good file and stays null for a refused one. The Next button follows the same outcome and leads
 * through the advert to the play scene.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Catalogue.OwnAudio;

/// <summary>The hero picker of the collection screen takes a player's own audio file, dropped or typed, and plays it after the advert.</summary>
public sealed class OwnAudioChooserTests : IDisposable
{
    private const string Panel = "Canvas/Collection/Picker-Hero/";
    /// <summary>
    /// Marks, in the inline data below, a case where a directory is created at the path instead of
    /// a file holding this text.
    /// </summary>
    private const string Folder = "(a folder)";

    private readonly TestWorld world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
    private readonly TempFolder folder = new();

    public OwnAudioChooserTests()
    {
        world.OpenModeSelect();
        world.ClickAndSettle("Canvas/Characters");
        world.ClickAndSettle("Canvas/Collection/Tabs/Hero");
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_file_dropped_on_the_window_is_read_then_Next_and_the_advert_open_the_play()
    {
        var adverts = new RewardedAdverts();
        // The adverts are replaced before Next is pressed, so the click reaches this counting
        // object.
        AdsManager.ins = adverts;
        var song = folder.File("my song.wav");
        ClickTrack.Write(song, 120, 12, 0.4);

        world.Host.DropFiles(song);
        // The analysis spreads over frames, so the test steps up to 600 times and fails if no song
        // data has appeared by then.
        Assert.True(world.Host.StepUntil(() => LevelController.ins!.customSongData is not null, 600), "the dropped file was never analysed");
        world.Settle();
        Assert.Equal(song, Chooser().pathField!.Value);
        Assert.True(world.Host.FindObject(Panel + "Next")!.ActiveInHierarchy);

        world.ClickAndSettle(Panel + "Next", 3);
        Assert.Equal(1, adverts.Shown);
        Assert.Equal(SceneController.SCENE_GAME, SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// Null content leaves the file unwritten, so "gone.mp3" has a good extension but no file.
    /// "folder.wav" also has a good extension but is a directory, and gets the same message as a
    /// missing file.
    /// </summary>
    [Theory]
    [InlineData("", "", OwnAudioChooser.NoPathMessage)]
    [InlineData("notes.txt", "some text", OwnAudioChooser.WrongKindMessage)]
    [InlineData("song.flac", "fLaC", OwnAudioChooser.WrongKindMessage)]
    [InlineData("gone.mp3", null, OwnAudioChooser.MissingMessage)]
    [InlineData("folder.wav", Folder, OwnAudioChooser.MissingMessage)]
    public void A_typed_path_that_is_no_playable_file_is_refused_with_its_message(string name, string? content, string refusal)
    {
        var path = name.Length == 0 ? "" : folder.File(name);
        if (content == Folder)
            Directory.CreateDirectory(path);
        else if (content is not null && name.Length > 0)
            File.WriteAllText(path, content);

        TypeAndPlay(path);

        Assert.Equal(refusal, Chooser().message!.Value);
        Assert.Contains(refusal, world.Toasts());
        Assert.Null(LevelController.ins!.customSongData);
        // ActiveSelf reads the button's own flag, so a hidden parent cannot make this pass.
        Assert.False(world.Host.FindObject(Panel + "Next")!.ActiveSelf);
    }

    [Fact]
    public void A_typed_path_in_quotes_is_read_without_them()
    {
        var song = folder.File("quoted.wav");
        ClickTrack.Write(song, 100, 8, 0.4);

        // Spaces stand both outside the quotes and around them, so trimming has to come before the
        // quotes are removed.
        TypeAndPlay("  \"" + song + "\" ");

        Assert.True(world.Host.StepUntil(() => LevelController.ins!.customSongData is not null, 600), "the typed file was never analysed");
        Assert.Equal(string.Format(OwnAudioChooser.ReadingMessage, "quoted.wav"), Chooser().message!.Value);
    }

    /// <summary>
    /// Clicks the field first so that the typed text goes there, then steps two frames to let it
    /// arrive before Play reads it.
    /// </summary>
    private void TypeAndPlay(string typed)
    {
        world.ClickOn(world.Host.FindObject(Panel + "OwnSong/Path")!);
        world.Host.Type(typed);
        world.Host.Step(2);
        world.ClickAndSettle(Panel + "OwnSong/Play");
    }

    private OwnAudioChooser Chooser() => world.Host.FindObject(Panel + "OwnSong")!.GetComponent<OwnAudioChooser>()!;
}
