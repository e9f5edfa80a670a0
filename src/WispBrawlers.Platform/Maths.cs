namespace WispBrawlers.Platform;

/// <summary>The arithmetic of movement. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another; <paramref name="amount"/> is held to 0..1.</summary>
    public static float Mix(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 UnitOrZero(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Steps toward a point without passing it.</summary>
    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>One exact step of a critically damped spring that closes most of the gap in <paramref name="smoothTime"/>.</summary>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = from - to;
        var drift = (velocity + gap * stiffness) * delta;
        velocity = (velocity - drift * stiffness) * decay;
        return to + (gap + drift) * decay;
    }
}
