using Quorvane.Platform;

namespace Quorvane.Platform.Tests.RemoteSettings;

public class RemoteSettingsJsonTests
{
    [Fact]
    public void String_and_number_members_are_read_as_their_text()
    {
        var values = RemoteSettingsJson.Read("""{"MAXHEL":"40","DBSPEED":7.5,"ISCLLAPI":1,"maColor":"#FF0000","x":true,"y":null,"z":[1]}""")!;

        Assert.Equal(new Dictionary<string, string> { ["MAXHEL"] = "40", ["DBSPEED"] = "7.5", ["ISCLLAPI"] = "1", ["maColor"] = "#FF0000" }, values);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("{\"MAXHEL\":")]
    public void An_answer_that_is_not_an_object_gives_nothing(string text) => Assert.Null(RemoteSettingsJson.Read(text));

    [Fact]
    public void A_backend_address_that_cannot_be_reached_never_becomes_ready()
    {
        var remote = new ServerRemoteSettings("not a url");

        Assert.False(remote.IsReady);
        Assert.Equal("fallback", remote.GetString("MAXHEL", "fallback"));
    }
}
