/*
 * Checks the zibbet mode's colours, sounds, pooled rings, stars, saved values and song list one
 * component at a time, without running a full play. A test makes a TestWorld with storage, adds
 * the component to a new SceneObject, then calls it directly or steps world.Host when the result
 * needs time to pass. Mixers, templates and stored values have to be in place before the call or
 * step that reads them. Tweened colours are compared through Near, which leaves alpha out.
 */
using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Modes.Zibbet;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Zibbet;

public class ZibbetEffectsTests
{
    [Fact]
    public void The_first_theme_is_never_the_first_colour_and_no_two_plays_in_a_row_share_one()
    {
        using var world = new TestWorld().WithStorage();
        var theme = new SceneObject("Theme").AddComponent<GameTheme>();
        // Starting from the untouched index makes the first pass compare the first pick with the
        // component's initial theme; later passes compare neighbouring picks.
        var previous = theme.themeIndex;
        // One pass could succeed by luck; fifty in a row leave an accidental repeat little room to
        // hide.
        for (var play = 0; play < 50; play++)
        {
            theme.RandomTheme();
            Assert.NotEqual(previous, theme.themeIndex);
            previous = theme.themeIndex;
        }
    }

    [Fact]
    public void A_theme_list_of_one_colour_picks_it_and_an_empty_one_changes_nothing()
    {
        using var world = new TestWorld().WithStorage();
        var theme = new SceneObject("Theme").AddComponent<GameTheme>();
        var only = GameColor.FromBytes(10, 20, 30);
        // With one colour the rule against repeats cannot hold, so the pick has to fall back to
        // index 0 rather than search for another.
        theme.themeColors = [only];

        theme.RandomTheme();

        Assert.Equal(0, theme.themeIndex);
        Assert.Equal(only.ToColor(1f), theme.currentGameColor);
        // The colour from the previous pick is still current here, so the last assertion shows
        // that an empty list neither throws nor resets it.
        theme.themeColors = [];
        theme.RandomTheme();
        Assert.Equal(only.ToColor(1f), theme.currentGameColor);
    }

    [Fact]
    public void A_theme_tints_the_road_see_through_and_the_platforms_brighter_over_its_tween_time()
    {
        using var world = new TestWorld().WithStorage();
        var theme = new SceneObject("Theme").AddComponent<GameTheme>();
        var road = new Material("Road");
        var platform = new Material("Platform");
        theme.roadShaderList.Add(road);
        theme.platformShaderList.Add(platform);

        theme.SetTheme(3);
        // The colours move over tweenTime, so stepping 0.1 seconds beyond it reads the final
        // values and not a blend.
        world.Host.StepSeconds(theme.tweenTime + 0.1);

        var colour = ZibbetLevelSettings.THEME_COLORS[3];
        Near(colour.ToColor(theme.roadAlpha), road.GetColor(GameTheme.RoadColorProperty));
        // Near compares only red, green and blue, so the road's transparency needs its own check,
        // to three decimals.
        Assert.Equal(theme.roadAlpha, road.GetColor(GameTheme.RoadColorProperty).A, 3);
        Near(colour.Scaled(1.3f).ToColor(1f), platform.Color);
    }

    [Fact]
    public void The_steering_sensitivity_is_the_stored_setting_or_two_point_seven()
    {
        using var world = new TestWorld().WithStorage();
        var ball = new SceneObject("Ball").AddComponent<Player>();

        // StartMoving is called twice because it reads the setting on each call: nothing is stored
        // the first time, so the default applies, and the value stored in between is picked up by
        // the second call.
        ball.StartMoving();
        Assert.Equal(ZibbetLevelSettings.DEFAULT_SENSITIVITY, ball.sensitivity);

        world.Prefs.SetFloat("player_sensitivity", 1.25f);
        ball.StartMoving();
        Assert.Equal(1.25f, ball.sensitivity);
        Assert.True(ball.isMoving && ball.isDragging);
    }

