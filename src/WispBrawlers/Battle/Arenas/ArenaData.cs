namespace WispBrawlers.Battle.Arenas;

/// <summary>A row of the arena table. Art is named by its path below content/art/arenas.</summary>
public sealed record ArenaData(Key Name, string Floor, SceneryData[] Scenery);

/// <summary>Copies of one picture at one depth. Lengths are pixels of the <see cref="HomeView"/>.</summary>
public sealed record SceneryData
{
    public required string Art { get; init; }

    /// <summary>World units behind the fighters. The deeper, the less it moves with the camera.</summary>
    public required float Depth { get; init; }

    /// <summary>Each copy as [x, y] or [x, y, scale]; a negative scale mirrors it.</summary>
    public required float[][] At { get; init; }

    /// <summary>The point of the art that is placed, and that it turns about, in fractions from its top left.</summary>
    public float[] Pivot { get; init; } = [0.5f, 1];

    /// <summary>When set, all the copies repeat sideways without end, this far apart.</summary>
    public float Every { get; init; }

    /// <summary>Each entry of <see cref="At"/> stands for so many copies of varied size, strewn over <see cref="Spread"/>.</summary>
    public int Scatter { get; init; }

    public float[] Spread { get; init; } = [0, 0];

    /// <summary>The art has no gaps, as a sky has none: it is drawn faster, and takes no tint.</summary>
    public bool Opaque { get; init; }

    public string Tint { get; init; } = "#fff";

    public Blend Blend { get; init; }

    /// <summary>Pixels a second to the right. Needs <see cref="Every"/>, to come round again.</summary>
    public float Drift { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Seconds for one round of the motions below. Every copy is at a point of its own in the round.</summary>
    public float Period { get; init; } = 5;

    /// <summary>How far it floats up and down.</summary>
    public float Bob { get; init; }

    /// <summary>How many degrees it swings either way.</summary>
    public float Sway { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Pulse { get; init; }

    /// <summary>The [x, y] that it travels in a round, fading in and out on the way.</summary>
    public float[]? Travel { get; init; }

    /// <summary>The share of its size that it gains in a round.</summary>
    public float Grow { get; init; }
}
