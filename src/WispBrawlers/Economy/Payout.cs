namespace WispBrawlers.Economy;

/// <summary>Hands goods to the player and reports them.</summary>
public static class Payout
{
    /// <param name="amount">The coins.</param>
    /// <param name="source">What the analytics call their origin.</param>
    public static void Coins(int amount, string source)
    {
        VariableSystem.AddCoins(amount);
        VariableSystem.LogResource("source", source, amount);
    }

    /// <summary>Unlocks a hero and raises it to a level. What the player already has is kept.</summary>
    public static void Hero(int id, int level = 0)
    {
        var hero = DataCache.arrCharData[id];
        if (!hero.isUnlock)
            DataCache.LogUnlockHero(id);
        (hero.isUnlock, hero.level) = (true, Math.Max(hero.level, level));
        DataCache.SaveDataChar();
    }
}
