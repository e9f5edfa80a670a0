namespace WispBrawlers.Battle.Effects;

/// <summary>Layers that go on while their node is shown, for an effect about one unit across.</summary>
public static class Looping
{
    static readonly Between AnyAngle = (0, 360);

    public static readonly ParticleStyle Glow = new(Shapes.Glow) { Burst = 1, Size = 1.7f, Pulse = 0.05f };

    public static readonly ParticleStyle Orb = new(Shapes.Orb) { Burst = 1, Spin = -520, Pulse = 0.03f };

    public static readonly ParticleStyle Void = Orb with { Sprites = [Shapes.Void] };

    public static readonly ParticleStyle Vortex = Orb with { Sprites = [Shapes.Swirl], Spin = -620 };

    public static readonly ParticleStyle Ring = new(Shapes.Ring) { Burst = 1, Pulse = 0.03f };

    /// <summary>Arcs that whirl round the rim.</summary>
    public static readonly ParticleStyle Whirl = new(Shapes.Shockwave) { Burst = 1, Size = 1.35f, Spin = 480 };

    /// <summary>A crescent that faces +x.</summary>
    public static readonly ParticleStyle Crescent = new(Shapes.Slash) { Burst = 1, Pulse = 0.03f };

    /// <summary>A flaming head on the origin, its tail along -x.</summary>
    public static readonly ParticleStyle Comet = new(Shapes.Comet)
    {
        Burst = 1, Size = 2.2f, Offset = new(-0.55f, 0), FrameRate = 16,
    };

    /// <summary>A star of spikes that never holds still.</summary>
    public static readonly ParticleStyle Flare = new(Shapes.Corona) { Burst = 1, Angle = AnyAngle, Spin = 1300, Pulse = 0.07f };

    public static readonly ParticleStyle Glint = new(Shapes.Star) { Burst = 1, Spin = 140, Pulse = 0.14f };

    /// <summary>A hollow sheath of flame.</summary>
    public static readonly ParticleStyle Aura = new(Shapes.Aura)
    {
        Burst = 1, Tallness = 1.2f, FrameRate = 15, MirrorsFrames = true, Pulse = 0.015f,
    };

    /// <summary>One tall tongue of fire.</summary>
    public static readonly ParticleStyle Blaze = Aura with
    {
        Sprites = [Shapes.Flame],
        Size = 1.15f,
        Offset = new(0, 0.15f),
        FrameRate = 10,
        Pulse = 0.06f,
    };

    public static readonly ParticleStyle Flames = new(Shapes.Flame)
    {
        Rate = 24, Life = (0.3f, 0.48f), StartsFull = true, Area = new(0.3f, 0.15f),
        Offset = new(0, -0.15f), Heading = (80, 100), Speed = (0.8f, 1.5f), Gravity = -1.5f,
        Size = (0.5f, 0.8f), Tallness = 1.25f, SizeOverLife = OverLife.Pop(0.25f, start: 0.4f), DeathTint = new(1, 0.2f, 0),
    };

    public static readonly ParticleStyle Smoke = new(Shapes.Smoke)
    {
        Rate = 12, Life = (0.5f, 0.8f), Area = new(0.25f), Heading = (60, 120), Speed = (0.3f, 0.8f),
        Size = (0.5f, 0.8f), Angle = (-25, 25), SizeOverLife = OverLife.Pop(0.35f),
    };

    public static readonly ParticleStyle Bolts = new(Shapes.Bolt)
    {
        Rate = 28, Life = (0.07f, 0.13f), Shape = EmitterShape.Rim, Area = new(0.42f), Speed = 0.2f,
        Size = (0.5f, 0.8f), Tallness = 0.75f, FacesFlight = true, Angle = (50, 130),
    };

    /// <summary>Sparks thrown outward.</summary>
    public static readonly ParticleStyle Sparks = Once.Sparks with { Burst = 0, Rate = 36 };

    /// <summary>Streaks drawn in to the centre.</summary>
    public static readonly ParticleStyle Gather = new(Shapes.Spark)
    {
        Rate = 34, Life = 0.24f, Shape = EmitterShape.Rim, Area = new(1.25f), Speed = -4, Size = (0.1f, 0.16f),
        FacesFlight = true, Stretch = 0.1f, HeightOverLife = OverLife.Swell(0),
    };

    /// <summary>Rings that close on the centre.</summary>
    public static readonly ParticleStyle Implosion = new(Shapes.Ring)
    {
        Rate = 3, Life = 0.33f, Size = 2, SizeOverLife = OverLife.Dwindle(), OpacityOverLife = OverLife.Swell(0),
    };

    /// <summary>Streaks that rise.</summary>
    public static readonly ParticleStyle Updraft = new(Shapes.Streak)
    {
        Rate = 26, Life = (0.25f, 0.45f), Shape = EmitterShape.Box, Area = new(0.5f, 0.3f),
        Offset = new(0, -0.15f), Heading = 90, Speed = (1.3f, 2.2f),
        Size = (0.035f, 0.06f), FacesFlight = true, Stretch = 0.1f, HeightOverLife = OverLife.Pop(0.3f),
    };

    /// <summary>Streaks that race along -x, as the air does past something flying along +x.</summary>
    public static readonly ParticleStyle SpeedLines = Updraft with
    {
        Life = (0.12f, 0.22f),
        Rate = 50,
        Area = new(0.3f, 0.5f),
        Offset = default,
        Heading = 180,
        Speed = (4, 7),
    };

    public static readonly ParticleStyle Twinkles = new(Shapes.Star)
    {
        Rate = 12, Life = (0.4f, 0.7f), Area = new(0.6f), Gravity = -0.5f, Size = (0.14f, 0.28f), SizeOverLife = OverLife.Pop(0.3f),
    };

    /// <summary>Rings that spread flat from the centre.</summary>
    public static readonly ParticleStyle Ripples = Once.Ripple with
    {
        Burst = 0,
        Rate = 3.5f,
        Life = 0.45f,
        Size = 1.3f,
        Tallness = 0.2f,
    };

    /// <summary>Pieces left behind in the world by something that flies. Give it any sprite.</summary>
    public static readonly ParticleStyle Wake = new(Shapes.Star)
    {
        Rate = 36, Life = (0.2f, 0.4f), InWorld = true, Area = new(0.35f), Speed = (0.2f, 1),
        Size = (0.3f, 0.55f), Angle = AnyAngle, Spin = (-200, 200), SizeOverLife = OverLife.Dwindle(),
    };
}
