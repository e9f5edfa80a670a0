namespace WispBrawlers.Core;

/// <summary>Picks several entries of a list. Asked for all of them or more, it gives one fewer than all.</summary>
public static class RandomTools
{
    /// <summary>Distinct entries in random order.</summary>
    public static List<T> PickRandom<T>(IReadOnlyList<T> values, int count) =>
        Pick(values, count, taken => Rng.Range(taken, values.Count));

    /// <summary>Entries drawn by the weights of their places; one may come twice.</summary>
    public static List<T> PickRandom<T>(IReadOnlyList<T> values, int count, float[] weights) =>
        Pick(values, count, _ => RandomByWeight.Choose(weights));

    static List<T> Pick<T>(IReadOnlyList<T> values, int count, Func<int, int> drawPlace)
    {
        T[] order = [.. values];
        List<T> picked = [];
        for (var i = 0; i < Math.Min(count, values.Count - 1); i++)
        {
            var place = drawPlace(i);
            (order[i], order[place]) = (order[place], order[i]);
            picked.Add(order[i]);
        }
        return picked;
    }
}
