/*
 * Feeds randomly damaged copies of the content charts to SongChartData.Parse and requires an
 * answer by value: a chart, or a failure with a reason, but no exception. Mutate applies a few
 * edits to a chart picked at random, and ReplaceValue aims some of them at member values so the
 * JSON can stay well formed. One Random built from a fixed seed drives every choice, so adding or
 * reordering a draw changes all the mutations after it.
 */
using System.Text;
using Quorvane.AssetForge.Charts;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

/// <summary>Hostile edits of the packaged charts: whatever the text holds, the reader answers by value.</summary>
public class SongChartReaderFuzzTests : FreshWorld
{
    /// <summary>
    /// With a fixed seed, the mutation number in a failure message leads back to the same text on
    /// the next run.
    /// </summary>
    private const int Seed = 1301;
    private const int Mutations = 3000;

    // Values that break a reader in ways well-formed charts never do.
    private static readonly string[] HostileValues =
    [
        "\"\\ud800\"", "\"\\udc00x\"", "\"a\\ud800b\"", "1e400", "-1e400", "1e-400", "123456789012345678901234567890",
        "\"1e400\"", "\"NaN\"", "\"Infinity\"", "null", "true", "[]", "{}", "[[]]", "[{}]", "[null]", "\"\"", "[[1]]",
        "{\"o1\":[]}", "{\"notes\":1}", "-0", "2147483648", "-2147483649",
    ];

    /// <summary>
    /// These go in raw at any offset, so they may break the syntax or land harmlessly inside a
    /// string.
    /// </summary>
    private static readonly string[] HostileFragments = ["\\ud800", "\"", "{", "}", "[", "]", ",", ":", "\\", "\\u", "\0"];

    [Fact]
    public void No_mutated_chart_makes_the_reader_throw()
    {
        var charts = ContentFiles.SongIds
            .SelectMany(id => Enum.GetValues<ChartDifficulty>().Select(d => File.ReadAllText(ContentFiles.Chart(id, d))))
            .ToArray();
        var random = new Random(Seed);
        // Counts the texts that still gave a chart; the closing check wants between 300 and 2700
        // of the 3000.
        var read = 0;

        for (var i = 0; i < Mutations; i++)
        {
            var text = Mutate(charts[random.Next(charts.Length)], random);
            ChartLoadResult? result = null;
            // The exception is caught here so that the assert can name the mutation that caused
            // it.
            var ex = Record.Exception(() => result = SongChartData.Parse("fuzz", text));
            Assert.True(ex is null, $"mutation {i} threw {ex}");
            Assert.True(result!.Succeeded || !string.IsNullOrEmpty(result.Error), $"mutation {i} failed without a reason");
            read += result.Succeeded ? 1 : 0;
        }

        // The edits must reach past the parser as well as break it.
        Assert.InRange(read, Mutations / 10, Mutations - Mutations / 10);
    }

    [Fact]
    public void A_lone_surrogate_in_a_string_is_a_malformed_chart()
    {
        var result = SongChartData.Parse("song", Fixture.Text("chart-with-lone-surrogate.json"));

        Assert.False(result.Succeeded);
        Assert.False(string.IsNullOrEmpty(result.Error));
    }

    private static string Mutate(string chart, Random random)
    {
        var text = new StringBuilder(chart);
        // The upper bound of Next is exclusive, so a chart gets one to three edits.
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            switch (random.Next(4))
            {
                case 0:
                    ReplaceValue(text, random, HostileValues[random.Next(HostileValues.Length)]);
                    break;
                case 1:
                    text.Insert(random.Next(text.Length + 1), HostileFragments[random.Next(HostileFragments.Length)]);
                    break;
                // Removes up to 63 characters, cut short at the end of the text. An empty text
                // goes to the default case, which then inserts an empty span.
                case 2 when text.Length > 0:
                    var start = random.Next(text.Length);
                    text.Remove(start, Math.Min(random.Next(1, 64), text.Length - start));
                    break;
                default:
                    // Copies up to 255 characters to a random place, which can repeat members or
                    // unbalance brackets.
                    var from = random.Next(text.Length);
                    var span = text.ToString(from, Math.Min(random.Next(1, 256), text.Length - from));
                    text.Insert(random.Next(text.Length + 1), span);
                    break;
            }
        }
        return text.ToString();
    }

    // Swaps the value after a random member name for another, so the edit reaches the reader behind the parser.
    private static void ReplaceValue(StringBuilder text, Random random, string value)
    {
        // The search does not wrap round, so a start past the last colon leaves the text
        // unchanged. A colon inside a string counts too.
        var colon = text.ToString().IndexOf(':', random.Next(text.Length));
        if (colon < 0)
            return;
        // The scan stops at the first comma or closing bracket, even inside a nested value:
        // putting null into "a":[1,2] gives "a":null,2] and so breaks the syntax.
        var end = colon + 1;
        while (end < text.Length && text[end] is not (',' or '}' or ']'))
            end++;
        text.Remove(colon + 1, end - colon - 1).Insert(colon + 1, value);
    }
}
