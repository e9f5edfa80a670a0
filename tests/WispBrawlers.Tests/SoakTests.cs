using Workshop.Soak;

namespace WispBrawlers.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Half_an_hour_of_random_play_meets_no_fault_and_goes_the_same_way_twice()
    {
        var log = new StringWriter();

        var (first, second) = (new SoakRun(seed: 1, log).Play(minutes: 30), new SoakRun(seed: 1, TextWriter.Null).Play(minutes: 30));

        Assert.True(first.Passed, log.ToString());
        Assert.True(first is { Fights: > 1, Screens: > 15 }, log.ToString());
        Assert.Equal(first.StateHash, second.StateHash);
    }

    [Theory]
    [InlineData("an exception", 1, 0, 0)]
    [InlineData("a cover that never lifts", 0, 1, 0)]
    [InlineData("a debt", 0, 0, 1)]
    public void A_planted_fault_is_reported(string fault, int errors, int stalls, int debts)
    {
        Action plant = fault switch
        {
            "an exception" => () => throw new InvalidOperationException("Planted."),
            "a cover that never lifts" => () => new Canvas(new Widget().Stretched().Blocking()) { SortOrder = 5000 }.KeepAcrossScenes(),
            _ => () => VariableSystem.CoinPvp = -1,
        };

        var report = new SoakRun(seed: 1, TextWriter.Null) { Tamper = _ => Scene.RunHost.After(5, plant) }.Play(minutes: 1);

        Assert.Equal((false, errors, stalls, debts), (report.Passed, report.Errors, report.Stalls, report.NegativeBalances));
    }
}
