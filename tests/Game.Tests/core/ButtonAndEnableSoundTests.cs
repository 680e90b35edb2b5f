/*
 * Checks that button clicks and object activation start the right sounds, by comparing the clip
 * names collected in world.Started. xUnit builds a new instance for each test, so the constructor
 * loads the three clips into a fresh TestWorld and Dispose tears it down again.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class ButtonAndEnableSoundTests : IDisposable
{
    private readonly TestWorld world = new TestWorld(0.05).WithStorage().WithPackageFolder();

    public ButtonAndEnableSoundTests()
    {
        world.AddClip("se_bt", 0.5);
        world.AddClip("se_bt_cancel", 0.5);
        world.AddClip("cheer", 0.5);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Sets the type before the first step, so start-up work done in that frame already sees it. No
    /// Button is added here, yet callers fetch one from the same object, so they depend on
    /// ButtonSound bringing it along.
    /// </summary>
    private ButtonSound NewButton(ButtonSound.ButtonSoundType type)
    {
        var sound = SceneObject.CreateUI("button").AddComponent<ButtonSound>();
        sound.buttonType = type;
        world.Host.Step();
        return sound;
    }

    [Fact]
    public void Each_click_plays_the_clip_named_after_the_button_type_once()
    {
        var button = NewButton(ButtonSound.ButtonSoundType.se_bt_cancel).GetComponent<Button>()!;

        button.OnClick.Invoke();
        button.OnClick.Invoke();

        Assert.Equal(["se_bt_cancel", "se_bt_cancel"], world.Started);
    }

    [Fact]
    public void A_copied_button_plays_once_per_click()
    {
        // The original has already run a frame when it is copied, so a click handler carried over
        // and then added again would show up as two started clips.
        var original = NewButton(ButtonSound.ButtonSoundType.se_bt).SceneObject;
        var copy = EngineObject.Instantiate(original);
        world.Host.Step();

        copy.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Single(world.Started);
    }

    [Fact]
    public void An_object_keeps_only_its_first_button_sound()
    {
        var first = NewButton(ButtonSound.ButtonSoundType.se_bt);
        first.SceneObject.AddComponent<ButtonSound>();
        world.Host.Step();
        first.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Same(first, first.GetComponents<ButtonSound>().Single());
        Assert.Single(world.Started);
    }

    [Fact]
    public void Clicks_follow_the_stored_effect_volume()
    {
        AudioManager2.Instance.ChangeSFXVolume(0);
        var button = NewButton(ButtonSound.ButtonSoundType.se_bt).GetComponent<Button>()!;

        button.OnClick.Invoke();

        Assert.Equal(0f, AudioManager2.Instance.audioSourcesSFX.Single().Volume);
    }

    [Fact]
    public void Each_enable_plays_the_sound_again()
    {
        var obj = new SceneObject("cheering");
        // The name is set only after AddComponent, so nothing done while attaching can play it,
        // and the two off-on rounds account for exactly 2 starts.
        obj.AddComponent<PlayOnEnable>().soundFx = "cheer";

        for (var i = 0; i < 2; i++)
        {
            obj.SetActive(false);
            obj.SetActive(true);
        }

        Assert.Equal(2, world.Started.Count(name => name == "cheer"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_sound_name_only_the_particle_effect_plays(bool withParticles)
    {
        var obj = new SceneObject("effect");
        // Deactivated before the components are added, so the later SetActive(true) is the first
        // activation that finds them in place.
        obj.SetActive(false);
        var particles = withParticles ? obj.AddComponent<ParticleSystem>() : null;
        obj.AddComponent<PlayOnEnable>();

        obj.SetActive(true);

        Assert.Empty(world.Started);
        // Without particles the null-conditional read gives null and falls back to false, which
        // equals withParticles in that row.
        Assert.Equal(withParticles, particles?.IsPlaying ?? false);
        Assert.Empty(EngineObject.FindObjectsOfType<AudioManager2>());
    }
}
