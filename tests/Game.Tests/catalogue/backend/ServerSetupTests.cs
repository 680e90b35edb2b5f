/*
 * Checks how a game and a server are set up together. One test opens the first scene and waits for
 * RemoteConfig to load from the server; the other gives each side its own credential secret and
 * checks whether a chart request is answered, stored and kept out of the log.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Catalogue.Backend;

/// <summary>The game started against the real server, and the credentials both sides are given.</summary>
public sealed class ServerSetupTests
{
    private const string Secret = "DeploymentSecret0123456789abcdef";

    [Fact]
    public void Started_with_a_backend_the_game_turns_on_what_the_servers_remote_settings_turn_on()
    {
        using var backend = new ServerWorld();
        // The service is put in place before the first scene opens, so the game's own start-up
        // loads from this server.
        RemoteSettingsService.Current = new ServerRemoteSettings(backend.Server.BaseUrl);

        backend.World.OpenFirstScene();
        // The pattern is also false while RemoteConfig.ins is null, so the wait can begin before
        // the component exists.
        WallDeadline.StepUntil(backend.Host, () => RemoteConfig.ins is { isLoad: true }, "the remote settings never arrived");

        Assert.Equal(1, GameConstants.IS_CALL_API);
        Assert.Equal(1, GameConstants.IS_USE_BACKUP_SERVER);
    }

    /// <summary>
    /// Only a matching secret gets the chart. A null leaves the game's variable unset, and like the
    /// wrong secret it ends in a 401 with no file written.
    /// </summary>
    [Theory]
    [InlineData(Secret, true)]
    [InlineData(null, false)]
    [InlineData("WrongSecret00000000000000000000x", false)]
    public void The_backend_answers_only_the_credentials_it_was_given_and_the_log_never_shows_them(string? gameSecret, bool answered)
    {
        // The dictionary configures the server, and the function answers the game's lookups of its
        // variables, so the two secrets can differ.
        using var backend = new ServerWorld(
            new Dictionary<string, string> { ["CredentialSecret"] = Secret },
            name => name == BackendSettings.CredentialSecretVariable ? gameSecret : null);
        backend.LoadRemoteSettings();
        new SceneObject(nameof(GSRestAPI)).AddComponent<GSRestAPI>();

        var stored = backend.Answer<bool>(done => GSHelper.Instance!.RQGetSongData("kindling", done));

        Assert.Equal(answered, stored);
        Assert.Equal(answered, ImageDownloader.isFileExist("/kindling.json"));
        if (!answered)
            Assert.Contains("Error While Sending: HTTP status 401", backend.World.Log.Messages(LogLevel.Warning));
        // The callback path is searched for as well because it carries credentials, so logging a
        // request address would reveal them.
        Assert.DoesNotContain(backend.World.Log.All(), line => line.Contains(Secret, StringComparison.Ordinal)
            || line.Contains(BackendSettings.DefaultCredentialSecret, StringComparison.Ordinal) || line.Contains("/callback/", StringComparison.Ordinal));
    }
}
