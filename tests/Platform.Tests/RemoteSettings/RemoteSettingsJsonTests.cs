/*
 * Covers the parsing of a remote settings answer and the client that fetches one.
 * RemoteSettingsJson.Read is tested directly on text, while ServerRemoteSettings is pointed at a
 * bad address or a local server. In the failing cases it must stay not ready and hand back the
 * caller's fallback.
 */
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Platform.Tests.RemoteSettings;

public class RemoteSettingsJsonTests
{
    // The backend clients read their limits from the running world.
    private readonly HeadlessHost host = new();

    [Fact]
    public void String_and_number_members_are_read_as_their_text()
    {
        // The number 7.5 becomes the text "7.5"; the true, null and array members are dropped
        // without spoiling the rest.
        var values = RemoteSettingsJson.Read("""{"MAXHEL":"40","DBSPEED":7.5,"ISCLLAPI":1,"maColor":"#FF0000","x":true,"y":null,"z":[1]}""")!;

        Assert.Equal(new Dictionary<string, string> { ["MAXHEL"] = "40", ["DBSPEED"] = "7.5", ["ISCLLAPI"] = "1", ["maColor"] = "#FF0000" }, values);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("{\"MAXHEL\":")]
    [InlineData("{\"MAXHEL\":\"\\ud800\"}")]
    [InlineData("{\"\\udc00\":\"40\"}")]
    [InlineData("{\"MAXHEL\":\"40\",\"MAXHEL\":\"50\"}")]
    public void An_answer_that_is_not_a_readable_object_gives_nothing(string text) => Assert.Null(RemoteSettingsJson.Read(text));

    [Fact]
    public void A_backend_address_that_cannot_be_reached_never_becomes_ready()
    {
        var remote = new ServerRemoteSettings("not a url");

        Assert.False(remote.IsReady);
        Assert.Equal("fallback", remote.GetString("MAXHEL", "fallback"));
    }

    [Fact]
    public void A_malformed_answer_is_logged_once_and_the_defaults_stay()
    {
        using var server = new LocalHttpServer(_ => ServerReply.Text(200, """{"MAXHEL":"\ud800"}""", "application/json"));
        using var log = new LogScope();
        var remote = new ServerRemoteSettings(server.Url(""));

        // The constructor starts the request and returns before the answer is in. Waiting for
        // either outcome lets a wrongly accepted answer fail at the next assertion instead of
        // using up the ten seconds.
        Assert.True(SpinWait.SpinUntil(() => remote.IsReady || log.Messages(LogLevel.Warning).Count > 0, TimeSpan.FromSeconds(10)));

        Assert.False(remote.IsReady);
        Assert.Equal("fallback", remote.GetString("MAXHEL", "fallback"));
        Assert.Equal(["Remote settings are not available: unreadable answer"], log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_backend_that_never_answers_is_given_up_at_the_backend_time_out_and_the_defaults_stay()
    {
        // The default is checked before it is cut to 200 ms, which lets the time-out fire well
        // within the ten-second wait below.
        Assert.Equal(TimeSpan.FromSeconds(10), BackendLimits.Timeout);
        BackendLimits.Timeout = TimeSpan.FromMilliseconds(200);
        var asked = "";
        using var server = new LocalHttpServer(request =>
        {
            // The path is noted before the null that leaves the request unanswered, because no
            // reply will show what was asked.
            asked = request.Path;
            return null;
        });
        using var log = new LogScope();
        var remote = new ServerRemoteSettings(server.Url("/"));

        Assert.True(SpinWait.SpinUntil(() => remote.IsReady || log.Messages(LogLevel.Warning).Count > 0, TimeSpan.FromSeconds(10)));

        Assert.False(remote.IsReady);
        Assert.Equal("/remote-settings", asked);
        Assert.StartsWith("Remote settings are not available: Request timeout", log.Messages(LogLevel.Warning).Single());
    }
}
