/*
 * Tests signing in to the store platform and opening the store page, with small fakes plugged into
 * the StoreServices slots in place of the real services. Each test puts its fake in the slot
 * first, then calls the static game methods, then reads what the fake recorded. The host is built
 * before the log scope, and both exist before a test body runs.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Core;

public sealed class StoreAccessTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogScope log = new();

    public void Dispose() => log.Dispose();

    private sealed class ScriptedSignIn(params bool[] answers) : ISignInService
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Answers synchronously with the next scripted value. Calls doubles as the index, so a
        /// call beyond the script throws instead of passing unnoticed.
        /// </summary>
        public void Authenticate(Action<bool> callback) => callback(answers[Calls++]);
    }

    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = new();

        public bool Open(string url)
        {
            Opened.Add(url);
            return true;
        }
    }

    [Fact]
    public void A_second_sign_in_after_a_success_asks_nothing()
    {
        // One answer is enough: a second request to the platform would run past the array and fail
        // the test.
        var platform = new ScriptedSignIn(true);
        StoreServices.SignIn = platform;

        GameStatic.ConnectToGooglePlayService();
        GameStatic.ConnectToGooglePlayService();

        Assert.Equal(1, platform.Calls);
        Assert.True(GameStatic.IsConnectedGooglePlayService);
        Assert.Contains("Connected to google play service :: True", log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_failed_sign_in_is_asked_again_later()
    {
        var platform = new ScriptedSignIn(false, true);
        StoreServices.SignIn = platform;

        GameStatic.ConnectToGooglePlayService();
        Assert.False(GameStatic.IsConnectedGooglePlayService);
        GameStatic.ConnectToGooglePlayService();

        Assert.Equal(2, platform.Calls);
        Assert.True(GameStatic.IsConnectedGooglePlayService);
    }

    [Fact]
    public void The_store_page_opens_the_configured_address()
    {
        var recording = new RecordingOpener();
        StoreServices.UrlOpener = recording;

        GameStatic.openStore();
        UiUtil.OpenStore();

        // Both entry points, GameStatic and UiUtil, must reach the same opener, hence the same
        // address twice.
        Assert.Equal([GameConstants.STORE_PAGE_URL, GameConstants.STORE_PAGE_URL], recording.Opened);
        Assert.True(new AllowListUrlOpener(AllowListUrlOpener.StoreHosts).IsAllowed(GameConstants.STORE_PAGE_URL));
        Assert.Equal("https://play.google.com/store/apps/details?id=" + BackendSettings.ApplicationIdentifier, GameConstants.STORE_PAGE_URL);
    }
}
