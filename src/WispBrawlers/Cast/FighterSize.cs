namespace WispBrawlers.Cast;

/// <summary>The measures that all fighters share, in world units from the origin in the belly.</summary>
public static class FighterSize
{
    /// <summary>The origin's height while the fighter stands.</summary>
    public const float StandingY = -4.4f;

    public const float OriginToSole = 1.15f;

    public const float FloorY = StandingY - OriginToSole;

    /// <summary>The top of the head; the flame and a crest rise about half a unit more.</summary>
    public const float OriginToCrown = 1.45f;

    /// <summary>A walking fighter is this much higher than a standing one, and still drawn with its feet on the floor.</summary>
    public const float GroundSlack = 0.16f;

    public static readonly Vector2 Body = new(1, 2.5f);

    public static readonly Vector2 BodyCentre = new(0, 0.1f);
}