    [Fact]
    public void The_tick_plays_one_blip_then_three_blops()
    {
        using var world = new TestWorld().WithStorage();
        var sound = new SceneObject("Sound").AddComponent<SoundManager>();
        var played = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // The index is read before BitSound advances it, so the list holds the sound about to
            // play. Five calls are the fewest that show the wrap from 3 back to 0.
            played.Add(sound.blipIndex);
            sound.BitSound();
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 0 }, played);
    }

    [Fact]
    public void The_sound_switch_starts_on_and_once_off_keeps_the_music_silent_in_the_next_scene()
    {
        using var world = new TestWorld().WithStorage();
        var mixer = new AudioMixer();
        var sound = new SceneObject("Sound").AddComponent<SoundManager>();
        sound.mainMixer = mixer;
        var setting = new SceneObject("Switch").AddComponent<Setting>();
        // The mixer is assigned before this step, so the manager already has it when its first
        // frame runs.
        world.Host.Step();
        Assert.True(setting.isOn);
        Assert.Equal(0f, mixer.GetFloat(SoundManager.MusicVolumeParameter));

        setting.ChangeSetting();
        Assert.Equal(AudioMixer.SilentDecibels, mixer.GetFloat(SoundManager.MusicVolumeParameter));

        var nextScene = new AudioMixer();
        // ChangeSetting is not called for this second manager and its mixer is new, so the silence
        // can only come from the remembered switch.
        new SceneObject("Sound again").AddComponent<SoundManager>().mainMixer = nextScene;
        world.Host.Step();
        Assert.Equal(AudioMixer.SilentDecibels, nextScene.GetFloat(SoundManager.MusicVolumeParameter));
        // The fallback of 1 differs from the expected 0, so a key that was never written would
        // fail here.
        Assert.Equal(0, world.Prefs.GetInt(SoundManager.SoundKey, 1));
    }

    [Fact]
    public void A_ring_taken_from_the_pool_again_restarts_small_and_opaque()
    {
        using var world = new TestWorld().WithStorage();
        // The ring's template must be registered before Templates.Get can look it up for the pool.
        Quorvane.Scenes.ZibbetSceneTemplates.Register(new Material(), new Material());
        var pool = new SceneObject("Rings").AddComponent<Pool>();
        (pool.template, pool.startAmount) = (Templates.Get(Quorvane.Scenes.ZibbetSceneTemplates.Ring), 0);
        var ring = pool.GetItem.GetComponent<RoundRingEffect>()!;
        ring.Init(pool, Color.White);
        // Once its time has run out, the ring deactivates itself and goes back to the pool it was
        // given in Init, which is why Count is then 1.
        world.Host.StepSeconds(ring.time + 0.1);
        Assert.False(ring.SceneObject.ActiveSelf);
        Assert.Equal(1, pool.Count);

        // Init is not called this time, so the zero scale and full alpha checked below cannot come
        // from it.
        var again = pool.GetItem.GetComponent<RoundRingEffect>()!;

        // Without this check a newly built ring could satisfy the two assertions that follow and
        // hide a missing reset.
        Assert.Same(ring, again);
        Assert.Equal(Vector3.Zero, again.Transform.LocalScale);
        Assert.Equal(1f, again.ring!.Material.Color.A);
    }

    [Fact]
    public void The_colour_switcher_sets_a_listed_colour_on_the_material_itself()
    {
        using var world = new TestWorld().WithStorage();
        var material = new Material("Shared");
        var switcher = new SceneObject("Switcher").AddComponent<ChangeMaterialColor>();
        switcher.targetMaterial = material;
        // A list of one makes the chosen colour predictable, whatever way ChangeColor picks.
        switcher.colors = [Color.FromBytes(1, 2, 3)];

        switcher.ChangeColor();
        Assert.Equal(Color.FromBytes(1, 2, 3), material.Color);

        // With nothing to choose from, the material must keep the colour set by the previous call.
        switcher.colors = [];
        switcher.ChangeColor();
        Assert.Equal(Color.FromBytes(1, 2, 3), material.Color);
    }

    /// <summary>
    /// Runs the same approach with two tags. The ball first stands 5 units from the star, which
    /// must survive, and is then moved to 0.8 from its centre, where the tag alone decides whether
    /// the star goes and the effect appears.
    /// </summary>
    [Theory]
    [InlineData(Star.PlayerTag, true)]
    [InlineData("Untagged", false)]
    public void Only_the_ball_collects_a_star_leaving_its_effect_for_three_seconds(string tag, bool collected)
    {
        using var world = new TestWorld().WithStorage();
        Templates.Register("test/star-effect", () => new SceneObject("StarEffect"));
        var star = new SceneObject("Star");
        star.Transform.Position = new Vector3(2, 1, 5);
        star.AddComponent<BoxCollider>().IsTrigger = true;
        star.AddComponent<Star>().collectedEffect = Templates.Get("test/star-effect");
        var ball = new SceneObject("Ball") { Tag = tag };
        ball.Transform.Position = new Vector3(2, 1, 0);
        ball.AddComponent<Rigidbody>();
        ball.AddComponent<BoxCollider>();
        world.Host.StepSeconds(0.1);
        Assert.True(star.IsAlive);

        ball.Transform.Position = new Vector3(2, 1, 5.8f);
        world.Host.StepSeconds(0.1);

        Assert.Equal(!collected, star.IsAlive);
        var effect = SceneObject.Find("StarEffect");
        Assert.Equal(collected, effect is not null);
        // The untagged ball leaves no effect, so there is no position or lifetime left to check.
        if (effect is null)
            return;
        VectorAssert.Near(new Vector3(2, 1, 5), effect.Transform.Position, 1e-4f);
        // The effect's own up axis is turned to point along negative Z, back towards where the
        // ball came from.
        VectorAssert.Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, effect.Transform.Rotation), 1e-4f);
        // The two waits bracket the three seconds: still alive after 2.5, gone after 3.1.
        world.Host.StepSeconds(2.5);
        Assert.True(effect.IsAlive);
        world.Host.StepSeconds(0.6);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void The_best_score_is_kept_under_its_key()
    {
        using var world = new TestWorld().WithStorage();
        // The score is stored before the component is added, and bestScore is read with no host
        // step in between, so loading cannot depend on a frame running.
        world.Prefs.SetInt(SavingHandler.BestScoreKey, 42);
        var saving = new SceneObject("Saving").AddComponent<SavingHandler>();
        Assert.Equal(42, saving.bestScore);

        saving.bestScore = 50;
        saving.SaveData();
        Assert.Equal(50, world.Prefs.GetInt(SavingHandler.BestScoreKey, 0));
    }

    /// <summary>
    /// Packs red, green and blue into vectors and allows a difference of 0.001; alpha is ignored,
    /// so callers that care about it must check it themselves.
    /// </summary>
    private static void Near(Color expected, Color actual) =>
        VectorAssert.Near(new Vector3(expected.R, expected.G, expected.B), new Vector3(actual.R, actual.G, actual.B), 1e-3f);
    [Fact]
    public void The_stand_alone_song_list_makes_a_row_per_song_asset_with_its_stored_stars_lit()
    {
        using var world = new TestWorld().WithStorage().WithPackageFolder();
        var songs = Directory.CreateDirectory(Path.Combine(world.PackageRoot, SongManager.SongsFolder)).FullName;
        File.WriteAllText(Path.Combine(songs, "a.json"), """{"name":"Ember","song":"Audio/ember","BPM":120}""");
        File.WriteAllText(Path.Combine(songs, "b.json"), """{"name":"Tide","song":"Audio/tide","BPM":96}""");
        // The stars are keyed by the name inside the JSON, "Ember", not by the file name "a".
        // Nothing is stored for "Tide", so its row must show no lit star.
        DeviceStorage.Prefs.SetInt("Ember" + SongZibbet.StarsSuffix, 2);
        // The row is built in code: the factory makes a holder with a name text and fills as many
        // star images as the holder has slots.
        var row = Templates.Register("test/song-row", () =>
        {
            var holder = new SceneObject("Row").AddComponent<SongHolder>();
            holder.songName = new SceneObject("Name", holder.Transform).AddComponent<Text>();
            for (var i = 0; i < holder.stars.Length; i++)
                holder.stars[i] = new SceneObject("Star" + i, holder.Transform).AddComponent<Image>();
            return holder.SceneObject;
        });
        var content = new SceneObject("Content");
        var manager = new SceneObject("SongManager").AddComponent<SongManager>();
        (manager.rowTemplate, manager.contentHolder) = (row, content.Transform);

        // The rows are made during this step, so the template and the content holder must be
        // assigned before it.
        world.Host.Step();

        var rows = content.GetComponentsInChildren<SongHolder>();
        Assert.Equal(["Ember", "Tide"], rows.Select(r => r.songName!.Value));
        var ember = rows[0];
        // Two stored stars light the first two images and leave the third inactive, so the order
        // of the images matters as well as the count.
        Assert.Equal([ember.activeStars, ember.activeStars, ember.inactiveStars], ember.stars.Select(star => star!.Color));
        Assert.All(rows[1].stars, star => Assert.Equal(ember.inactiveStars, star!.Color));
    }
}
