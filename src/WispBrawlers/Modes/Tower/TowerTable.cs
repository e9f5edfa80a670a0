namespace WispBrawlers.Modes.Tower;

/// <summary>The tower's designer data, from content/tables/tower.json.</summary>
/// <param name="firstBoss">The stats that all later bosses grow from.</param>
/// <param name="bosses">Hero ids by floor; the list repeats.</param>
/// <param name="abilities">In the order of <see cref="ItemPCMode"/>.</param>
public sealed record TowerTable(BossStats firstBoss, int[] bosses, ItemPCModeData[] abilities)
{
    public static TowerTable Standard => field ??= Tables.Load<TowerTable>("tower");
}

/// <summary>How strong the boss of a floor is.</summary>
public readonly record struct BossStats(long hp, int attack, int ki, float speed);
