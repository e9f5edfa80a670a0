namespace Workshop.Balance;

/// <summary>
/// What play affords without a purchase. The player wins each story level once and has no other income. Before each level
/// every coin goes into training the hero; at its level cap the coins are saved until they buy and train a stronger one.
/// </summary>
public sealed class Career
{
    /// <summary>The VIP bonus, which everyone has, pays every win a second time.</summary>
    const int PaymentsPerWin = 2;

    readonly List<CharacterData> heroes = [];

    /// <param name="gift">Coins that can be spent from the second level on; the first is fought before any menu.</param>
    public Career(int gift = 0)
    {
        var forCoins = HeroTable.CreateTemplates().listCharacterData.Where(hero => HeroTable.Heroes[hero.id].unlock is null).ToList();
        var (hero, purse) = (Trained(forCoins[0], coins: 0), gift);
        foreach (var level in StoryTable.Levels)
        {
            heroes.Add(hero);
            purse += PaymentsPerWin * level.coinAdd;

            var kept = Trained(hero, purse);
            var keptCost = (kept.level - hero.level) * hero.coinUpgrade;
            var bought = forCoins
                .Where(other => other.rank != hero.rank && other.coinUnlock <= purse)
                .Select(other => Trained(other, purse - other.coinUnlock))
                .MaxBy(other => other.Attack());
            var switches = bought is not null && bought.Attack() > kept.Attack();
            hero = switches ? bought! : kept;
            purse -= switches ? hero.coinUnlock + hero.level * hero.coinUpgrade : keptCost;
        }
    }

    /// <summary>The hero that the player takes into a story level.</summary>
    public CharacterData HeroAt(int level) => heroes[level - 1];

    static CharacterData Trained(CharacterData hero, int coins) =>
        new(hero, isUnlock: true, Math.Min(hero.level + coins / hero.coinUpgrade, hero.levelMax), indexBreakthrough: 0);
}
