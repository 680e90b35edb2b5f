/*
 * Posts JSON to the server's callback endpoint and checks the song list, single charts, banner
 * records, credentials and refusals. The first member of a body names the function to run, and the
 * path carries the credentials. Each test starts its own BackendFactory with a fresh database;
 * those marked with both store attributes run once on SQLite and once on Postgres, so the two
 * stores must answer alike.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Quorvane.Server.Tests;

public sealed class CallbackTests
{
    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task All_song_data_lists_every_package_song_with_its_id_first_and_the_week_lists(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        using var client = server.CreateClient();

        // Version 0 is older than the server's version 1, so the full song list is expected.
        var answer = await (await client.Callback("""{"get_all_song_data":true,"version":0,"id":0}""")).ReadJson();

        Assert.Equal(1, answer["new_version"]!.GetValue<int>());
        var songs = answer["list_songs"]!.AsArray().Select(song => song!.AsObject()).ToList();
        Assert.Contains(songs, song => song["song_id"]!.GetValue<string>() == "kindling" && song["songName"]!.GetValue<string>() == "Kindling");
        // JsonObject keeps the order in which members were read, so this checks their order in the
        // answer itself.
        Assert.All(songs, song => Assert.Equal("song_id", song.First().Key));
        var listed = answer["list_ids"]!.AsArray().SelectMany(list => list!["list_id"]!.AsArray().Select(id => id!.GetValue<string>()));
        // Both sides are sorted, so the order of songs and lists is free, but an id that is
        // missing, unknown or listed twice fails.
        Assert.Equal(songs.Select(song => song["song_id"]!.GetValue<string>()).Order(), listed.Order());
    }

    [Fact]
    public async Task All_song_data_at_the_current_version_lists_no_new_song()
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        // The caller already has version 1, the one the server reports, so the song list is
        // present but empty.
        var answer = await (await client.Callback("""{"get_all_song_data":true,"version":1,"id":0}""")).ReadJson();

        Assert.Equal(1, answer["new_version"]!.GetValue<int>());
        Assert.Empty(answer["list_songs"]!.AsArray());
    }

    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task Song_data_is_the_package_chart_of_that_song(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        using var client = server.CreateClient();

        var response = await client.Callback("""{"get_song_data":true,"song_id":"kindling"}""");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // Compared as raw text, so a chart that was parsed and written out again with other
        // spacing would fail.
        Assert.Equal(await File.ReadAllTextAsync(Repository.Path("assets", "Level", "kindling.json")), await response.Content.ReadAsStringAsync());
    }

    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task Banner_ads_list_the_records_for_that_game_and_for_every_game(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        // One record is for the game that asks and one for another game, which must not appear in
        // the answer. The record with gameId "Android", expected below, is not saved here: a fresh
        // database already holds it.
        await server.Store.SavePromoBanner(new("own", 1, "com.quorvane.game.Android", "FrcUpdt", "https://play.google.com/store/apps/details?id=com.quorvane.game", "", "", "Update", ""), default);
        await server.Store.SavePromoBanner(new("other", 2, "com.other.Android", "FrcUpdt", "https://example.invalid", "", "", "Other", ""), default);
        using var client = server.CreateClient();

        var answer = await (await client.Callback("""{"get_banner_ads":true,"gameId":"com.quorvane.game.Android","adsId":"FrcUpdt"}""")).ReadJson();

        var records = answer["list"]!.AsArray().Select(record => record!.AsObject()).ToList();
        // The order counts too, with the record for every game ahead of the one for this game;
        // records[0] below relies on that.
        Assert.Equal(["Android", "com.quorvane.game.Android"], records.Select(record => record["gameId"]!.GetValue<string>()));
        // The member names are compared as a sequence, so adding, renaming or moving one breaks
        // this check.
        Assert.Equal(["gameId", "adsId", "url", "imageUrl", "bgUrl", "text", "week"], records[0].Select(member => member.Key));
        Assert.StartsWith("http://localhost/pictures/", records[0]["imageUrl"]!.GetValue<string>());
    }

    /// <summary>
    /// Each path is wrong in one place: the end of the last segment, the middle segment, the first
    /// one after callback, or an extra segment at the end.
    /// </summary>
    [Theory]
    [InlineData("/callback/QuorvaneDev1/SS/LocalDevelopmentSecret000000000X")]
    [InlineData("/callback/QuorvaneDev1/SX/LocalDevelopmentSecret0000000000")]
    [InlineData("/callback/QuorvaneDevX/SS/LocalDevelopmentSecret0000000000")]
    [InlineData("/callback/QuorvaneDev1/SS/LocalDevelopmentSecret0000000000/more")]
    public async Task Wrong_credentials_are_refused(string path)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        var response = await client.Callback("""{"get_song_data":true,"song_id":"kindling"}""", path);

        // Either status will do, since a path with an extra segment may match no route at all. The
        // body must not contain chart data in either case.
        Assert.True(response.StatusCode is HttpStatusCode.Unauthorized or HttpStatusCode.NotFound, response.StatusCode.ToString());
        Assert.DoesNotContain("songName", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Credentials_come_from_the_settings()
    {
        // The factory adds the Backend: prefix, so this sets Backend:CredentialSecret.
        using var server = new BackendFactory(StoreKind.Sqlite, new Dictionary<string, string> { ["CredentialSecret"] = "AnotherSecret" });
        using var client = server.CreateClient();
        const string body = """{"get_song_data":true,"song_id":"kindling"}""";

        // The helper's default path carries the default credentials, which must stop working once
        // the setting replaces them.
        Assert.Equal(HttpStatusCode.Unauthorized, (await client.Callback(body)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await client.Callback(body, "/callback/QuorvaneDev1/SS/AnotherSecret")).StatusCode);
    }

    /// <summary>
    /// 400 is for a request that is badly formed and 404 for a well-formed one that names an
    /// unknown song or function. Numbers are strict: version "1" and 1.5 are both refused. The
    /// function's member must come first and be true, so the same two members in the other order
    /// fail. A repeated name is reported as not JSON rather than letting one of the values win.
    /// </summary>
    [Theory]
    [InlineData("""{"get_song_data":true,"song_id":"../kindling"}""", 400, "song_id")]
    [InlineData("""{"get_song_data":true,"song_id":"a b"}""", 400, "song_id")]
    [InlineData("""{"get_song_data":true,"song_id":""}""", 400, "song_id")]
    [InlineData("""{"get_song_data":true,"song_id":7}""", 400, "song_id")]
    [InlineData("""{"get_song_data":true}""", 400, "song_id")]
    [InlineData("""{"get_song_data":true,"song_id":"no-such-song"}""", 404, "no song")]
    [InlineData("""{"get_all_song_data":true,"version":-1,"id":0}""", 400, "version")]
    [InlineData("""{"get_all_song_data":true,"version":"1","id":0}""", 400, "version")]
    [InlineData("""{"get_all_song_data":true,"version":1.5,"id":0}""", 400, "version")]
    [InlineData("""{"get_all_song_data":true,"version":1}""", 400, "id")]
    [InlineData("""{"get_banner_ads":true,"gameId":"not a package","adsId":"FrcUpdt"}""", 400, "gameId")]
    [InlineData("""{"get_banner_ads":true,"gameId":"com.quorvane.game.Android","adsId":"a/b"}""", 400, "adsId")]
    [InlineData("""{"get_song_data":false,"song_id":"kindling"}""", 400, "first member")]
    [InlineData("""{"song_id":"kindling","get_song_data":true}""", 400, "first member")]
    [InlineData("""{}""", 400, "first member")]
    [InlineData("""{"drop_tables":true}""", 404, "No have function")]
    [InlineData("""[{"get_song_data":true}]""", 400, "JSON object")]
    [InlineData("""{"get_song_data":true,"song_id":"kindling",""", 400, "not JSON")]
    [InlineData("""{"get_song_data":true,"song_id":"kindling","song_id":"glass-lake"}""", 400, "not JSON")]
    public async Task Malformed_requests_are_refused_with_a_reason(string body, int status, string reason)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        var response = await client.Callback(body);

        // The reason is matched as a fragment, so the messages may be reworded around these words.
        Assert.Equal(status, (int)response.StatusCode);
        Assert.Contains(reason, await response.Reason());
    }

    [Fact]
    public async Task A_body_that_is_not_json_typed_or_too_large_is_refused()
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        // StringContent without a media type is sent as text/plain, so the valid JSON inside is
        // refused for its type alone.
        var plain = await client.PostAsync(Requests.CallbackPath, new StringContent("""{"get_song_data":true,"song_id":"kindling"}"""));
        // Well-formed and correctly typed, with 70 * 1024 = 71,680 bytes of padding, so only its
        // size can be the reason for refusal.
        var large = await client.Callback("{\"get_song_data\":true,\"song_id\":\"kindling\",\"pad\":\"" + new string('x', 70 * 1024) + "\"}");

        Assert.Equal(HttpStatusCode.UnsupportedMediaType, plain.StatusCode);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, large.StatusCode);
    }
}
