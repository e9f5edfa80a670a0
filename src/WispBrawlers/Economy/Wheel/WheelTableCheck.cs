namespace WispBrawlers.Economy.Wheel;

/// <summary>Checks that every segment pays something, and that paid spins are no way to make coins.</summary>
public sealed class WheelTableCheck : ContentCheck
{
    protected override void Check()
    {
        var wheel = WheelTable.Standard;
        Rows(WheelTable.Name, wheel.segments, (prize, row) =>
        {
            row.Require(prize is { weight: >= 0, coins: > 0 }, "needs a weight and coins");
            row.Require(prize.gift is not { } gift || (gift >= 0 && gift < PopupGiftHero.arrHeroes.Count), "names no gift hero");
        });
        Require(wheel.segments.Sum(prize => prize.coins * wheel.ChanceOf(prize)) < wheel.spinPrice, Tables.FileOf(WheelTable.Name),
            "an average spin must pay less than it costs");
    }
}
