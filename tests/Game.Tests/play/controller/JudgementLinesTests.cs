/*
 * Places one box at a height near a judgement line and asks a GameController whether the box
 * touches or has entered that line. Field builds the controller, its three lines and the box from
 * plain scene objects, inside a TestWorld that the calling test has already created. The tests
 * step no frames, so the answers follow from the positions and speeds set here.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>Where a box stands against the perfect, bottom and top lines of a falling-note field.</summary>
public class JudgementLinesTests
{
    private const float TapY = -4f;
    private const float BottomY = -8f;
    private const float TopY = 6f;

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, true)]
    [InlineData(-1.5f, true)]
    [InlineData(1.51f, false)]
    [InlineData(-1.51f, false)]
    public void A_box_touches_the_line_within_a_fixed_margin_whatever_the_speed(float fromLine, bool touching)
    {
        using var world = new TestWorld();
        var (game, box) = Field(TapY + fromLine);
        // At four times the base speed the judge window is 2, yet touching keeps its own margin of
        // 1.5: a box 1.51 above the line at -4 stands at -2.49 and does not touch.
        game.boxSpeed = 4 * game.baseBoxSpeed;

        Assert.Equal(2f, game.GetJudgeWindow());
        Assert.Equal(touching, game.IsBoxTouchLine(box));
    }

    /// <summary>
    /// The edge counts as entered: -8 is in, -7.99 is not yet.
    /// </summary>
    [Theory]
    [InlineData(BottomY + 0.01f, false)]
    [InlineData(BottomY, true)]
    [InlineData(BottomY - 1f, true)]
    public void A_box_enters_the_bottom_line_once_its_anchor_reaches_it(float y, bool entered)
    {
        using var world = new TestWorld();
        var (game, box) = Field(y);

        Assert.Equal(entered, game.isTriggerEnterBottom1(box));
    }

    /// <summary>
    /// Height 0 lies well below the line at 6 and still counts, so this tests a side of the line,
    /// not the moment of crossing.
    /// </summary>
    [Theory]
    [InlineData(TopY + 0.01f, false)]
    [InlineData(TopY, true)]
    [InlineData(0f, true)]
    public void A_box_enters_the_top_line_once_its_anchor_reaches_it(float y, bool entered)
    {
        using var world = new TestWorld();
        var (game, box) = Field(y);

        Assert.Equal(entered, game.isTriggerEnterTop(box));
    }

    private static (GameController Game, BoxBase Box) Field(float boxY)
    {
        var game = new SceneObject("Game").AddComponent<GameController>();
        game.tTapArea = Line("TapArea", TapY);
        game.bottom1Transform = Line("Bottom", BottomY);
        game.topTransform = Line("Top", TopY);
        game.baseBoxSpeed = 6.25f;
        game.boxSpeed = 6.25f;
        var box = new SceneObject("Box").AddComponent<BoxBase>();
        box.Transform.Position = new Vector3(0, boxY, 0);
        return (game, box);
    }

    private static Transform Line(string name, float y)
    {
        var line = new SceneObject(name).Transform;
        line.Position = new Vector3(0, y, 0);
        return line;
    }
}
