namespace WispBrawlers.Core.Util;

/// <summary>Draws an index in proportion to a list of weights.</summary>
public static class RandomByWeight
{
    /// <summary>Never an entry of weight 0 while another has weight; with no weight at all, the last index.</summary>
    public static int Choose(params ReadOnlySpan<float> probs) => IndexAt(probs, Rng.Value);

    /// <inheritdoc cref="Choose"/>
    public static int SpawnByWeight(params ReadOnlySpan<float> prob) => Choose(prob);

    /// <summary>0 or 1, by two weights.</summary>
    public static int RandomTwoElement(float value1, float value2) => Choose(value1, value2);

    /// <summary>The entry that a draw from 0 to 1 lands on; on a boundary, the later one.</summary>
    public static int IndexAt(ReadOnlySpan<float> weights, float draw)
    {
        var rest = Total(weights) * draw;
        var lastWithWeight = weights.Length - 1;
        for (var i = 0; i < weights.Length; i++)
        {
            if (rest < weights[i])
                return i;
            if (weights[i] > 0)
                lastWithWeight = i;
            rest -= weights[i];
        }
        return lastWithWeight;
    }

    /// <summary>Logs one draw from four sample weights.</summary>
    public static void ExampleRandom() => Log.Debug($"Drew entry {Choose(10, 20, 30, 40)}.");

    internal static float Total(ReadOnlySpan<float> weights)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += weight;

        return total;
    }
}
