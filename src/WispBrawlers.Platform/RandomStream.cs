namespace WispBrawlers.Platform;

/// <summary>A repeatable stream of random numbers.</summary>
public sealed class RandomStream(int seed)
{
    const int Steps = 1 << 24;

    readonly Random source = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is larger; equal ends give that number.</summary>
    public int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    /// <summary>Includes both ends.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
