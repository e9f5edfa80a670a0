namespace WispBrawlers.Cast;

/// <summary>An archetype's proportions, each a factor on the size that the art is drawn at.</summary>
public sealed record Build
{
    public float Legs { get; init; } = 1.16f;

    public float Arms { get; init; } = 1.08f;

    /// <summary>The chest's height.</summary>
    public float Torso { get; init; } = 1;

    /// <summary>The width of chest and hips.</summary>
    public float Width { get; init; } = 1.1f;

    /// <summary>The thickness of arms, legs and shoulder plates.</summary>
    public float Limbs { get; init; } = 1;

    public float Head { get; init; } = 1;

    public float Hands { get; init; } = 1;

    public float Feet { get; init; } = 1;

    /// <summary>How the art on a bone is stretched. A bone's side, L or R, makes no difference.</summary>
    public Vector2 StretchOf(string bone) => bone.TrimEnd('L', 'R') switch
    {
        "hips" => new(Width, 1),
        "chest" => new(Width, Torso),
        "head" or "flame" => new(Head),
        "arm" => new(Limbs, Arms),
        "fore" => new((Limbs + Hands) / 2, Arms),
        "hand" => new(Hands),
        "thigh" => new(Limbs, Legs),
        "shin" => new((Limbs + Feet) / 2, Legs),
        "foot" => new(Feet),
        _ => Vector2.One,
    };
}
