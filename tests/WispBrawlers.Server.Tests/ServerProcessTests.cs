/*
 * Runs the server as a child process, to check what can't be seen from inside: survival of a kill,
 * the exit code and the log. Start launches it on a port that the system picks, so a test must
 * read the "Listening on" line before it can connect, either through Connect or by itself. Status
 * goes below HttpClient to send requests that are wrong on purpose.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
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
            // The kill comes from within upload 100, while others are under way, so the loop has
            // to end in a failed request. An id enters the bag after its upload has returned with
            // success, so the bag holds acknowledged uploads alone.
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
        // The check runs one way: a stored upload whose reply was lost is allowed, an acknowledged
        // one that is missing is not. There are at most 1000 ids, which the ranking's 1000 rows
        // can hold, and the score of 1 gets them ranked.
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

    [Fact]
    public async Task A_body_too_long_as_declared_or_badly_framed_is_refused_with_one_line_in_the_log()
    {
        using var folder = new TempFolder();
        using var server = Start(folder.File("profiles.db"));
        var address = new Uri((await server.NextLine("Listening on")).Split(' ')[^1]);

        // The request declares 50 MiB but sends a single brace, so the refusal has to come from
        // the declared length.
        Assert.Equal(413, await Status(address, "Content-Length: 52428800\r\n\r\n{"));
        // Chunk sizes are hexadecimal, so "zz" can't be read as one.
        Assert.Equal(400, await Status(address, "Transfer-Encoding: chunked\r\n\r\nzz\r\n{}\r\n0\r\n\r\n"));
        // Unlike Kill, the TERM signal lets the server shut down in its own way, and its whole log
        // can then be read.
        using (var stop = Process.Start("kill", ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)]))
            await stop.WaitForExitAsync();
        var (_, output, errors) = await server.Exit();

        var log = (output + "\n" + errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, log.Count(line => line.Contains("was refused")));
        Assert.DoesNotContain(log, line => line.Contains("unhandled", StringComparison.OrdinalIgnoreCase) || line.StartsWith("   at "));
    }

    /// <summary>The status of an upload whose headers and body are written as they stand.</summary>
    static async Task<int> Status(Uri server, string rest)
    {
        using var connection = new TcpClient();
        await connection.ConnectAsync(server.Host, server.Port);
        var stream = connection.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"POST {Routes.Upload} HTTP/1.1\r\nHost: {server.Authority}\r\n{rest}"));
        using var reply = new StreamReader(stream);
        // The status line reads like "HTTP/1.1 413 ...", so the second word is the code.
        return int.Parse((await reply.ReadLineAsync())!.Split(' ')[1], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Port 0 asks the system for a free port, which keeps servers that run side by side from
    /// colliding.
    /// </summary>
    static ChildProcess Start(string database) =>
        ChildProcess.Dotnet("WispBrawlers.Server", ["--urls", "http://127.0.0.1:0", "--db", database]);

    static async Task<ServerClient> Connect(ChildProcess server) => new((await server.NextLine("Listening on")).Split(' ')[^1]);
}
