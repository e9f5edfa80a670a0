/*
 * Checks that a LocalServer handed a spoiled database file moves its bytes to a ".damaged-1" file,
 * gives one notice naming it, and carries on with an empty database. The spoiled file is either
 * plain text or the first half of a database that an earlier server has filled.
 */
using System.Collections.Concurrent;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Server.Tests;

public sealed class DamagedDatabaseTests
{
    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public async Task The_games_own_server_sets_a_damaged_file_of_profiles_aside_and_starts_a_new_one(string damage)
    {
        using var folder = new TempFolder();
        var file = folder.File("profiles.db");
        if (damage == "garbage")
        {
            File.WriteAllText(file, new string('x', 4096));
        }
        else
        {
            // The block disposes this server before its file is read and cut, so the two halves
            // aren't taken from a database still in use.
            using (var first = new LocalServer(file))
            {
                first.Start(fault => Assert.Fail(fault.ToString()));
                using var client = new ServerClient(first.Address);
                for (var number = 0; number < 300; number++)
                    await client.Upload(new Profile { Id = $"p{number}", Name = new string('n', 60) });
            }
            var whole = File.ReadAllBytes(file);
            File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
        }
        var damaged = File.ReadAllBytes(file);
        var notices = new ConcurrentQueue<string>();

        using var server = new LocalServer(file);
        server.Start(fault => Assert.Fail(fault.ToString()), notices.Enqueue);
        using var fresh = new ServerClient(server.Address);
        await fresh.Upload(new Profile { Id = "fresh", PvpPoint = 1 });

        Assert.Equal(["fresh"], await fresh.Ids("getmyrank.php"));
        // The bytes match what the second server found, so setting aside loses nothing.
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Contains("profiles.db.damaged-1", Assert.Single(notices));
    }
}
