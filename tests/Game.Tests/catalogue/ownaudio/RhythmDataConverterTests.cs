/*
 * Tests how a player's own audio becomes a playable song: RhythmDataConverter reads a file or web
 * address, finds the onsets, asks for an advert and opens the play scene. PlayOwnAudio starts the
 * whole path, while some tests run StartGameRoutine alone to look at the map choice and the
 * interstitial. Results are read from the shared LevelController, the saved preferences, the
 * toasts and the log. The nested Adverts class decides whether a reward is given and when an
 * interstitial closes, so it must be configured before a conversion starts.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Catalogue.OwnAudio;

public sealed class RhythmDataConverterTests : IDisposable
{
    /// <summary>
    /// In seconds, so a note may lie up to 50 ms before or after a chart note.
    /// </summary>
    private const double NoteTolerance = 0.050;

    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly TempFolder folder = new();
    private readonly LevelController selection;
    /// <summary>
    /// Not readonly, because one test swaps in a second converter; the helpers use whichever one is
    /// set at the time.
    /// </summary>
    private RhythmDataConverter converter;
    private readonly Adverts adverts = new();

    /// <summary>
    /// Fills the selection with the real catalogue, from which a map is picked at random, and adds
    /// a toast holder so that messages to the player can be found by Toasts().
    /// </summary>
    public RhythmDataConverterTests()
    {
        selection = new SceneObject("LevelController").AddComponent<LevelController>();
        selection.listSong = ContentFiles.ReadCatalogue().listSong;
        SceneObject.CreateUI("Toasts").AddComponent<ToastHolder>();
        converter = new SceneObject("Converter").AddComponent<RhythmDataConverter>();
        AdsManager.ins = adverts;
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    /// <summary>Adverts whose rewarded one is watched to its end when <see cref="Rewarded"/> is set; interstitials wait for the test.</summary>
    private sealed class Adverts : AdsManager
    {
        public bool Rewarded { get; set; }

        public Action? CloseInterstitial { get; private set; }

        /// <summary>
        /// With Rewarded set, success is reported within the call itself. Otherwise the base class
        /// answers, which is the case the no-advert test relies on.
        /// </summary>
        public override void ShowRewardedAd(Action? onSuccess, Action? onFail, Action? onSkip, bool hideLoading)
        {
            if (Rewarded)
                onSuccess?.Invoke();
            else
                base.ShowRewardedAd(onSuccess, onFail, onSkip, hideLoading);
        }

        /// <summary>
        /// Reports the advert as shown at once but only stores the closing callback, so the scene
        /// load stays pending until a test invokes it.
        /// </summary>
        public override void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed)
        {
            onShown?.Invoke(true);
            CloseInterstitial = onClosed;
        }
    }

    /// <summary>
    /// Feeds the voice track of a shipped song through the converter as if it were the player's
    /// own, then compares the onsets with that song's hard chart.
    /// </summary>
    [Theory]
    [InlineData("snowblind")]
    [InlineData("neon-alley")]
    [InlineData("wildfire")]
    public void An_own_copy_of_a_content_songs_audio_gives_notes_on_the_notes_of_its_chart(string songId)
    {
        Convert(ContentFiles.Track(songId + "_Voices.mp3"));

        var chart = SongChartReader.Read(songId, File.ReadAllText(Path.Combine(ContentFiles.Assets, "Level", songId + "-hard.json"))).Chart!;
        // Flattens segments, then groups, then notes into one list of start times.
        var chartTimes = chart.segments.SelectMany(s => s.notes).SelectMany(group => group).Select(note => (double)note.start_time).ToList();
        var notes = selection.customSongData!.Onsets;
        // Counts the onsets whose nearest chart note is within the tolerance; one chart note may
        // serve several onsets.
        var onChart = notes.Count(note => chartTimes.Min(time => Math.Abs(time - note.Time)) <= NoteTolerance);
        // Notes that start together count once, because one sound gives one onset. Half of the
        // distinct times is enough, rounded down: 301 times ask for 150 notes.
        Assert.True(notes.Count >= chartTimes.Distinct().Count() / 2, $"only {notes.Count} notes for {chartTimes.Count} chart notes");
        // Nine in ten must match, in integer arithmetic: for 95 notes the limit is 855 / 10 = 85.
        Assert.True(onChart >= notes.Count * 9 / 10, $"{onChart} of {notes.Count} notes within 50 ms of a chart note");
        Assert.Contains(world.Log.All(), line => line.StartsWith("Onset count ", StringComparison.Ordinal));
        Assert.NotNull(selection.customAudioClip);
    }

    [Fact]
    public void Without_a_rewarded_advert_the_player_is_told_and_stays_to_try_again()
    {
        Convert(Wav("mine.wav"));

        Assert.Contains("No ads avaiable now", world.Log.All());
        Assert.Contains("No ads! Please try again later!", Toasts());
        // The analysed song stays selected when no advert is available, while the missing map key
        // below shows that the start of the play was not reached.
        Assert.NotNull(selection.customSongData);
        Assert.False(world.Prefs.HasKey(GameController.MAP_CHARACTER_KEY));
    }

    [Fact]
    public void After_the_rewarded_advert_the_own_song_opens_the_play_scene_and_plays_its_onsets()
    {
        GameScene.Register();
        // Both scenes are registered before the conversion, since with the reward given at once
        // the scene change follows without another action from the test.
        SceneManager.Register(SceneController.SCENE_HOME, () => new SceneObject("HomeStandIn"));
        adverts.Rewarded = true;
        var events = new SentEvents();
        DesignEventReporter.Current = events;
        GameController.notDie = true;

        Convert(Wav("mine.wav"));
        var notes = selection.customSongData!;
        world.StepUntilPlaying();
        var spawned = new List<float>();
        // The condition also collects: every evaluation adds the start times of the boxes alive at
        // that moment, so a box is added many times, which is harmless because only membership is
        // checked. It ends once the music passes 6 or after 1200 steps.
        world.Host.StepUntil(() =>
        {
            spawned.AddRange(world.Game.LiveBoxes.Select(box => box.noteStartTime));
            return world.MusicTime > 6;
        }, 60 * 20);

        Assert.Equal(SceneController.SCENE_GAME, SceneManager.ActiveSceneName);
        Assert.Equal(["DataConvert:end-load-data", "DataConvert:start-game"], events.Names);
        Assert.Contains(selection.GetCurrentSong(), selection.listSong);
        Assert.NotEmpty(spawned);
        // Times are compared exactly, without tolerance, so the boxes must take over the onset
        // times unchanged.
        Assert.All(spawned, time => Assert.Contains(notes.Onsets, onset => onset.Time == time));
    }

    [Fact]
    public void The_first_own_song_keeps_a_random_songs_map_and_the_next_one_reuses_it()
    {
        SceneManager.Register(SceneController.SCENE_GAME, () => new SceneObject("GameStandIn"));

        RunToEnd(converter.StartGameRoutine(GameMode.FreePlay, false));
        var first = world.Prefs.GetString(GameController.MAP_CHARACTER_KEY);
        // Moves the selection away from what the first run left, so the final assertion depends on
        // the second run choosing the song again.
        selection.currentSongId = 0;
        // A new component keeps nothing from the first run, so the map must come from the saved
        // preference.
        converter = new SceneObject("NextScreen").AddComponent<RhythmDataConverter>();
        RunToEnd(converter.StartGameRoutine(GameMode.FreePlay, false));

        Assert.Contains(selection.listSong, song => song.id == first);
        Assert.Equal(first, world.Prefs.GetString(GameController.MAP_CHARACTER_KEY));
        Assert.Equal(first, selection.GetCurrentSong()!.id);
    }

    [Fact]
    public void At_the_play_count_threshold_the_scene_loads_only_once_the_interstitial_closes()
    {
        var loaded = false;
        SceneManager.Register(SceneController.SCENE_GAME, () => loaded = true);
        // Puts the play count right at the limit, which makes the interstitial due for the next
        // start.
        PlayStatsPrefs.SetGamePlayCount(GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL);

        RunToEnd(converter.StartGameRoutine(GameMode.FreePlay, false));
        world.Host.Step(5);
        // Five more frames pass with the advert still open, which shows that the load waits for
        // the closing callback and not merely for time.
        Assert.False(loaded);

        adverts.CloseInterstitial!();
        world.Host.Step(3);
        Assert.True(loaded);
    }

    /// <summary>
    /// Empty content means that no file is written, as for "missing.mp3". "silence.wav" is the
    /// exception: the test body picks it out by name and writes a valid but silent sound, which is
    /// read and then rejected with a different log line.
    /// </summary>
    [Theory]
    [InlineData("missing.mp3", "", "File load error.\n")]
    [InlineData("notes.txt", "some text", "File load error.\n")]
    [InlineData("broken.mp3", "no audio frames in here", "File load error.\n")]
    [InlineData("silence.wav", "", "Own audio not playable")]
    public void A_file_that_cannot_be_played_is_logged_and_told_and_nothing_is_selected(string name, string content, string logged)
    {
        if (name == "silence.wav")
            File.WriteAllBytes(folder.File(name), SilentWav.Bytes(3, sampleRate: 8000));
        else if (content.Length > 0)
            File.WriteAllText(folder.File(name), content);

        converter.PlayOwnAudio(folder.File(name));
        // The toast marks the end of a failed attempt. The result of the wait is not checked here,
        // since the assertion on the toast text fails if none came.
        world.Host.StepUntil(() => Toasts().Count > 0, 300);

        Assert.True(world.Log.All().Any(line => line.StartsWith(logged, StringComparison.Ordinal)), string.Join(" | ", world.Log.All()));
        Assert.Contains(RhythmDataConverter.CannotReadMessage, Toasts());
        Assert.Null(selection.customSongData);
    }

    [Fact]
    public void An_address_on_the_web_is_downloaded_into_the_data_folder_and_analysed()
    {
        var wav = File.ReadAllBytes(Wav("served.wav"));
        // Only one path is served; the other address gets a 404 and must end in the same log line
        // as an unreadable file.
        using var server = new LocalHttpServer(request => request.Path == "/mine.wav"
            ? new ServerReply(200, wav, new Dictionary<string, string>())
            : ServerReply.Text(404, "none"));

        converter.PlayOwnAudio(server.Url("/mine.wav"));
        // Replies arrive in real time and not by frame count, hence the wall-clock deadline.
        WallDeadline.StepUntil(world.Host, () => selection.customSongData is not null, "the download was never analysed");
        converter.PlayOwnAudio(server.Url("/gone.wav"));
        // Waits on the log, because the song data from the first download is already set and would
        // end the wait at once.
        WallDeadline.StepUntil(world.Host, () => world.Log.All().Any(line => line.StartsWith("File load error.\n", StringComparison.Ordinal)));

        // The download is stored as own-song.wav and not as mine.wav, and the failed second
        // request must leave it in place.
        Assert.True(File.Exists(Path.Combine(world.Root, "MusicData", "own-song.wav")));
    }

    /// <summary>
    /// Keeps the event names in the order they were sent, which the test compares exactly, and
    /// drops their values.
    /// </summary>
    private sealed class SentEvents : DesignEventReporter
    {
        public List<string> Names { get; } = new();

        public override void Send(string eventName, float? value = null) => Names.Add(eventName);
    }

    private string Wav(string name)
    {
        var path = folder.File(name);
        ClickTrack.Write(path, 120, 20, 0.4);
        return path;
    }

    /// <summary>
    /// Needs customSongData to be null beforehand, or the wait would end before the new file is
    /// analysed. The extra step gives what follows the analysis a frame to run.
    /// </summary>
    private void Convert(string path)
    {
        converter.PlayOwnAudio(path);
        Assert.True(world.Host.StepUntil(() => selection.customSongData is not null, 600), "the analysis never finished");
        world.Host.Step();
    }

    /// <summary>
    /// Steps at most 200 times and does not check whether the routine finished, so callers must
    /// assert the outcome themselves. Two more frames let a requested scene load happen.
    /// </summary>
    private void RunToEnd(System.Collections.IEnumerator routine)
    {
        var routineHandle = converter.StartRoutine(routine);
        world.Host.StepUntil(() => routineHandle.IsDone, 200);
        world.Host.Step(2);
    }

    /// <summary>
    /// Finds the toasts that exist at this moment, so one that has already gone is not listed.
    /// </summary>
    private static List<string> Toasts() => Component.FindObjectsOfType<Toast>().Select(toast => toast.infoText).ToList();
}
