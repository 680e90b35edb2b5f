/*
 * Registers the note skins and checks the templates that come out. RegisterAll has to run before a
 * theme is fetched by its "notes/" name. The theme then leads to a tap area and to a short and a
 * long box template, and each box is instantiated so that its sprite lists and line objects can be
 * read.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Play.Boxes;

/// <summary>Each package note skin is a theme whose tap area and boxes carry every lane's sprites for both sides.</summary>
public sealed class NoteSkinTemplatesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own world
    /// and Dispose ends it.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithContent();

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Skins => new("default-note", "neon-note");

    [Theory]
    [MemberData(nameof(Skins))]
    public void A_skin_is_a_theme_with_its_tap_area_and_both_boxes(string id)
    {
        NoteSkinTemplates.RegisterAll(GameScene.LaneXs);

        var theme = Templates.Get("notes/" + id)!.Instantiate().GetComponent<NoteThemeData>()!;

        // The argument true counts inactive flashes too, so the four lanes are found whatever
        // their state at the start.
        Assert.Equal(4, theme.tapArea!.GetComponentsInChildren<LaneFlash>(true).Length);
        // The theme must hold the very template that Box returns, not an equal copy.
        Assert.Same(NoteSkinTemplates.Box("notes/" + id, isLong: false), theme.shortNote);
        Assert.Same(NoteSkinTemplates.Box("notes/" + id, isLong: true), theme.longNote);
        foreach (var template in new[] { theme.shortNote!, theme.longNote! })
        {
            var box = template.Instantiate().GetComponent<BoxBase>()!;
            var lists = new[]
            {
                box.iconSpriteList, box.iconSpriteListOpponent, box.lineSpriteList, box.lineSpriteListOpponent,
                box.lineEndSpriteList, box.lineEndSpriteListOpponent,
            };
            Assert.All(lists, sprites => Assert.All(sprites, sprite => Assert.Equal(id, sprite!.Texture.Name)));
            Assert.All(new[] { box.icon, box.line, box.lineEnd, box.lineClone, box.lineCloneEnd }, Assert.NotNull);
            // The cloned line is present on a new box but starts switched off.
            Assert.False(box.cloneLineObj!.ActiveSelf);
        }
    }

    [Fact]
    public void A_map_naming_no_skin_or_an_unknown_one_gets_no_box()
    {
        NoteSkinTemplates.RegisterAll(GameScene.LaneXs);

        Assert.Null(NoteSkinTemplates.Box(null, isLong: false));
        Assert.Null(NoteSkinTemplates.Box("notes/missing-note", isLong: true));
    }
}
