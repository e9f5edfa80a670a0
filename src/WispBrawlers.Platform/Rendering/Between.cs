namespace WispBrawlers.Platform.Rendering;

/// <summary>A number that differs from one particle to the next. Write it as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Pick(RandomStream random) => Min == Max ? Min : random.Range(Min, Max);

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);
}
