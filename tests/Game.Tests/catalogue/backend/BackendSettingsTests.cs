/*
 * Checks how BackendSettings.FromEnvironment combines variables, defaults and an optional service
 * root into credentials and addresses, and what Redact hides. The variable lookup is passed in as
 * a function, so the tests do not touch the process environment.
 */
using Quorvane.Catalogue;

namespace Quorvane.Game.Tests.Catalogue.Backend;

public sealed class BackendSettingsTests
{
    [Fact]
    public void Credentials_come_from_the_environment_and_fall_back_to_the_defaults_when_unset_or_empty()
    {
        // An empty string and a null must both select the default: the credential becomes SS and
        // the secret its constant.
        var settings = BackendSettings.FromEnvironment(name => name switch
        {
            BackendSettings.ApiKeyVariable => "Key000000001",
            BackendSettings.CredentialVariable => "",
            BackendSettings.CloudTokenVariable => "token",
            _ => null,
        });

        Assert.Equal(("Key000000001", "SS", BackendSettings.DefaultCredentialSecret, "token"),
            (settings.ApiKey, settings.Credential, settings.CredentialSecret, settings.CloudToken));
    }

    /// <summary>
    /// With no root each service has its own host. A root replaces all three, its trailing slash is
    /// not doubled, and the stage drops out of the callback address.
    /// </summary>
    [Theory]
    [InlineData(null, "https://K.LIVE.backend.quorvane.invalid/callback/K/SS/S", "https://banners.quorvane.invalid/adsBanners", "http://geo.quorvane.invalid/json")]
    [InlineData("http://127.0.0.1:5000/", "http://127.0.0.1:5000/callback/K/SS/S", "http://127.0.0.1:5000/adsBanners", "http://127.0.0.1:5000/json")]
    public void A_service_root_stands_for_every_host_and_the_paths_stay(string? root, string callback, string banners, string geo)
    {
        var settings = BackendSettings.FromEnvironment(_ => null, root);

        Assert.Equal(callback, settings.CallbackUrl(BackendStage.LIVE, "K", "SS", "S"));
        Assert.Equal(banners, settings.BannerServiceUrl);
        Assert.Equal(geo, settings.GeoServiceUrl);
    }

    [Fact]
    public void Redacting_hides_every_credential_and_the_token()
    {
        var settings = BackendSettings.FromEnvironment(_ => null);

        var text = settings.Redact("at " + settings.CallbackUrl(BackendStage.PREVIEW, settings.ApiKey, settings.Credential, settings.CredentialSecret)
            + " with " + settings.CloudToken);

        // The key stands in both host and path, so both places must be masked.
        Assert.Equal("at https://***.PREVIEW.backend.quorvane.invalid/callback/***/SS/*** with ***", text);
    }
}
