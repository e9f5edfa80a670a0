namespace WispBrawlers.Core.Util;

/// <summary>Draws an index in proportion to a list of weights.</summary>
public sealed class RandomByWeight : Component
{
    /// <summary>The last pair of weights drawn from. The enemy draws all through a fight, so one array serves every draw.</summary>
    static readonly float[] arrayOfRandom = arrayCreate(length: 2);

    /// <summary>The weights and the result of <see cref="ExampleRandom"/>.</summary>
    public float[] Example { get; private set; } = [];

    public int randomObjectIndex { get; private set; }

    /// <summary>So many weights, all 0.</summary>
    public static float[] arrayCreate(int length) => new float[length];

    /// <summary>Never an entry of weight 0 while another has weight; with no weight at all, the last index.</summary>
    public static int Choose(params ReadOnlySpan<float> probs) => IndexAt(probs, Rng.Value);

    /// <inheritdoc cref="Choose"/>
    public static int SpawnByWeight(params ReadOnlySpan<float> prob) => Choose(prob);

    /// <summary>0 or 1, by two weights.</summary>
    public static int RandomTwoElement(float value1, float value2)
    {
        (arrayOfRandom[0], arrayOfRandom[1]) = (value1, value2);
        return Choose(arrayOfRandom);
    }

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
    public void ExampleRandom()
    {
        Example = [10, 20, 30, 40];
        randomObjectIndex = Choose(Example);
        Log.Debug($"Drew entry {randomObjectIndex}.");
    }

    internal static float Total(ReadOnlySpan<float> weights)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += weight;

        return total;
    }
}
