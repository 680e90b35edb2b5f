/*
 * Sends accepted and refused requests that carry credentials, then searches the captured log text
 * for them.
 */
namespace Quorvane.Server.Tests;

public sealed class SecretLoggingTests
{
    [Fact]
    public async Task Neither_the_credentials_nor_the_token_reach_the_log()
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        await client.Callback("""{"get_song_data":true,"song_id":"kindling"}""");
        // A wrong secret must stay out of the log as well, since a refused request could be logged
        // with its path.
        await client.Callback("""{"get_song_data":true,"song_id":"kindling"}""", "/callback/QuorvaneDev1/SS/GuessedSecret");
        await client.Banners();
        await client.Report("click", """{"bannerId":"skyline-dash","gamePackageId":"com.quorvane.game","os":"android"}""");

        // This must hold first: with an empty log, the checks below would pass without proving
        // anything. It also shows the route template is logged in place of the real path.
        Assert.Contains("POST /callback/{apiKey}/{credential}/{secret} 200", server.Log.Text);
        foreach (var secret in new[] { "QuorvaneDev1", "LocalDevelopmentSecret0000000000", "GuessedSecret", Requests.Token })
            Assert.DoesNotContain(secret, server.Log.Text);
    }
}
