/*
 * Starts one or two backend servers in Run and hands them to Load, which drives all clients
 * through a warm-up phase and a measured one. The client tasks share concurrent collections of
 * latencies, accepted writes and failures. Counters are read through the store before the warm-up
 * and after the measured phase, and their growth must equal the accepted writes. The exit code is
 * 0 only if they agree and no request failed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Quorvane.Server.Storage;
using Quorvane.TestKit;

namespace Quorvane.Bench;

/// <summary>
/// A load run against the local backend: <c>clients</c> concurrent clients each send <c>requests</c> requests
/// of the mixed kinds in turn, on loopback, for at most <see cref="TimeLimit"/>. On PostgreSQL two server
/// instances share the database and the clients alternate between them. Reports throughput and p99 latency per
/// kind, then reads back every accepted write (hits, clicks, views) through the store and fails on a mismatch.
/// </summary>
public sealed class ServerLoadRun(string? postgresConnection, int clients, int requests)
{
    /// <summary>
    /// Must equal the Path of an entry in the mix, since Report looks up its latencies by this
    /// text.
    /// </summary>
    private const string BaselinePath = "/json";
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(3);

    public async Task<int> Run()
    {
        var settings = postgresConnection is null ? null : new Dictionary<string, string> { ["PostgresConnection"] = postgresConnection };
        var servers = Enumerable.Range(0, postgresConnection is null ? 1 : 2).Select(_ => new BackendServer(settings)).ToList();
        try
        {
            return await Load(servers);
        }
        finally
        {
            // Runs even when Load throws, so the servers do not outlive the run.
            foreach (var server in servers)
                await server.DisposeAsync();
        }
    }

    private async Task<int> Load(IReadOnlyList<BackendServer> servers)
    {
        var runId = Guid.NewGuid().ToString("N")[..8];
        var mixes = Enumerable.Range(0, clients).Select(client =>
        {
            // With two servers, even clients use the first and odd clients the second.
            var server = servers[client % servers.Count];
            return LoadRequest.Mix(server.BaseUrl, server.CallbackUrl, server.Settings.CloudToken, runId, client);
        }).ToList();
        // Clients share counters, so duplicates are dropped: eight or more clients give 13 keys,
        // made of eight hits, two clicks and three views.
        var writeKeys = mixes.SelectMany(mix => mix.SelectMany(request => request.Writes)).Distinct().ToList();
        // One store is enough for the read-back, because two instances share a database.
        var store = servers[0].Store;
        // Banner counters are not tied to this run and may already hold counts, so only their
        // growth can be compared.
        var before = await CountAll(store, writeKeys);

        // Allows one connection per client, so requests do not queue inside the HttpClient and add
        // to the latency.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients }) { Timeout = TimeSpan.FromSeconds(30) };
        using var deadline = new CancellationTokenSource(TimeLimit);
        var latencies = new ConcurrentDictionary<string, ConcurrentBag<double>>();
        var accepted = new ConcurrentDictionary<string, int>();
        var failures = new ConcurrentDictionary<string, int>();
        // Starts one task per client, each sending its requests one after another, and completes
        // when the last client is done. Once the deadline passes, clients start no further
        // requests and those in flight are cancelled.
        Task Phase(int count, bool measure) => Task.WhenAll(mixes.Select((mix, client) => Task.Run(async () =>
        {
            for (var i = 0; i < count && !deadline.IsCancellationRequested; i++)
            {
                // Offsetting by the client number spreads the kinds out: client 3 starts at entry
                // 3 while client 4 starts at entry 4, so they do not all send the same kind at
                // once.
                var kind = mix[(i + client) % mix.Count];
                var started = Stopwatch.GetTimestamp();
                try
                {
                    using var response = await http.SendAsync(kind.Make(), deadline.Token);
                    // The body is read before the time is taken, so latency covers the whole
                    // answer. Answers with an error status are timed too.
                    await response.Content.ReadAsByteArrayAsync(deadline.Token);
                    if (measure)
                        latencies.GetOrAdd(kind.Path, _ => []).Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                    // Accepted writes are counted in the warm-up as well, because the first count
                    // was taken before it. Failures there also count towards the exit code.
                    if (!response.IsSuccessStatusCode)
                        failures.AddOrUpdate(kind.Path + " " + (int)response.StatusCode, 1, (_, n) => n + 1);
                    else
                        foreach (var key in kind.Writes)
                            accepted.AddOrUpdate(key, 1, (_, n) => n + 1);
                }
                catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
                {
                    // Timeouts and the deadline arrive as cancellation exceptions and are grouped
                    // by kind and exception type, so one failed request does not end its client's
                    // loop.
                    failures.AddOrUpdate(kind.Path + " " + e.GetType().Name, 1, (_, n) => n + 1);
                }
            }
        })));

        // One pass of the mix per client warms the server and the connections; it is not measured.
        await Phase(mixes[0].Count, measure: false);
        var clock = Stopwatch.StartNew();
        await Phase(requests, measure: true);
        var elapsed = clock.Elapsed;

        Report(servers.Count, elapsed, latencies, failures);
        var after = await CountAll(store, writeKeys);
        // A counter going from 10 to 15 needs exactly 5 accepted writes; more stored than accepted
        // is a mismatch too. Keys without an accepted write must not have grown.
        var lost = writeKeys.Where(key => after[key] - before[key] != accepted.GetValueOrDefault(key)).ToList();
        foreach (var key in lost)
            Console.WriteLine($"  write {key}: {accepted.GetValueOrDefault(key)} accepted, {after[key] - before[key]} stored");
        Console.WriteLine(lost.Count == 0
            ? $"read-back: all {accepted.Values.Sum()} accepted writes are stored"
            : $"read-back: {lost.Count} of {writeKeys.Count} counters differ");
        return lost.Count == 0 && failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// Prints totals first, then a line per kind in ordinal order, then the failures. Only measured
    /// requests have latencies, while the failures include those of the warm-up.
    /// </summary>
    private void Report(int instances, TimeSpan elapsed, ConcurrentDictionary<string, ConcurrentBag<double>> latencies, ConcurrentDictionary<string, int> failures)
    {
        var all = latencies.Values.SelectMany(bag => bag).ToList();
        Console.WriteLine($"server load on {(postgresConnection is null ? "SQLite" : "PostgreSQL")}, {instances} instance(s), {clients} clients x {requests} requests");
        Console.WriteLine($"  {all.Count} answers in {elapsed.TotalSeconds:F1} s: {all.Count / elapsed.TotalSeconds:F0} requests/s, p50 {FrameStats.Median(all):F1} ms, p99 {FrameStats.Percentile(all, 99):F1} ms");
        // The geolocation answer touches no database: the baseline the other kinds are measured against.
        var baseline = latencies.TryGetValue(BaselinePath, out var plain) ? FrameStats.Percentile([.. plain], 99) : double.NaN;
        foreach (var (path, bag) in latencies.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            // The ratio compares 99th percentiles, so 12 ms against a baseline of 4 ms prints
            // 3.00. Without baseline samples it is not a number.
            var p99 = FrameStats.Percentile([.. bag], 99);
            Console.WriteLine($"  {path,-28} {bag.Count,7}  p50 {FrameStats.Median([.. bag]),7:F1} ms  p99 {p99,7:F1} ms  ({p99 / baseline:F2} x {BaselinePath})");
        }
        foreach (var (failure, count) in failures)
            Console.WriteLine($"  failed: {failure} x {count}");
    }

    private static async Task<Dictionary<string, long>> CountAll(IBackendStore store, IEnumerable<string> keys)
    {
        var counts = new Dictionary<string, long>();
        foreach (var key in keys)
        {
            // Splits at the first colon only, so "hit:a:b" would give the kind "hit" and the name
            // "a:b".
            var (kind, name) = (key[..key.IndexOf(':')], key[(key.IndexOf(':') + 1)..]);
            // Any prefix other than hit or click is counted as a view, so a new kind of write
            // needs its own case here.
            counts[key] = kind switch
            {
                "hit" => await store.CountHits(name, default),
                "click" => await store.CountBannerEvents(BannerEventKind.Click, name, default),
                _ => await store.CountBannerEvents(BannerEventKind.View, name, default),
            };
        }
        return counts;
    }
}
