using System.Collections.Concurrent;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Server.Tests;

public sealed class ServerProcessTests
{
    [Fact]
    public async Task Acknowledged_uploads_survive_a_kill_in_mid_traffic()
    {
        using var folder = new TempFolder();
        var acknowledged = new ConcurrentBag<string>();
        using (var server = Start(folder.File("profiles.db")))
        {
            using var client = await Connect(server);
            await Assert.ThrowsAnyAsync<HttpRequestException>(() => Parallel.ForAsync(0, 1000, async (number, _) =>
            {
                await client.Upload(new Profile { Id = $"p{number}", PvpPoint = 1 });
                acknowledged.Add($"p{number}");
                if (number == 100)
                    server.Kill();
            }));
        }

        using var restarted = Start(folder.File("profiles.db"));
        using var reader = await Connect(restarted);
        Assert.NotEmpty(acknowledged);
        Assert.Empty(acknowledged.Except(await reader.Ids("getmyrank.php")));
    }

    [Fact]
    public async Task A_file_that_is_no_database_ends_the_server_with_one_sentence_and_is_left_alone()
    {
        using var folder = new TempFolder();
        var letter = new string('x', 4096);
        File.WriteAllText(folder.File("letter.txt"), letter);
        using var server = Start(folder.File("letter.txt"));

        var (code, _, errors) = await server.Exit();

        Assert.Equal(1, code);
        Assert.StartsWith("The server can't start", Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(letter, File.ReadAllText(folder.File("letter.txt")));
    }

    static ChildProcess Start(string database) =>
        ChildProcess.Dotnet("WispBrawlers.Server", ["--urls", "http://127.0.0.1:0", "--db", database]);

    static async Task<ServerClient> Connect(ChildProcess server) => new((await server.NextLine("Listening on")).Split(' ')[^1]);
}
