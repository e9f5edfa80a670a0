namespace WispBrawlers.Platform.Rendering;

/// <summary>Where within its area a particle is born.</summary>
public enum EmitterShape
{
    Ellipse,
    Rim,
    Box,
}

/// <summary>How one kind of particle is born, moves and looks. Lengths are the node's units, angles degrees, times seconds.</summary>
/// <param name="Sprites">Each particle takes one at random, or shows them in turn at <see cref="FrameRate"/>.</param>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public const float Forever = float.PositiveInfinity;

    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = Forever;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a whole life.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Only a burst may live <see cref="Forever"/>; it then keeps the look of its birth.</summary>
    public Between Life { get; init; } = Forever;

    public EmitterShape Shape { get; init; }

    /// <summary>Half the width and height of the shape.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>
    /// The direction of flight. Without one, particles fly away from the shape's centre, or toward it at a negative speed.
    /// </summary>
    public Between? Heading { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; what rises has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a particle keeps when it meets the collision plane.</summary>
    public float Bounce { get; init; } = 0.5f;

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool InWorld { get; init; }

    /// <summary>The width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Height for width, as a multiple of the art's own.</summary>
    public float Tallness { get; init; } = 1;

    public OverLife SizeOverLife { get; init; } = OverLife.Steady;

    /// <summary>A further factor on the height alone.</summary>
    public OverLife HeightOverLife { get; init; } = OverLife.Steady;

    /// <summary>By what share the size throbs.</summary>
    public float Pulse { get; init; }

    public Between Angle { get; init; }

    public Between Spin { get; init; }

    /// <summary>The art's x axis points along the flight.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Width added for each unit of speed.</summary>
    public float Stretch { get; init; }

    public float FrameRate { get; init; }

    /// <summary>Every other round of the frames is shown mirrored, which doubles them.</summary>
    public bool MirrorsFrames { get; init; }

    /// <summary>The art takes the start colour's <see cref="ColorRamp"/>; otherwise it is multiplied by that colour.</summary>
    public bool Ramped { get; init; } = true;

    /// <summary>
    /// Multiplies the art at birth. On a ramp, yellow puts out the core, red the light too, and black leaves the edge tone.
    /// </summary>
    public Color BirthTint { get; init; } = Color.White;

    /// <summary>The same at death; the birth tint when not given.</summary>
    public Color? DeathTint { get; init; }

    public OverLife OpacityOverLife { get; init; } = OverLife.Steady;

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Burst + (Rate > 0 ? (int)MathF.Ceiling(Rate * Math.Min(Life.Max, Duration)) + 1 : 0);
}
