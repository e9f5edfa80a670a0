namespace WispBrawlers.Core.Util;

public static partial class Utils
{
    /// <summary>A uniform integer with both ends included.</summary>
    public static int Random(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>A given name and a surname run together, as players' handles are. The lists' last entries are never drawn.</summary>
    public static string RandomName() =>
        NameLists.Given[Rng.Range(0, NameLists.Given.Count - 1)] + NameLists.Family[Rng.Range(0, NameLists.Family.Count - 1)];

    /// <summary>Shuffles in place.</summary>
    public static void Randomize<T>(T[] items)
    {
        for (var i = 0; i < items.Length - 1; i++)
        {
            var other = Rng.Range(i, items.Length);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>An index drawn in proportion to the chances; -1 when there is no chance at all.</summary>
    public static int RollChance(params float[] chances)
    {
        const float lowestRoll = 0.001f;
        var total = RandomByWeight.Total(chances);
        if (total <= 0)
            return -1;

        var roll = Math.Min(Rng.Range(lowestRoll, total), total);
        var reached = 0f;
        return Array.FindIndex(chances, chance => (reached += chance) >= roll);
    }

    public static int RollEqualChance(int totalChances) => RollChance([.. Enumerable.Repeat(1f / totalChances, totalChances)]);
}
