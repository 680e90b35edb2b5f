/*
 * Stores settings, banners, songs, pictures and counters as rows, with values passed as parameters
 * that Command builds. Prepare must come first, as it makes the tables and, on a new database,
 * hands the store itself to the seed. After that each operation opens a connection of its own and
 * closes it at the end: queries go through Read, which passes rows to a callback, saves through
 * Write, and single numbers through Count. Saves, banner events and hits take the EnterWrite gate
 * before they open their connection. Subclasses supply the connections, the differing column types
 * and the locks.
 */
using System.Data.Common;
using System.Text.Json;

namespace Quorvane.Server.Storage;

/// <summary>
/// The store on a SQL database through ADO.NET. The statements are the same on SQLite and PostgreSQL; a subclass
/// gives the connection, the two column types that differ, and the lock that keeps a second instance out while
/// the first makes the tables.
/// </summary>
public abstract class SqlBackendStore : IBackendStore
{
    /// <summary>
    /// Becomes the type of pictures.png; Picture casts what comes back to byte[], so the provider
    /// must return such a column as a byte array.
    /// </summary>
    protected abstract string BinaryType { get; }
    protected abstract string IdentityKey { get; }

    protected abstract Task<DbConnection> Open(CancellationToken cancel);

    /// <summary>Holds the tables' set-up to one instance at a time, on <paramref name="connection"/>; null when none is needed.</summary>
    protected abstract Task<IAsyncDisposable?> LockSetup(DbConnection connection, CancellationToken cancel);

    /// <summary>
    /// Held around every write; null when the database queues writers itself. SQLite's provider waits for a busy
    /// database by blocking its thread, so there writers queue here without holding a thread.
    /// </summary>
    protected virtual Task<IDisposable?> EnterWrite(CancellationToken cancel) => Task.FromResult<IDisposable?>(null);

    /// <summary>
    /// Can run at each start: existing tables stay as they are and the seed claim succeeds once. A
    /// column changed in Schema therefore does not reach a database that already has the table.
    /// </summary>
    public async Task Prepare(Func<IBackendStore, CancellationToken, Task> seed, CancellationToken cancel)
    {
        await using var connection = await Open(cancel);
        // The lock's scope lies inside the connection's, so it is released while the connection is
        // still open. A null lock is allowed: await using then has nothing to dispose.
        await using (await LockSetup(connection, cancel))
        {
            await Execute(connection, Schema(), cancel);
            // The row marks the database as seeded. The insert affects 1 row the first time and 0
            // on a conflict, so of two instances starting together one gets 1 and runs the seed.
            var claimed = await Execute(connection, "INSERT INTO setup (name) VALUES ('seeded') ON CONFLICT (name) DO NOTHING", cancel);
            if (claimed == 1)
                await seed(this, cancel);
        }
    }

    private string Schema() => $"""
        CREATE TABLE IF NOT EXISTS setup (name TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS remote_settings (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS house_banners (id TEXT PRIMARY KEY, position INTEGER NOT NULL, ads_id TEXT NOT NULL,
            text TEXT NOT NULL, url TEXT NOT NULL, bg_picture TEXT NOT NULL, icon_picture TEXT NOT NULL,
            package_ids TEXT NOT NULL, preference INTEGER NULL);
        CREATE TABLE IF NOT EXISTS promo_banners (key TEXT PRIMARY KEY, position INTEGER NOT NULL, game_id TEXT NOT NULL,
            ads_id TEXT NOT NULL, url TEXT NOT NULL, image_picture TEXT NOT NULL, bg_picture TEXT NOT NULL,
            text TEXT NOT NULL, week TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS songs (song_id TEXT PRIMARY KEY, version INTEGER NOT NULL, week INTEGER NOT NULL,
            record TEXT NOT NULL, chart TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS pictures (name TEXT PRIMARY KEY, png {BinaryType} NOT NULL);
        CREATE TABLE IF NOT EXISTS banner_events (id {IdentityKey}, kind TEXT NOT NULL, banner_id TEXT NOT NULL,
            game_package_id TEXT NOT NULL, os TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS banner_events_by_banner ON banner_events (banner_id, kind);
        CREATE TABLE IF NOT EXISTS hits (name TEXT PRIMARY KEY, count BIGINT NOT NULL);
        """;

    public async Task<IReadOnlyDictionary<string, string>> RemoteSettings(CancellationToken cancel)
    {
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        await Read("SELECT key, value FROM remote_settings ORDER BY key", [], row => settings[row.GetString(0)] = row.GetString(1), cancel);
        return settings;
    }

