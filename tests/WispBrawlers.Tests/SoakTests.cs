/*
 * SoakRun plays the game at random from a seed, and these tests check both that a long run is
 * clean and that the run can notice trouble. Equal seeds must end in equal state hashes, while
 * planted faults must each turn up under the right count in the report.
 */
using Workshop.Soak;

namespace WispBrawlers.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Twenty_minutes_of_random_play_meets_no_fault_and_goes_the_same_way_twice()
    {
        var log = new StringWriter();

        var first = new SoakRun(seed: 2, log).Play(minutes: 20);
        var second = new SoakRun(seed: 2, TextWriter.Null).Play(minutes: 20);

        Assert.True(first.Passed, log.ToString());
        // A run that got stuck early could pass with nothing tested, so it must also have reached
        // several fights and many screens.
        Assert.True(first is { Fights: > 1, Screens: > 15 }, log.ToString());
        Assert.Equal(first.StateHash, second.StateHash);
    }

    [Theory]
    [InlineData("an exception", 1, 0, 0)]
    [InlineData("a cover that never lifts", 0, 1, 0)]
    [InlineData("a level that is not saved", 1, 0, 0)]
    [InlineData("a debt", 0, 0, 1)]
    public void A_planted_fault_is_reported(string fault, int errors, int stalls, int debts)
    {
        Action plant = fault switch
        {
            "an exception" => () => throw new InvalidOperationException("Planted."),
            "a cover that never lifts" => () => new Canvas(new Widget().Stretched().Blocking()) { SortOrder = 5000 }.KeepAcrossScenes(),
            "a level that is not saved" => () => DataCache.arrCharData[0].level++,
            _ => () => VariableSystem.CoinPvp = -1,
        };

        // Tamper schedules the fault on the scene's host with a delay of 5, so it strikes in the
        // middle of play and not during the start.
        var report = new SoakRun(seed: 1, TextWriter.Null) { Tamper = _ => Scene.RunHost.After(5, plant) }.Play(minutes: 1);

        Assert.Equal((false, errors, stalls, debts), (report.Passed, report.Errors, report.Stalls, report.NegativeBalances));
    }
}
