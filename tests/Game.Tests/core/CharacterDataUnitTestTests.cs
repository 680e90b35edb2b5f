/*
 * Runs CharacterDataUnitTest over prepared objects for one frame and compares the captured log
 * with the expected lines. Info lines show which objects were visited, and error lines show what
 * each one lacks.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Core;

public sealed class CharacterDataUnitTestTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogScope log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// A complete object has an idle clip and both icons; an incomplete one has all three set to
    /// null but still carries a Character and an Animator.
    /// </summary>
    private static SceneObject CharacterObject(string name, bool complete)
    {
        var obj = new SceneObject(name);
        var character = obj.AddComponent<Character>();
        character.idleClip = complete ? new AnimationClip("idle") : null;
        character.animator = obj.AddComponent<Animator>();
        character.icon = null;
        character.iconDie = null;
        if (complete)
        {
            var sprite = Sprite.FromTexture(new Texture(name, 4, 4));
            character.icon = sprite;
            character.iconDie = sprite;
        }
        return obj;
    }

    [Fact]
    public void Every_problem_of_every_listed_object_is_logged_in_order()
    {
        var check = new SceneObject("check").AddComponent<CharacterDataUnitTest>();
        check.listCharacters.AddRange([CharacterObject("hero", complete: true), CharacterObject("rival", complete: false), new SceneObject("prop")]);

        host.Step();

        Assert.Equal(["START Checking character hero", "START Checking character rival", "START Checking character prop"],
            log.Messages(LogLevel.Info).Where(line => line.StartsWith("START Checking")));
        // The rival gives one error for each missing asset, in the order idleClip, iconDie, icon.
        // The prop has no Character at all, so it gives a single error and no asset errors.
        Assert.Equal(["rival :: Character thieu idleClip", "rival :: Character thieu iconDie", "rival :: Character thieu icon", "prop :: thieu class Character"],
            log.Messages(LogLevel.Error));
    }

    [Fact]
    public void An_empty_list_logs_nothing()
    {
        new SceneObject("check").AddComponent<CharacterDataUnitTest>();

        host.Step();

        // Searches messages of all levels, so neither a start line nor an error may slip through.
        Assert.DoesNotContain(log.All(), line => line.Contains("Checking") || line.Contains("thieu"));
    }
}
