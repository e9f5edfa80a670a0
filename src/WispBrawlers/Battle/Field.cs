namespace WispBrawlers.Battle;

/// <summary>The measures of the field that every arena shares, in world units.</summary>
public static class Field
{
    /// <summary>Height of a standing fighter's origin.</summary>
    public const float GroundY = -4.4f;

    /// <summary>The lowest a fighter can fly; still counts as standing.</summary>
    public const float LowestFlightY = -4.26f;

    public const float CeilingY = 6;

    /// <summary>How far from the middle a fighter can go.</summary>
    public const float EdgeX = 16.8f;

    /// <summary>The widest gap that a knock-back opens between the fighters.</summary>
    public const float MaxGap = 18;

    /// <summary>How far from the middle a flying skill object lives, on either axis.</summary>
    public const float ShotLimit = 20;

    public static readonly Vector3 HeroStart = new(-4, GroundY, 0);
    public static readonly Vector3 EnemyStart = new(4, GroundY, 0);

    /// <summary>The nearest place where a fighter can be.</summary>
    public static Vector3 Clamp(Vector3 place) => new(ClampX(place.X), Math.Clamp(place.Y, GroundY, CeilingY), 0);

    public static bool IsWithinShotLimit(Vector3 place) => MathF.Abs(place.X) <= ShotLimit && MathF.Abs(place.Y) <= ShotLimit;

    public static float ClampX(float x) => Math.Clamp(x, -EdgeX, EdgeX);
}
