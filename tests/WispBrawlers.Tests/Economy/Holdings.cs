namespace WispBrawlers.Tests.Economy;

/// <summary>The player's coins, gems and purchase points. Subtract two to see what something paid.</summary>
readonly record struct Holdings(int Coins = 0, int Gems = 0, int Points = 0)
{
    public static Holdings Now => new(VariableSystem.Coins, VariableSystem.CoinPvp, VariableSystem.PointBuyIAP);

    public static Holdings operator -(Holdings a, Holdings b) => new(a.Coins - b.Coins, a.Gems - b.Gems, a.Points - b.Points);

    public static Holdings GainedBy(Action action)
    {
        var before = Now;
        action();
        return Now - before;
    }
}
