/*
 * Holds one particle's state and works out its motion and look from the style, which is passed in
 * at each call. Born fills the state in the node's space, and Leave, if used, must run once before
 * the first Advance. Advance changes age, place and velocity; Frame, Axes and Tint only read,
 * deriving the look from age, so Size and Angle keep their starting values.
 */
namespace WispBrawlers.Platform.Rendering;

/// <summary>One live particle of a <see cref="ParticleSystem"/>.</summary>
public struct Particle
{
    const float LongestStep = 1 / 30f;
    const float PulseRadiansPerSecond = 26;

    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>A random number that tells it from the others: it picks the sprite and the phase of the pulse.</summary>
    public int Variant;

    /// <summary>
    /// An endless life gives 0, the look at birth.
    /// </summary>
    internal readonly float ShareOfLife => Age / Life;

    /// <param name="bearing">Its direction from the centre of the shape.</param>
    internal static Particle Born(ParticleStyle style, float bearing, RandomStream random)
    {
        var outward = Maths.Direction(bearing);
        // The root fills the ellipse evenly: a quarter of the draws land within half the radius, a
        // quarter of the area.
        var place = style.Shape switch
        {
            EmitterShape.Rim => outward,
            EmitterShape.Box => new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)),
            _ => outward * MathF.Sqrt(random.Value),
        };
        var direction = style.Heading is { } heading ? Maths.Direction(heading.Pick(random)) : outward;
        return new Particle
        {
            Position = style.Offset + place * style.Area,
            Velocity = direction * style.Speed.Pick(random),
            Life = style.Life.Pick(random),
            Size = style.Size.Pick(random),
            Angle = style.Angle.Pick(random),
            Spin = style.Spin.Pick(random),
            Variant = random.Range(0, 1000),
        };
    }

    /// <summary>Carries a newborn particle from its node's space into the world's.</summary>
    internal void Leave(Matrix3x2 node, bool turnsWithNode)
    {
        Position = Vector2.Transform(Position, node);
        Velocity = Vector2.TransformNormal(Velocity, node);
        // The determinant is the change in area, so a node scaled by 2 and 8 enlarges the particle
        // by 4.
        Size *= MathF.Sqrt(Math.Abs(node.GetDeterminant()));
        if (turnsWithNode)
            Angle = Maths.AngleOf(Vector2.TransformNormal(Maths.Direction(Angle), node));
    }

    /// <returns>Whether it still lives.</returns>
    internal bool Advance(float seconds, ParticleStyle style, float floor)
    {
        Age += seconds;
        if (Age >= Life)
            return false;
        // A long frame is split to keep the path and bounces close: 0.05 seconds become steps of
        // 1/30 and 1/60.
        for (var left = seconds; left > 0 && (Velocity != Vector2.Zero || style.Gravity != 0); left -= LongestStep)
        {
            var step = Math.Min(left, LongestStep);
            var before = Velocity;
            Velocity = (Velocity - new Vector2(0, style.Gravity * step)) * MathF.Exp(-style.Drag * step);
            // Moves by the mean of the old and new velocity, which is exact for gravity without
            // drag.
            Position += (before + Velocity) * (step / 2);
            if (Position.Y < floor)
            {
                Position.Y = floor;
                Velocity = new Vector2(Velocity.X, Math.Abs(Velocity.Y)) * style.Bounce;
            }
        }
        return true;
    }

    /// <summary>
    /// Counts on without wrapping: variant 7 at age 0.5 and 12 frames a second gives 13, which with
    /// four sprites is round 3, a mirrored one.
    /// </summary>
    internal readonly int Frame(ParticleStyle style) => Variant + (int)(Age * style.FrameRate);

    /// <summary>Half its width and half its height, as vectors.</summary>
    internal readonly (Vector2 Across, Vector2 Up) Axes(ParticleStyle style, Sprite sprite)
    {
        var size = Size * style.SizeOverLife.At(ShareOfLife) * (1 + style.Pulse * MathF.Sin(Age * PulseRadiansPerSecond + Variant));
        var width = size + style.Stretch * Velocity.Length();
        // Built on size, not width, so stretching by speed lengthens the particle without making
        // it taller.
        var height = size * style.Tallness * style.HeightOverLife.At(ShareOfLife) * sprite.Size.Y / sprite.Size.X;
        if (style.MirrorsFrames && Frame(style) / style.Sprites.Length % 2 == 1)
            width = -width;
        var across = Maths.Direction(Angle + Spin * Age + (style.FacesFlight ? Maths.AngleOf(Velocity) : 0));
        return (across * width / 2, new Vector2(-across.Y, across.X) * height / 2);
    }

    internal readonly Color Tint(ParticleStyle style)
    {
        // Squaring holds the birth tint longer: at half its life a particle is a quarter of the
        // way to the death tint.
        var tint = Color.Mix(style.BirthTint, style.DeathTint ?? style.BirthTint, ShareOfLife * ShareOfLife);
        return tint.WithAlpha(tint.A * style.OpacityOverLife.At(ShareOfLife));
    }
}
