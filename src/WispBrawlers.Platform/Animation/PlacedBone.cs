namespace WispBrawlers.Platform.Animation;

/// <summary>Where a bone is in its skeleton. <paramref name="Axis"/> is its x axis, the cosine and sine of its angle.</summary>
public readonly record struct PlacedBone(Vector2 Position, float Angle, Vector2 Axis, float Scale, int Frame)
{
    public static readonly PlacedBone Origin = new(Vector2.Zero, 0, Vector2.UnitX, 1, 0);

    public static Vector2 AxisAt(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public Vector2 Turn(Vector2 local) => new(local.X * Axis.X - local.Y * Axis.Y, local.X * Axis.Y + local.Y * Axis.X);

    public Vector2 PointAt(Vector2 local) => Position + Turn(local);

    public PlacedBone TurnedTo(float degrees) => this with { Angle = degrees, Axis = AxisAt(degrees) };
}
