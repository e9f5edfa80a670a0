/*
 * Starts a process that moves coins, kills it at a random moment and reopens its save, round after
 * round on the same folder, to check that purse and bank still cancel out.
 */
namespace WispBrawlers.Desktop.Tests;

public sealed class KilledGameTests
{
    const int Kills = 10;

    [Fact]
    public async Task A_process_killed_while_it_moves_coins_leaves_a_save_with_the_sum_intact()
    {
        using var folder = new TempFolder();
        var banked = 0;

        // A busy machine may kill every early run before its first write, which would prove nothing.
        for (var kill = 0; kill < Kills || (banked == 0 && kill < Kills * 5); kill++)
        {
            // Leaving this block kills the process and waits for its end, so the save is opened
            // only afterwards.
            using (var mover = ChildProcess.Dotnet("WispBrawlers.Probe", ["move-coins", folder.Path]))
            {
                await mover.NextLine("moving");
                await Task.Delay(Random.Shared.Next(100, 600));
            }

            using var save = SaveFile.Open(folder.Path);
            Assert.Equal(SaveRecovery.None, save.Status.Recovery);
            // A bank of 5 needs a purse of -5.
            Assert.Equal(0, save.Obscured.GetInt("purse") + save.Plain.GetInt("bank"));
            Assert.InRange(save.Plain.GetInt("bank"), banked, int.MaxValue);
            banked = save.Plain.GetInt("bank");
        }
        Assert.NotEqual(0, banked);
    }
}
