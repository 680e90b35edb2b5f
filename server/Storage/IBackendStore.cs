namespace Quorvane.Server.Storage;

/// <summary>
/// Everything the server keeps. One database may serve several server instances at once, so every write is a
/// single statement and every counter is raised in the database, never read and written back.
/// </summary>
public interface IBackendStore
{
    /// <summary>Creates the tables when missing and runs <paramref name="seed"/> once in the database's life.</summary>
    Task Prepare(Func<IBackendStore, CancellationToken, Task> seed, CancellationToken cancel);

    Task<IReadOnlyDictionary<string, string>> RemoteSettings(CancellationToken cancel);
    Task SaveRemoteSetting(string key, string value, CancellationToken cancel);

    Task<IReadOnlyList<HouseBanner>> HouseBanners(CancellationToken cancel);
    Task SaveHouseBanner(HouseBanner banner, CancellationToken cancel);

    Task<IReadOnlyList<PromoBanner>> PromoBanners(CancellationToken cancel);
    Task SavePromoBanner(PromoBanner banner, CancellationToken cancel);

    /// <summary>The songs added after <paramref name="version"/>, in song-id order, charts left empty.</summary>
    Task<IReadOnlyList<SongEntry>> SongsAfter(int version, CancellationToken cancel);
    Task<int> SongListVersion(CancellationToken cancel);
    Task<string?> SongChart(string songId, CancellationToken cancel);
    Task SaveSong(SongEntry song, CancellationToken cancel);

    Task<byte[]?> Picture(string name, CancellationToken cancel);
    Task SavePicture(string name, byte[] png, CancellationToken cancel);

    Task RecordBannerEvents(BannerEventKind kind, IReadOnlyList<string> bannerIds, string gamePackageId, string os, CancellationToken cancel);
    Task<long> CountBannerEvents(BannerEventKind kind, string bannerId, CancellationToken cancel);

    /// <summary>Counts one hit of <paramref name="name"/> and gives the new count.</summary>
    Task<long> AddHit(string name, CancellationToken cancel);
    Task<long> CountHits(string name, CancellationToken cancel);
}
