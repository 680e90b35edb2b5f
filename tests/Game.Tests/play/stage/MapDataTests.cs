/*
 * Looks up which characters of a side sing for a note tag, using plain records in place of scene
 * characters, so no host is needed. Stage gives each call a fresh map with a main character and
 * alternatives on two sides and no partner.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

public class MapDataTests
{
    private sealed record Singer(string Name, string tag, IReadOnlyList<string> tags) : IStageCharacter;

    private static readonly Singer Hero = new("hero", "", []);
    private static readonly Singer Rival = new("rival", "", []);
    private static readonly Singer Echo = new("echo", "echo", []);
    private static readonly Singer Choir = new("choir", "", ["echo", "choir"]);
    private static readonly Singer Bass = new("bass", "", ["low"]);

    private static MapData Stage() => new()
    {
        myPlayer = Hero,
        myPlayers = [Echo, Choir, Bass],
        opPlayer = Rival,
        opPlayers = [Echo, Bass],
    };

    /// <summary>
    /// Echo matches by its single tag and Choir by its tag list, so echo gives both in list order.
    /// A tag that nobody carries, or one in different case, falls back to the main character.
    /// </summary>
    [Theory]
    [InlineData("", "hero")]
    [InlineData("echo", "echo,choir")]
    [InlineData("choir", "choir")]
    [InlineData("low", "bass")]
    [InlineData("nobody", "hero")]
    [InlineData("ECHO", "hero")]
    public void Get_my_player_picks_the_alternatives_that_sing_for_the_tag(string tag, string expected)
    {
        Assert.Equal(expected, Names(Stage().GetMyPlayer(tag)));
    }

    [Fact]
    public void The_empty_tag_gives_the_main_character_even_when_alternatives_exist()
    {
        Assert.Equal("rival", Names(Stage().GetOpPlayer("")));
    }

    /// <summary>
    /// Separate lists mean that a caller may change its result without altering a later one.
    /// </summary>
    [Fact]
    public void Each_call_gives_a_new_list()
    {
        var map = Stage();

        Assert.NotSame(map.GetOpPlayer(""), map.GetOpPlayer(""));
    }

    [Fact]
    public void A_side_without_a_character_gives_an_empty_list()
    {
        // Stage leaves the partner unset, so there is no main character to fall back to, and the
        // result is empty instead of null or a list holding null.
        Assert.Empty(Stage().GetPartnerPlayer("echo"));
    }

    private static string Names(List<IStageCharacter> characters) =>
        string.Join(",", characters.Cast<Singer>().Select(c => c.Name));
}
