namespace WispBrawlers.Economy.Wheel;

/// <summary>What a segment pays: coins, or a hero, named by its index in <see cref="PopupGiftHero.arrHeroes"/>.</summary>
/// <param name="coins">For a hero, what is paid instead once that hero is at its level cap.</param>
public sealed record WheelPrize(float weight, int coins, int? gift = null)
{
    /// <summary>What the analytics call the wheel.</summary>
    public const string Source = "luckywheel";

    public int? Hero => gift is { } index ? PopupGiftHero.arrHeroes[index] : null;

    /// <summary>Hands the prize over. A hero that is already owned gains a level.</summary>
    /// <returns>The coins paid; 0 when it was the hero.</returns>
    public int Pay()
    {
        if (Hero is { } id && DataCache.arrCharData[id] is var hero && (!hero.isUnlock || hero.level < hero.levelMax))
        {
            Payout.Hero(id, hero.isUnlock ? hero.level + 1 : hero.level);
            return 0;
        }

        Payout.Coins(coins, Source);
        return coins;
    }
}
