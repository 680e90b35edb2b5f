/*
 * Writes the starting content of a database through IBackendStore. Run has the signature of the
 * seed that Prepare calls once the tables exist, and it saves settings, pictures, banners and
 * songs in turn. Settings and banners are fixed lists here, while pictures, songs and charts are
 * read from resources embedded in this assembly.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Seed;

/// <summary>
/// What a new database starts with: remote settings that turn the network features on, house and promo
/// banners with their pictures, and the package's songs with their charts as song-list version 1.
/// </summary>
public static class SeedData
{
    /// <summary>
    /// SongsAfter selects versions above the one asked for, so a caller at 0 gets these songs and a
    /// caller at 1 does not.
    /// </summary>
    public const int SongListVersion = 1;

    /// <summary>"UNAB" at -1 runs both the house banners (below 1) and the promo banners (not 0).</summary>
    public static IReadOnlyDictionary<string, string> RemoteSettings { get; } = new Dictionary<string, string>
    {
        ["ISCLLAPI"] = "1",
        ["ISUSEBSER"] = "1",
        ["ISSHADSPU"] = "1",
        ["UNAB"] = "-1",
        ["ISGBANNERFU"] = "0",
    };

    /// <summary>
    /// Picture names here must match those Pictures() derives, or the banner points at nothing. In
    /// the texts "\\n" is a backslash and an n, not a line break.
    /// </summary>
    public static IReadOnlyList<HouseBanner> HouseBanners { get; } =
    [
        new("skyline-dash", 0, "home-fullscreen", "Skyline Dash\\nRace the rooftops at dusk", StorePage("com.quorvane.skylinedash"),
            "skyline-dash-bg", "skyline-dash-icon", ["com.quorvane.skylinedash"], 1),
        new("tiny-orchard", 1, "home-banner", "Tiny Orchard: grow a garden one tap at a time", StorePage("com.quorvane.tinyorchard"),
            "", "tiny-orchard-icon", ["com.quorvane.tinyorchard"], 0),
        new("pocket-comet", 2, "support", "Pocket Comet\\nA puzzle in every star", StorePage("com.quorvane.pocketcomet"),
            "pocket-comet-bg", "pocket-comet-icon", ["com.quorvane.pocketcomet"], null),
    ];

    public static IReadOnlyList<PromoBanner> PromoBanners { get; } =
    [
        new("lantern-fields", 0, "Android", "home-fullscreen", StorePage("com.quorvane.lanternfields"),
            "lantern-fields-icon", "lantern-fields-bg", "Lantern Fields is out now!", ""),
    ];

    /// <summary>
    /// SqlBackendStore replaces rows with the same key, so a repeated run restores these values
    /// instead of failing.
    /// </summary>
    public static async Task Run(IBackendStore store, CancellationToken cancel)
    {
        foreach (var (key, value) in RemoteSettings)
            await store.SaveRemoteSetting(key, value, cancel);
        foreach (var (name, png) in Pictures())
            await store.SavePicture(name, png, cancel);
        foreach (var banner in HouseBanners)
            await store.SaveHouseBanner(banner, cancel);
        foreach (var banner in PromoBanners)
            await store.SavePromoBanner(banner, cancel);
        foreach (var song in Songs())
            await store.SaveSong(song, cancel);
    }

    private static string StorePage(string packageId) => "https://play.google.com/store/apps/details?id=" + packageId;

    /// <summary>
    /// The name drops folder and extension: "pictures/tiny-orchard-icon.png" is stored as
    /// "tiny-orchard-icon".
    /// </summary>
    private static IEnumerable<(string Name, byte[] Png)> Pictures() =>
        Resources.GetManifestResourceNames()
            .Where(resource => resource.StartsWith("pictures/", StringComparison.Ordinal))
            .Select(resource => (Path.GetFileNameWithoutExtension(resource), ReadBytes(resource)));

    /// <summary>Each catalogue record of the package whose chart is there, keyed by its id.</summary>
    private static IEnumerable<SongEntry> Songs()
    {
        var catalogue = JsonNode.Parse(ReadBytes("songs/SongData.json"))!["listSong"]!.AsArray();
        // Entries that are not objects are passed over, but a record without "id" or "fileId"
        // throws and ends the seeding.
        foreach (var record in catalogue.OfType<JsonObject>())
        {
            var id = record["id"]!.GetValue<string>();
            var chart = $"charts/{record["fileId"]!.GetValue<string>()}.json";
            // Checked before the chart is read, because ReadBytes throws on a missing resource.
            if (Resources.GetManifestResourceInfo(chart) is null)
                continue;
            yield return new SongEntry(id, SongListVersion, record["week"]!.GetValue<int>(), record.ToJsonString(),
                System.Text.Encoding.UTF8.GetString(ReadBytes(chart)));
        }
    }

    private static Assembly Resources => typeof(SeedData).Assembly;

    private static byte[] ReadBytes(string resource)
    {
        // GetManifestResourceStream returns null for an unknown name, and CopyTo then throws, so
        // callers pass names that exist.
        using var stream = Resources.GetManifestResourceStream(resource)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
