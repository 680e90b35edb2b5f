/*
 * Drives packaged characters through singing, missing, idling and placement, and reads the result
 * from the sprite renderer, the animator floats and the reported positions. Build needs the
 * content loaded by the world field, and registers a character's template before instantiating it.
 * A pose call only triggers the animation, so tests step the host before they read the sprite,
 * while tints and speed floats are read straight after the call.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public sealed class CharacterTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Directions 0 to 3 are left, down, up and right, and larger numbers wrap by four, so 5 shows
    /// down. Swapping exchanges left and right only: 4 wraps to 0 and then shows right, while 1
    /// stays down.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "sing-left0000")]
    [InlineData(false, 1, "sing-down0000")]
    [InlineData(false, 2, "sing-up0000")]
    [InlineData(false, 3, "sing-right0000")]
    [InlineData(false, 5, "sing-down0000")]
    [InlineData(true, 0, "sing-right0000")]
    [InlineData(true, 3, "sing-left0000")]
    [InlineData(true, 4, "sing-right0000")]
    [InlineData(true, 1, "sing-down0000")]
    public void A_content_character_shows_the_sing_pose_of_the_mirrored_direction(bool swapped, int direction, string frame)
    {
        var character = Build("default-hero");
        character.isSwapCharacter = swapped;

        character.Sing(direction);
        world.Host.Step();

        Assert.Equal(frame, character.spriteRenderer!.Sprite!.Name);
    }

    /// <summary>
    /// The end of a long note reuses the sing drawings but enters at frame 0002 instead of 0000, so
    /// it does not look like a fresh note.
    /// </summary>
    [Theory]
    [InlineData("SingLongStart", 2, "hold-up0000")]
    [InlineData("MissNote", 0, "miss-left0000")]
    [InlineData("SingLongEnd", 3, "sing-right0002")]
    public void Each_pose_shows_on_its_trigger(string pose, int direction, string frame)
    {
        var character = Build("default-op");
        // The last arm takes every name not listed above it, so a new row with another pose name
        // would silently test SingLongEnd.
        Action<int> call = pose switch
        {
            "SingLongStart" => character.SingLongStart,
            "MissNote" => character.MissNote,
            _ => character.SingLongEnd,
        };

        call(direction);
        world.Host.Step();

        Assert.Equal(frame, character.spriteRenderer!.Sprite!.Name);
    }

    [Fact]
    public void A_pose_returns_to_the_idle_loop_when_it_ends_and_idle_follows_the_beat()
    {
        var character = Build("default-partner");
        character.Sing(1);
        world.Host.Step();
        world.Host.StepSeconds(0.5);

        Assert.StartsWith("idle", character.spriteRenderer!.Sprite!.Name);

        // 120 beats a minute is 2 beats a second. Playing at clip length times 2 makes one idle
        // loop last half a second, exactly one beat, whatever the clip's length.
        character.Tick(120);
        Assert.Equal(character.idleClip!.Length * 2f, character.animator!.GetFloat("IdleSpeed"), 4);
    }

    /// <summary>
    /// The tint replaces the colour but keeps the resting alpha, so a faded character stays faded
    /// when it misses.
    /// </summary>
    [Fact]
    public void A_miss_tints_until_the_next_sing_and_a_long_note_end_keeps_the_tint()
    {
        var character = Build("default-hero");
        var resting = character.color!.ToColor();

        character.MissNote(0);
        Assert.Equal(character.colorChangeWhenMiss.WithAlpha(resting.A), character.spriteRenderer!.Color);
        character.SingLongEnd(0);
        Assert.Equal(character.colorChangeWhenMiss.WithAlpha(resting.A), character.spriteRenderer.Color);
        character.Sing(0);
        Assert.Equal(resting, character.spriteRenderer.Color);
    }

    [Fact]
    public void A_playing_clip_blocks_singing_until_its_length_has_passed()
    {
        var character = Build("default-hero");
        var miss = character.animator!.Clips.Single(clip => clip.Name == "MissNote2");

        character.PlayAnimation(miss);
        character.Sing(0);
        world.Host.Step();
        Assert.Equal("miss-up0000", character.spriteRenderer!.Sprite!.Name);

        // The extra 0.05 seconds puts the clock clearly past the end of the clip, so the result
        // does not hang on a frame landing exactly on it.
        world.Host.StepSeconds(miss.Length + 0.05);
        character.Sing(0);
        world.Host.Step();
        Assert.Equal("sing-left0000", character.spriteRenderer.Sprite!.Name);
    }

    [Fact]
    public void Speed_floats_are_written_only_when_the_tempo_changes()
    {
        var character = Build("default-hero");
        character.Idle(100);
        // 9 is a marker that no tempo calculation here would give. If it survives a second Idle at
        // 100, nothing was written; changing the animator then puts the float back to 1, and a new
        // tempo of 150 writes length times 2.5.
        character.animator!.SetFloat("IdleSpeed", 9f);

        character.Idle(100);
        Assert.Equal(9f, character.animator.GetFloat("IdleSpeed"));

        character.ChangeAnimator(character.animator.Controller!);
        Assert.Equal(1f, character.animator.GetFloat("IdleSpeed"));
        character.Idle(150);
        Assert.Equal(character.idleClip!.Length * 2.5f, character.animator.GetFloat("IdleSpeed"), 4);
        Assert.Equal(character.singLongClip[0].Length * 2.5f, character.animator.GetFloat("SingLongSpeed0"), 4);
    }

    [Fact]
    public void Hidden_characters_still_animate()
    {
        GameConstants.IS_SHOW_CHARACTER = 0;
        var character = Build("default-hero");

        character.Sing(2);
        world.Host.Step();

        Assert.False(character.spriteRenderer!.Enabled);
        Assert.Equal("sing-up0000", character.spriteRenderer.Sprite!.Name);
    }

    /// <summary>
    /// The foot is the anchor for placement, so the root moves to make up for its offset. For an
    /// unscaled character with the foot at (0.5, -1), placing it at (3, 0, 0) leaves the root at
    /// (2.5, 1, 0).
    /// </summary>
    [Fact]
    public void The_foot_point_lands_where_the_character_is_placed()
    {
        var character = Build("default-hero");
        var foot = new SceneObject("foot", character.Transform);
        foot.Transform.LocalPosition = new System.Numerics.Vector3(0.5f, -1f, 0);
        character.footTranform = foot.Transform;

        character.SetPosition(new System.Numerics.Vector3(3, 0, 0));

        Assert.Equal(new System.Numerics.Vector3(3, 0, 0), character.GetFootPosition());
        Assert.Equal(character.GetCenterPosition().X + character.offsetShowCam, character.GetRightPosition().X, 5);
    }

    /// <summary>
    /// The sheet keeps only the drawn part of each pose, cut about its bottom centre from the 210 × 279 pixel box it
    /// was drawn in; the points the camera aims at stay those of the box, whichever pose shows.
    /// </summary>
    [Theory]
    [InlineData("default-hero", 1f)]
    [InlineData("op-ember", -1.5f)]
    public void The_centre_and_bottom_are_the_frame_box_s_whichever_pose_shows(string id, float scale)
    {
        var character = Build(id);
        character.Transform.Position = new System.Numerics.Vector3(1f, 2f, 0f);
        // A negative X scale mirrors the character, while the absolute value on Y keeps it
        // upright.
        character.Transform.LocalScale = new System.Numerics.Vector3(scale, MathF.Abs(scale), 1f);
        var poses = character.animator!.Clips.SelectMany(clip => clip.SpriteFrames).Select(key => key.Sprite).Distinct().ToList();
        // Guards the test itself: if the poses all had one size, the loop below would pass even
        // for a centre taken from the current sprite.
        Assert.True(poses.Select(p => (p.Rect.Width, p.Rect.Height)).Distinct().Count() > 1, "every pose keeps the same size");

        foreach (var pose in poses)
        {
            character.spriteRenderer!.Sprite = pose;
            var centre = character.GetCenterPosition();
            Assert.Equal(1f, centre.X, 5);
            // The 279 pixel box is 2.79 units high, and its centre is half of that above the feet:
            // 2 + 1.395 = 3.395 at scale 1, and 2 + 2.0925 = 4.0925 at scale -1.5.
            Assert.Equal(2f + 2.79f / 2f * MathF.Abs(scale), centre.Y, 5);
            Assert.Equal(2f, character.GetBottomPosition().Y, 5);
        }
    }

    private static Character Build(string id)
    {
        Assert.True(CharacterTemplates.Register(id));
        return Templates.Get("chars/" + id)!.Instantiate().GetComponent<Character>()!;
    }
}
