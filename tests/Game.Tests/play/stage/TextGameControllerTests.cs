/*
 * Exercises the word puzzle on a real instance of its map, from drawing a word to the end of its
 * countdown. The constructor registers and instantiates the map, steps once, and hooks the
 * puzzle's events so that each adds a name to outcomes. The tests then call Play or RandomText,
 * tap letters through the world and compare outcomes, which shows the order of events as well as
 * their number.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>The word puzzle of the package's stage show, on its own map: drawing a word, tapping its letters, the countdown.</summary>
public sealed class TextGameControllerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so neither the world nor the
    /// outcomes carry over.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly List<string> outcomes = new();

    public TextGameControllerTests()
    {
        Assert.True(MapTemplates.Register(TestWorld.WordGameSong));
        Templates.Get("maps/" + TestWorld.WordGameSong)!.Instantiate();
        world.Host.Step();
        var game = world.WordGame;
        // The fixed seed makes the drawn words, and with them the share of heavy rows measured
        // below, the same in each run.
        game.random = new Random(17);
        game.onTrueText.AddListener(() => outcomes.Add("true"));
        game.onWrongText.AddListener(() => outcomes.Add("wrong"));
        game.onCompleteText.AddListener(() => outcomes.Add("complete"));
        game.onOutOfTime.AddListener(() => outcomes.Add("out of time"));
        game.onClose.AddListener(() => outcomes.Add("close"));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Tapping_the_letters_in_order_uncovers_each_slot_and_completes_the_word_once()
    {
        var game = world.WordGame;
        game.Play(10);
        var word = game.answer;
        Assert.True(world.WordGameShown);

        foreach (var letter in word)
            world.TapLetter(letter);

        // Closing comes before completion: a four-letter word gives "true" four times, then
        // "close", then "complete".
        Assert.Equal(Enumerable.Repeat("true", word.Length).Append("close").Append("complete"), outcomes);
        Assert.False(world.WordGameShown);
        Assert.All(game.missingTextList.Take(word.Length), slot => Assert.False(slot!.Transform.GetChild(0).SceneObject.ActiveSelf));
        Assert.Contains(world.Log.All(), line => line.Contains("Sprite Clicked Down"));
        // Waiting past the limit shows that completing the word also stops the countdown.
        world.Host.StepSeconds(game.timeLimit + 2);
        Assert.DoesNotContain("out of time", outcomes);
    }

    [Fact]
    public void A_wrong_first_letter_ends_the_puzzle_at_once_and_its_countdown_never_runs_out()
    {
        var game = world.WordGame;
        game.Play(10);
        // Any shown letter that differs from the first will do, even one that belongs later in the
        // word: for COLD, O is wrong as the first tap.
        var wrong = game.textList.First(t => t!.SceneObject.ActiveInHierarchy && t.Value[0] != game.answer[0])!.Value[0];

        world.TapLetter(wrong);

        Assert.Equal(["wrong", "close"], outcomes);
        Assert.False(world.WordGameShown);
        world.Host.StepSeconds(game.timeLimit + 2);
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// A limit of 5 admits only HAHA. Where the rows differ in time, -1 turns off the check of
    /// timeLimit.
    /// </summary>
    [Theory]
    [InlineData(5, "HAHA", 12)]
    [InlineData(9, "COLD|CHILL", 8)]
    [InlineData(20, "SNOW|FROST|ICE|COLD|CHILL|BLIZZARD", -1)]
    public void A_word_is_drawn_only_from_the_rows_within_the_limit(int limit, string allowed, int seconds)
    {
        var game = world.WordGame;
        for (var draw = 0; draw < 50; draw++)
        {
            var word = game.RandomText(limit);
            Assert.Contains(word, allowed.Split('|'));
            if (seconds >= 0)
                Assert.Equal(seconds, game.timeLimit);
        }
    }

    [Fact]
    public void Row_weights_of_three_and_one_choose_the_heavier_row_about_three_times_in_four()
    {
        var game = world.WordGame;
        var heavy = Enumerable.Range(0, 4000).Count(_ => game.RandomText(10) is "SNOW" or "FROST" or "ICE");

        // The weights 3 and 1 give an expected share of 3 / 4 = 0.75. The band allows 2880 to 3120
        // heavy draws out of 4000.
        Assert.InRange(heavy / 4000.0, 0.72, 0.78);
    }

    [Theory]
    [InlineData("A B", 8, "AB")]
    [InlineData("BLIZZARD", 4, "BLIZ")]
    [InlineData("WH?", 8, "WH?")]
    public void The_word_loses_its_spaces_and_is_cut_to_the_slots(string word, int slots, string expected)
    {
        var game = world.WordGame;
        // With a single row, whose time of 5 is within the limit of 10, Play can draw no other
        // word. Both the row and the slots must be set before it.
        game.dataConfig = [new TextGameTextList { time = 5, percent = 1, listText = [word] }];
        game.missingTextList = game.missingTextList.Take(slots).ToArray();

        game.Play(10);

        Assert.Equal(expected, game.answer);
        Assert.Equal(expected.Length, game.missingTextList.Count(slot => slot!.SceneObject.ActiveSelf));
        // The shown letters are exactly those of the answer, with no extras. Both sides are sorted
        // because their order on the stage is not under test.
        Assert.Equal(expected.Order(), game.textList.Where(t => t!.SceneObject.ActiveInHierarchy).Select(t => t!.Value[0]).Order());
        for (var i = 0; i < expected.Length; i++)
        {
            var frame = expected[i] == '?' ? "1QUESTION" : expected[i].ToString();
            Assert.All(game.missingTextList[i]!.spriteList, sprite => Assert.StartsWith(frame, sprite.Name));
            // Assert.All passes on an empty list, so this check is what proves that the slot has
            // sprites.
            Assert.NotEmpty(game.missingTextList[i]!.spriteList);
        }
    }

    [Fact]
    public void A_question_mark_is_matched_by_the_letter_that_shows_it()
    {
        var game = world.WordGame;
        game.dataConfig = [new TextGameTextList { time = 5, percent = 1, listText = ["?"] }];
        game.Play(10);

        world.TapLetter('?');

        Assert.Equal(["true", "close", "complete"], outcomes);
    }
}
