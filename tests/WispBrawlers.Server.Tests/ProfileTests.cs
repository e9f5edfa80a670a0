/*
 * Exercises uploads and the lists read back from them against a LocalServer on a fresh temporary
 * database. xUnit builds a new instance for each test case, so the constructor and Dispose give
 * each case its own server, and no case sees another's profiles. The tests store profiles through
 * ServerClient, then compare what the two leaderboards, the ranking and the random draw return.
 * Refused bodies come from BadUploads, which spoils the sound profile that Whole builds.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Server.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly LocalServer server;
    readonly ServerClient client;

    public ProfileTests()
    {
        server = new LocalServer(folder.File("profiles.db"));
        server.Start(fault => Assert.Fail(fault.ToString()));
        client = new ServerClient(server.Address);
    }

    public static TheoryData<string, HttpStatusCode, string> BadUploads => new()
    {
        { "", HttpStatusCode.BadRequest, "not a profile" },
        { "null", HttpStatusCode.BadRequest, "not a profile" },
        { """["a"]""", HttpStatusCode.BadRequest, "not a profile" },
        { Whole()[..^10], HttpStatusCode.BadRequest, "not a profile" },
        { Whole().Replace("}", ""","Id":"b"}"""), HttpStatusCode.BadRequest, "not a profile" },
        { Whole(profile => profile["PvpPoint"] = 99999999999), HttpStatusCode.BadRequest, "not a profile" },
        { Whole(profile => profile["Name"] = null), HttpStatusCode.BadRequest, "not a profile" },
        { Whole().Replace("Rival", "\\ud800"), HttpStatusCode.BadRequest, "not a profile" },
        { Whole(profile => profile.Remove("Id")), HttpStatusCode.BadRequest, "no Id" },
        { Whole(profile => profile["Id"] = " "), HttpStatusCode.BadRequest, "no Id" },
        { Whole(profile => profile.Remove("PvpPoint")), HttpStatusCode.BadRequest, "no PvpPoint" },
        { Whole(profile => profile.Remove("PvpPoint")).Replace("}", ""","pvpPoint":5}"""), HttpStatusCode.BadRequest, "no PvpPoint" },
        { Whole(profile => profile["Name"] = new string('x', 65)), HttpStatusCode.BadRequest, "Name is over" },
        { Whole(profile => profile["Name"] = string.Concat(Enumerable.Repeat("🔥", 65))), HttpStatusCode.BadRequest, "Name is over" },
        { Whole().PadRight(16 * 1024 + 1), HttpStatusCode.RequestEntityTooLarge, "body is over" },
    };

    public void Dispose()
    {
        // The folder goes last, since the server keeps its database there.
        client.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("getleaderboard.php", """[{"Id":"a","Name":"Ánh '); --","IdNational":3,"PvpPoint":70}]""")]
    [InlineData(
        "getleaderboardStage.php",
        """[{"Id":"a","Name":"Ánh '); --","IdNational":3,"StagePowerChallenge":9,"CharStrongest":41}]""")]
    [InlineData("getmyrank.php", """[{"Id":"a","row_number":1}]""")]
    [InlineData("getrandomuser.php", """[{"Id":"a","IdNational":3,"Name":"Ánh '); --","IdAvt":5}]""")]
    public async Task A_list_starts_empty_then_carries_only_its_fields_of_the_latest_upload(string page, string expected)
    {
        Assert.Empty(await client.Rows(page));

        // The second upload has the same Id and lower scores (900 to 70, 30 to 9), so a list that
        // kept a player's best would fail here. Its name holds a quote and SQL punctuation, which
        // must come back as plain text.
        await client.Upload(new Profile { Id = "a", Name = "Old", PvpPoint = 900, StagePowerChallenge = 30 });
        await client.Upload(new Profile
        {
            Id = "a", Name = "Ánh '); --", IdNational = 3, IdAvt = 5,
            Coin = 12, PvpPoint = 70, CharStrongest = 41, StagePowerChallenge = 9,
        });

        // Both sides are written out by JsonNode, so spacing and escapes can't differ, but the
        // order of the fields still counts.
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), (await client.Rows(page)).ToJsonString());
    }

    [Fact]
    public async Task Lists_give_the_best_first_up_to_their_length()
    {
        // The two scores run in opposite directions: p1009 leads in PvP and p0 leads in the stage
        // list. With 1010 players, even the list of 1000 has to leave some out.
        var players = Enumerable.Range(0, 1010)
            .Select(n => new Profile { Id = $"p{n}", PvpPoint = n, StagePowerChallenge = 2000 - n }).ToList();
        // With 32 uploads at a time the order of arrival is arbitrary; the scores are all
        // different, so they alone settle the expected order.
        await Parallel.ForEachAsync(
            players, new ParallelOptions { MaxDegreeOfParallelism = 32 }, (player, _) => new(client.Upload(player)));

        var ids = players.Select(player => player.Id);
        Assert.Equal(ids.Reverse().Take(100), await client.Ids("getleaderboard.php"));
        Assert.Equal(ids.Take(100), await client.Ids("getleaderboardStage.php"));
        Assert.Equal(ids.Reverse().Take(1000), await client.Ids("getmyrank.php"));
        Assert.Equal(Enumerable.Range(1, 1000), (await client.Rows("getmyrank.php")).Select(row => (int)row!["row_number"]!));
    }

    [Fact]
    public async Task A_player_is_ranked_only_where_they_have_a_score_and_can_still_be_met()
    {
        await client.Upload(new Profile { Id = "fighter", PvpPoint = 3 });
        await client.Upload(new Profile { Id = "climber", StagePowerChallenge = 4 });
        await client.Upload(new Profile { Id = "idle" });

        Assert.Equal(["fighter"], await client.Ids("getleaderboard.php"));
        Assert.Equal(["fighter"], await client.Ids("getmyrank.php"));
        Assert.Equal(["climber"], await client.Ids("getleaderboardStage.php"));
        // The idle player is in no ranking but must still turn up in the draw. If the three are
        // equally likely, 100 draws miss one of them with a chance of about 3 × (2/3)^100, below
        // one in 10^17.
        var met = new SortedSet<string>();
        for (var draw = 0; draw < 100; draw++)
            met.Add((string)Assert.Single(await client.Rows("getrandomuser.php"))!["Id"]!);
        Assert.Equal(["climber", "fighter", "idle"], met);
    }

    [Fact]
    public async Task Equal_scores_keep_their_order_when_a_player_uploads_again()
    {
        // The repeated "m" must keep its first place; moving it to the end would give z, a, m. The
        // ids aren't in alphabetical order, so sorting ties by Id would fail too.
        foreach (var id in new[] { "m", "z", "a", "m" })
            await client.Upload(new Profile { Id = id, PvpPoint = 5, StagePowerChallenge = 5 });

        foreach (var page in new[] { "getleaderboard.php", "getleaderboardStage.php", "getmyrank.php" })
            Assert.Equal(["m", "z", "a"], await client.Ids(page));
    }

    [Fact]
    public async Task Every_player_can_be_the_random_one()
    {
        foreach (var name in new[] { "a", "b", "c" })
            await client.Upload(new Profile { Id = name, Name = name });

        var seen = new SortedSet<string>();
        for (var draw = 0; draw < 100; draw++)
            seen.Add((string)Assert.Single(await client.Rows("getrandomuser.php"))!["Name"]!);

        Assert.Equal(["a", "b", "c"], seen);
    }

    /// <summary>The stored player's profile, sound unless <paramref name="spoil"/> spoils it.</summary>
    static string Whole(Action<JsonObject>? spoil = null)
    {
        // Working on the JSON tree lets a caller remove a property outright, or store a number too
        // large for it.
        var profile = JsonSerializer.SerializeToNode(new Profile { Id = "a", Name = "Rival", PvpPoint = 2 })!.AsObject();
        spoil?.Invoke(profile);
        return profile.ToJsonString();
    }

    /// <summary>
    /// The limit of 64 counts what a reader sees as one character, not UTF-16 units: 64 flames take
    /// 128 units, and so do 64 letters e with a combining accent. The family is 8 units, so 40 of
    /// them take 320 and still pass.
    /// </summary>
    [Theory]
    [InlineData("🔥", 64)]
    [InlineData("e\u0301", 64)]
    [InlineData("👩‍👩‍👧", 40)]
    [InlineData("x", 64)]
    public async Task A_name_is_as_long_as_a_reader_counts_it(string letter, int count)
    {
        var name = string.Concat(Enumerable.Repeat(letter, count));

        await client.Upload(new Profile { Id = "a", Name = name, PvpPoint = 1 });

        Assert.Equal(name, (string)(await client.Rows("getleaderboard.php")).Single()!["Name"]!);
    }

    [Theory]
    [MemberData(nameof(BadUploads), DisableDiscoveryEnumeration = true)]
    public async Task A_bad_upload_is_refused_with_a_reason_and_changes_nothing(string body, HttpStatusCode status, string reason)
    {
        // The spoiled bodies are built from a profile with this same Id, so a refused upload that
        // was stored after all would show as a change to "Kept".
        await client.Upload(new Profile { Id = "a", Name = "Kept", PvpPoint = 1 });
        var before = (await client.Rows("getleaderboard.php")).ToJsonString();

        // Upload can't be used here: it sends a well-formed profile and throws on a failure
        // status, while this test needs the raw body and the reply.
        using var reply = await client.PostAsync(ServerClient.User + "index.php", new StringContent(body));

        Assert.Equal(status, reply.StatusCode);
        Assert.Contains(reason, await reply.Content.ReadAsStringAsync());
        Assert.Equal(before, (await client.Rows("getleaderboard.php")).ToJsonString());
    }
}