    public Task SaveRemoteSetting(string key, string value, CancellationToken cancel) =>
        Write("INSERT INTO remote_settings (key, value) VALUES (@key, @value) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            [("key", key), ("value", value)], cancel);

    public async Task<IReadOnlyList<HouseBanner>> HouseBanners(CancellationToken cancel)
    {
        var banners = new List<HouseBanner>();
        // Banners that share a position come in id order. Columns are read by number, so the
        // select list and the reads below must change together. package_ids holds a JSON array,
        // and a JSON null there becomes an empty list.
        await Read("SELECT id, position, ads_id, text, url, bg_picture, icon_picture, package_ids, preference FROM house_banners ORDER BY position, id", [],
            row => banners.Add(new HouseBanner(row.GetString(0), ReadInt(row, 1), row.GetString(2), row.GetString(3), row.GetString(4),
                row.GetString(5), row.GetString(6), JsonSerializer.Deserialize<string[]>(row.GetString(7)) ?? [],
                row.IsDBNull(8) ? null : ReadInt(row, 8))), cancel);
        return banners;
    }

    public Task SaveHouseBanner(HouseBanner banner, CancellationToken cancel) =>
        Write("""
            INSERT INTO house_banners (id, position, ads_id, text, url, bg_picture, icon_picture, package_ids, preference)
            VALUES (@id, @position, @ads_id, @text, @url, @bg, @icon, @packages, @preference)
            ON CONFLICT (id) DO UPDATE SET position = excluded.position, ads_id = excluded.ads_id, text = excluded.text,
                url = excluded.url, bg_picture = excluded.bg_picture, icon_picture = excluded.icon_picture,
                package_ids = excluded.package_ids, preference = excluded.preference
            """,
            [("id", banner.Id), ("position", banner.Position), ("ads_id", banner.AdsId), ("text", banner.Text), ("url", banner.Url),
                ("bg", banner.BackgroundPicture), ("icon", banner.IconPicture), ("packages", JsonSerializer.Serialize(banner.GamePackageIds)),
                ("preference", banner.Preference)], cancel);

    public async Task<IReadOnlyList<PromoBanner>> PromoBanners(CancellationToken cancel)
    {
        var banners = new List<PromoBanner>();
        // The image comes before the background here, while house_banners has the background
        // first; both are strings, so a swapped pair would still compile.
        await Read("SELECT key, position, game_id, ads_id, url, image_picture, bg_picture, text, week FROM promo_banners ORDER BY position, key", [],
            row => banners.Add(new PromoBanner(row.GetString(0), ReadInt(row, 1), row.GetString(2), row.GetString(3), row.GetString(4),
                row.GetString(5), row.GetString(6), row.GetString(7), row.GetString(8))), cancel);
        return banners;
    }

    public Task SavePromoBanner(PromoBanner banner, CancellationToken cancel) =>
        Write("""
            INSERT INTO promo_banners (key, position, game_id, ads_id, url, image_picture, bg_picture, text, week)
            VALUES (@key, @position, @game_id, @ads_id, @url, @image, @bg, @text, @week)
            ON CONFLICT (key) DO UPDATE SET position = excluded.position, game_id = excluded.game_id, ads_id = excluded.ads_id,
                url = excluded.url, image_picture = excluded.image_picture, bg_picture = excluded.bg_picture,
                text = excluded.text, week = excluded.week
            """,
            [("key", banner.Key), ("position", banner.Position), ("game_id", banner.GameId), ("ads_id", banner.AdsId), ("url", banner.Url),
                ("image", banner.ImagePicture), ("bg", banner.BackgroundPicture), ("text", banner.Text), ("week", banner.Week)], cancel);

    public async Task<IReadOnlyList<SongEntry>> SongsAfter(int version, CancellationToken cancel)
    {
        var songs = new List<SongEntry>();
        // Strictly greater: version 0 returns songs of version 1, and version 1 returns none of
        // them. The chart column is not selected, which keeps the list small; SongChart fetches
        // the chart of one song.
        await Read("SELECT song_id, version, week, record FROM songs WHERE version > @version ORDER BY song_id", [("version", version)],
            row => songs.Add(new SongEntry(row.GetString(0), ReadInt(row, 1), ReadInt(row, 2), row.GetString(3), "")), cancel);
        return songs;
    }

    public async Task<int> SongListVersion(CancellationToken cancel)
    {
        var version = 0;
        // MAX on an empty table still gives one row, holding NULL, so the callback runs and must
        // turn it into 0.
        await Read("SELECT MAX(version) FROM songs", [], row => version = row.IsDBNull(0) ? 0 : ReadInt(row, 0), cancel);
        return version;
    }

    public async Task<string?> SongChart(string songId, CancellationToken cancel)
    {
        string? chart = null;
        await Read("SELECT chart FROM songs WHERE song_id = @id", [("id", songId)], row => chart = row.GetString(0), cancel);
        return chart;
    }

    /// <summary>
    /// Saving a known song overwrites its version as well, so raising it from 1 to 2 makes
    /// SongsAfter(1) return the song again.
    /// </summary>
    public Task SaveSong(SongEntry song, CancellationToken cancel) =>
        Write("""
            INSERT INTO songs (song_id, version, week, record, chart) VALUES (@id, @version, @week, @record, @chart)
            ON CONFLICT (song_id) DO UPDATE SET version = excluded.version, week = excluded.week, record = excluded.record, chart = excluded.chart
            """,
            [("id", song.SongId), ("version", song.Version), ("week", song.Week), ("record", song.Record), ("chart", song.Chart)], cancel);

    public async Task<byte[]?> Picture(string name, CancellationToken cancel)
    {
        byte[]? png = null;
        await Read("SELECT png FROM pictures WHERE name = @name", [("name", name)], row => png = (byte[])row.GetValue(0), cancel);
        return png;
    }

    public Task SavePicture(string name, byte[] png, CancellationToken cancel) =>
        Write("INSERT INTO pictures (name, png) VALUES (@name, @png) ON CONFLICT (name) DO UPDATE SET png = excluded.png",
            [("name", name), ("png", png)], cancel);

    /// <summary>
    /// Adds one row per reported id, so an id listed twice counts twice. The transaction makes the
    /// report all or nothing: a failure or cancellation before the commit disposes it, which rolls
    /// the inserts back.
    /// </summary>
    public async Task RecordBannerEvents(BannerEventKind kind, IReadOnlyList<string> bannerIds, string gamePackageId, string os, CancellationToken cancel)
    {
        // Using declarations end in reverse order, so the transaction and the connection are
        // closed before the next writer gets its turn.
        using var gate = await EnterWrite(cancel);
        await using var connection = await Open(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        foreach (var bannerId in bannerIds)
        {
            await using var command = Command(connection,
                "INSERT INTO banner_events (kind, banner_id, game_package_id, os) VALUES (@kind, @banner, @package, @os)",
                [("kind", KindName(kind)), ("banner", bannerId), ("package", gamePackageId), ("os", os)]);
            command.Transaction = transaction;
            await command.ExecuteNonQueryAsync(cancel);
        }
        await transaction.CommitAsync(cancel);
    }

    public Task<long> CountBannerEvents(BannerEventKind kind, string bannerId, CancellationToken cancel) =>
        Count(writes: false, "SELECT COUNT(*) FROM banner_events WHERE banner_id = @banner AND kind = @kind", [("banner", bannerId), ("kind", KindName(kind))], cancel);

    /// <summary>
    /// The first hit inserts 1 and the second raises it to 2; hits.count is the value already
    /// stored. RETURNING gives the count from the same statement, so concurrent callers do not get
    /// the same number.
    /// </summary>
    public Task<long> AddHit(string name, CancellationToken cancel) =>
        Count(writes: true, "INSERT INTO hits (name, count) VALUES (@name, 1) ON CONFLICT (name) DO UPDATE SET count = hits.count + 1 RETURNING count",
            [("name", name)], cancel);

    /// <summary>
    /// MAX gives NULL for a name without hits, which COALESCE turns into 0.
    /// </summary>
    public Task<long> CountHits(string name, CancellationToken cancel) =>
        Count(writes: false, "SELECT COALESCE(MAX(count), 0) FROM hits WHERE name = @name", [("name", name)], cancel);

    /// <summary>
    /// Writing and counting share these words, so changing one would cut off the rows already
    /// stored. Anything but Click becomes "view", so a new kind needs its own case here.
    /// </summary>
    private static string KindName(BannerEventKind kind) => kind == BannerEventKind.Click ? "click" : "view";

    /// <summary>
    /// Providers may return an integer column as long or int, so the value is converted, not cast;
    /// one outside the int range throws OverflowException.
    /// </summary>
    private static int ReadInt(DbDataReader row, int column) => Convert.ToInt32(row.GetValue(column));

    /// <summary>
    /// Returns the first column of the first row as a number. AddHit sets writes because its
    /// statement changes data although it also gives a result.
    /// </summary>
    private async Task<long> Count(bool writes, string sql, (string Name, object? Value)[] parameters, CancellationToken cancel)
    {
        using var gate = writes ? await EnterWrite(cancel) : null;
        await using var connection = await Open(cancel);
        await using var command = Command(connection, sql, parameters);
        return Convert.ToInt64(await command.ExecuteScalarAsync(cancel));
    }

    /// <summary>
    /// The callback runs once per row while the reader is open, so it must copy values out and not
    /// keep the row. With no rows it is never called and the caller's starting value stands.
    /// </summary>
    private async Task Read(string sql, (string Name, object? Value)[] parameters, Action<DbDataReader> row, CancellationToken cancel)
    {
        await using var connection = await Open(cancel);
        await using var command = Command(connection, sql, parameters);
        await using var reader = await command.ExecuteReaderAsync(cancel);
        while (await reader.ReadAsync(cancel))
            row(reader);
    }

    private async Task Write(string sql, (string Name, object? Value)[] parameters, CancellationToken cancel)
    {
        using var gate = await EnterWrite(cancel);
        await using var connection = await Open(cancel);
        await using var command = Command(connection, sql, parameters);
        await command.ExecuteNonQueryAsync(cancel);
    }

    /// <summary>
    /// Works on the caller's connection, as Prepare's lock may be tied to it, and returns the
    /// affected row count that Prepare reads as its claim.
    /// </summary>
    private static async Task<int> Execute(DbConnection connection, string sql, CancellationToken cancel)
    {
        await using var command = Command(connection, sql, []);
        return await command.ExecuteNonQueryAsync(cancel);
    }

    private static DbCommand Command(DbConnection connection, string sql, (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = "@" + name;
            // ADO.NET uses DBNull for SQL NULL; a HouseBanner without a Preference is stored this
            // way.
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
