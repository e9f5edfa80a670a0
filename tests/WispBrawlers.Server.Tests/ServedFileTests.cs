/*
 * Checks what a GameServer hands out besides profiles: the remote configuration and the list of
 * other games. Both have built-in contents until the operator puts a file of the right name in the
 * database's folder, and the configuration can demand an access key. Each test case starts its own
 * server on a temporary folder.
 */
using System.Net;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace WispBrawlers.Server.Tests;

public sealed class ServedFileTests
{
    const string Config = "/api/remote_config.jsp?player_id=a&environment=RELEASED";
    const string MoreGames = "/more_game/files/android.xml";

    [Fact]
    public async Task The_operators_files_replace_the_built_in_ones_without_a_restart()
    {
        using var folder = new TempFolder();
        await using var server = await GameServer.StartAsync(new ServerOptions { Database = folder.File("profiles.db") });
        using var client = new ServerClient(server.Address);
        Assert.True((int)JsonNode.Parse(await client.GetStringAsync(Config))!["data"]!["timeSpinWait"]! > 0);
        Assert.Equal("moregames", XDocument.Parse(await client.GetStringAsync(MoreGames)).Root!.Name);

        // The server has already answered both requests by now, so contents kept from the first
        // reading would fail the checks below.
        File.WriteAllText(folder.File("remote_config.json"), """{"data":{}}""");
        File.WriteAllText(folder.File("more_games.xml"), "<moregames><app/></moregames>");

        Assert.Equal("""{"data":{}}""", await client.GetStringAsync(Config));
        Assert.Equal("<moregames><app/></moregames>", await client.GetStringAsync(MoreGames));
    }

    /// <summary>
    /// An empty key turns the check off, so whatever is sent passes. With a key set, a difference
    /// in case is refused, and so is a request without the header, which is what null stands for.
    /// </summary>
    [Theory]
    [InlineData("", "anything", HttpStatusCode.OK)]
    [InlineData("secret", "secret", HttpStatusCode.OK)]
    [InlineData("secret", "secreT", HttpStatusCode.Unauthorized)]
    [InlineData("secret", null, HttpStatusCode.Unauthorized)]
    public async Task The_configuration_asks_for_the_access_key_when_one_is_set(string key, string? sent, HttpStatusCode status)
    {
        using var folder = new TempFolder();
        await using var server = await GameServer.StartAsync(new ServerOptions { Database = folder.File("profiles.db"), AccessKey = key });
        using var client = new ServerClient(server.Address);
        if (sent is not null)
            client.DefaultRequestHeaders.Add("access-key", sent);

        Assert.Equal(status, (await client.GetAsync(Config)).StatusCode);
    }
}
