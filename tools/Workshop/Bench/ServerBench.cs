/*
 * Fills a database with a million made-up profiles, starts the server on it as a child process,
 * and measures it over HTTP. Run seeds first and lets the store be disposed before the server
 * opens the same file. It then times the pages one request at a time, and only afterwards sends
 * the concurrent uploads, so that page times are taken on the seeded data alone. The results go
 * into a Scorecard, whose budgets decide the exit code.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using WispBrawlers.Server;
using WispBrawlers.Server.Profiles;
using WispBrawlers.Testing;

namespace Workshop.Bench;

/// <summary>Measures a server in a process of its own, over loopback, with a million profiles on disk.</summary>
static class ServerBench
{
    const int Players = 1_000_000;
    /// <summary>
    /// Must divide Players evenly, since Seed stores whole batches: here 20 of them. It also bounds
    /// how many saves are pending at once.
    /// </summary>
    const int SeedBatch = 50_000;
    const int WarmUpGets = 100;
    const int Gets = 1000;
    const int Uploads = 40_000;
    const int Uploaders = 64;

    static readonly string[] Pages =
        [Routes.PvpLeaderboard, Routes.TowerLeaderboard, Routes.Ranks, Routes.RandomUser, Routes.RemoteConfig, Routes.MoreGames];

    public static async Task<Scorecard> Run()
    {
        using var folder = new TempFolder();
        var database = folder.File("profiles.db");
        await Seed(database);

        // Port 0 lets the system pick a free port, so the address is known only from the last word
        // of the line the server prints.
        using var server = ChildProcess.Dotnet("WispBrawlers.Server", ["--urls", "http://127.0.0.1:0", "--db", database]);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.BaseAddress = new Uri((await server.NextLine("Listening on")).Split(' ')[^1]);

        var slowest = 0.0;
        foreach (var page in Pages)
        {
            var times = await TimeGets(client, page);
            Console.WriteLine($"{page}: {times}");
            // Only the slowest page's p99 is held to the budget, so one slow page is enough to
            // fail it.
            slowest = Math.Max(slowest, times.P99);
        }

        var card = new Scorecard();
        card.Add("profiles", Players);
        card.Add("getP99Ms", slowest, atMost: 20);
        card.Add("uploadsPerSecond", await UploadRate(client), atLeast: 2000);
        return card;
    }

    static async Task Seed(string database)
    {
        await using var store = new ProfileStore(database);
        for (var first = 0; first < Players; first += SeedBatch)
        {
            await Task.WhenAll(Enumerable.Range(first, SeedBatch).Select(number => store.SaveAsync(Player(number))));
            Console.Write($"\rStored {first + SeedBatch:N0} profiles");
        }
        Console.WriteLine();
    }

    static async Task<Timings> TimeGets(HttpClient client, string page)
    {
        var samples = new List<TimeSpan>();
        while (samples.Count < WarmUpGets + Gets)
        {
            var start = Stopwatch.GetTimestamp();
            await client.GetByteArrayAsync(page);
            samples.Add(Stopwatch.GetElapsedTime(start));
        }
        // The first 100 samples are dropped, which leaves 1000, so p99 is the 990th shortest.
        return new Timings(samples.Skip(WarmUpGets));
    }

    // Half of the uploads replace a profile and half add one.
    static async Task<double> UploadRate(HttpClient client)
    {
        var start = Stopwatch.GetTimestamp();
        await Parallel.ForAsync(0, Uploads, new ParallelOptions { MaxDegreeOfParallelism = Uploaders }, async (_, cancel) =>
        {
            // An id depends on its number alone, so numbers below Players hit seeded profiles and
            // the rest are new.
            var profile = Player(Random.Shared.Next(2 * Players));
            using var reply = await client.PostAsJsonAsync(Routes.Upload, profile, JsonSerializerOptions.Default, cancel);
            // A refused upload throws and ends the benchmark, so failures can't inflate the rate.
            reply.EnsureSuccessStatusCode();
        });
        return Uploads / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    // Real ids are random, so they must not arrive in the index's order.
    static Profile Player(int number) => new()
    {
        Id = $"{unchecked((ulong)number * 0x9E3779B97F4A7C15):x16}{number:x16}",
        Name = $"Player {number}",
        PvpPoint = Random.Shared.Next(50_000),
        StagePowerChallenge = Random.Shared.Next(200),
        WinRate = "50-33-0-0-0-0-0",
        MatchWon = "12-4-0-0-0-0-0",
        MatchPlayed = "24-12-0-0-0-0-0",
    };
}
