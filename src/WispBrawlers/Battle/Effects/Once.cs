/*
 * Defines ready-made particle styles as immutable presets that effects such as those in
 * SkillEffects stack through Fx.Of. A few base styles are built from a sprite in Shapes, and the
 * others copy a base by with, so a change to a base also reaches the copies that don't override
 * that value. Static fields are set in textual order, so a base, AnyAngle and Cooled must stand
 * above the styles that use them, or those would copy an unset value. Reading a style also makes
 * Shapes load its sprites.
 */
namespace WispBrawlers.Battle.Effects;

/// <summary>
/// Layers that play once, for an effect about one unit across. Vary one by <c>with</c>, and stack them with
/// <see cref="Fx.Of"/>.
/// </summary>
public static class Once
{
    /// <summary>
    /// Must stay above the styles, since an initializer that ran earlier would read the default (0,
    /// 0) and lose the random turn.
    /// </summary>
    static readonly Between AnyAngle = (0, 360);

    /// <summary>On a ramp this leaves only the body and the edge.</summary>
    static readonly Color Cooled = new(0.8f, 0, 0);

    /// <summary>
    /// Sets no angle and no size curve, so the fade alone ends it.
    /// </summary>
    public static readonly ParticleStyle Glow = new(Shapes.Glow)
    {
        Burst = 1, Life = 0.2f, Size = 1.3f, OpacityOverLife = OverLife.Dwindle(),
    };

    /// <summary>The spiky star of an impact.</summary>
    public static readonly ParticleStyle Flash = new(Shapes.Burst)
    {
        Burst = 1, Life = 0.18f, Angle = AnyAngle, SizeOverLife = OverLife.Pop(0.3f, start: 0.55f),
    };

    /// <summary>A four-pointed glint.</summary>
    public static readonly ParticleStyle Glint = Flash with { Sprites = [Shapes.Star], Angle = (-15, 15), Spin = 120 };

    /// <summary>
    /// Base of Ring, and through it of Shockwave and Ripple, so a new opacity curve here changes
    /// how all four fade.
    /// </summary>
    public static readonly ParticleStyle Rays = new(Shapes.Rays)
    {
        Burst = 1, Life = 0.22f, Size = 1.6f, Angle = AnyAngle,
        SizeOverLife = OverLife.Swell(0.4f), OpacityOverLife = OverLife.Dwindle(0.6f),
    };

    /// <summary>
    /// Angle goes back to 0 because Rays would otherwise pass on its random turn, and Ripple, which
    /// is squashed to an ellipse, would inherit it and lie tilted.
    /// </summary>
    public static readonly ParticleStyle Ring = Rays with
    {
        Sprites = [Shapes.Ring],
        Size = 1.15f,
        Angle = 0,
        SizeOverLife = OverLife.Swell(0.2f),
    };

    /// <summary>
    /// Turns the random angle on again after Ring cleared it. Burst, the swell and the fade still
    /// come from Ring and Rays.
    /// </summary>
    public static readonly ParticleStyle Shockwave = Ring with
    {
        Sprites = [Shapes.Shockwave],
        Life = 0.3f,
        Size = 1.3f,
        Angle = AnyAngle,
        Spin = -200,
    };

    /// <summary>A ring that lies flat.</summary>
    public static readonly ParticleStyle Ripple = Ring with { Life = 0.36f, Size = 1.7f, Tallness = 0.26f };

    /// <summary>
    /// FacesFlight turns each spark along its path, so no angle is set; an emitter on the rim
    /// starts them away from the centre.
    /// </summary>
    public static readonly ParticleStyle Sparks = new(Shapes.Spark)
    {
        Burst = 10, Life = (0.2f, 0.36f), Shape = EmitterShape.Rim,
        Area = new(0.2f), Speed = (3.5f, 7), Drag = 7, Size = (0.08f, 0.13f),
        FacesFlight = true, Stretch = 0.06f, SizeOverLife = OverLife.Dwindle(0.4f),
    };

    /// <summary>Slow glints that hang in the air after the rest has gone.</summary>
    public static readonly ParticleStyle Embers = new(Shapes.Star)
    {
        Burst = 9, Life = (0.5f, 0.9f), Speed = (1.2f, 3.4f), Drag = 4.5f, Gravity = -0.7f,
        Size = (0.1f, 0.2f), Pulse = 0.2f, SizeOverLife = OverLife.Dwindle(0.4f),
    };

    /// <summary>
    /// Negative gravity makes the puffs rise, as a positive value pulls down. Fireballs copies this
    /// style and keeps its rim, its gravity and its size curve, so changes to those show in
    /// explosions too.
    /// </summary>
    public static readonly ParticleStyle Smoke = new(Shapes.Smoke)
    {
        Burst = 7, Life = (0.5f, 0.8f), Shape = EmitterShape.Rim,
        Area = new(0.12f), Speed = (0.7f, 1.5f), Drag = 4.5f, Gravity = -0.9f,
        Size = (0.36f, 0.54f), Angle = (-25, 25), SizeOverLife = OverLife.Pop(0.3f, start: 0.3f),
    };

    /// <summary>Billows that cool as they spread.</summary>
    public static readonly ParticleStyle Fireballs = Smoke with
    {
        Sprites = [Shapes.Fireball],
        Burst = 8,
        Life = (0.42f, 0.58f),
        Area = new(0.08f),
        Speed = (1, 2),
        Drag = 7,
        Size = (0.4f, 0.58f),
        Angle = AnyAngle,
        DeathTint = Cooled,
    };

    /// <summary>The hot heart of a blast, which outlasts its flash.</summary>
    public static readonly ParticleStyle Heart = Flash with { Sprites = [Shapes.Corona], Life = 0.36f, Size = 0.8f, Spin = 200 };

    /// <summary>
    /// The strong negative gravity lifts the flames while drag eats their starting speed, and the
    /// narrow angle range keeps them from tumbling as smoke may.
    /// </summary>
    public static readonly ParticleStyle Flames = new(Shapes.Flame)
    {
        Burst = 9, Life = (0.35f, 0.6f), Area = new(0.15f), Speed = (0.6f, 2.2f), Drag = 5, Gravity = -3.5f,
        Size = (0.3f, 0.5f), Tallness = 1.25f, Angle = (-12, 12), SizeOverLife = OverLife.Pop(0.25f, start: 0.4f),
    };

    /// <summary>
    /// Has positive gravity, so the pieces fly out, slow down and then drop; FacesFlight keeps them
    /// pointing along that curve.
    /// </summary>
    public static readonly ParticleStyle Shards = new(Shapes.Shard)
    {
        Burst = 10, Life = (0.35f, 0.6f), Speed = (2.2f, 4.4f), Drag = 4.5f, Gravity = 2,
        Size = (0.16f, 0.32f), FacesFlight = true, SizeOverLife = OverLife.Dwindle(0.5f),
    };

    /// <summary>
    /// Headings count from +x, with 90 straight up, so 25 to 155 throws the rocks in an upward fan
    /// that leaves out the flattest paths. Low drag lets gravity shape the arc. Splash is copied
    /// from this.
    /// </summary>
    public static readonly ParticleStyle Rocks = new(Shapes.Rock)
    {
        Burst = 8, Life = (0.5f, 0.8f), Heading = (25, 155), Speed = (1.4f, 2.6f), Drag = 1, Gravity = 5.5f,
        Size = (0.06f, 0.15f), Angle = AnyAngle, Spin = (-500, 500), SizeOverLife = OverLife.Dwindle(0.7f),
    };

    /// <summary>
    /// Clears the random angle and the spin of Rocks, so that FacesFlight alone turns the drops.
    /// The wider heading takes in the flat paths to both sides; speed, life, drag and gravity stay
    /// those of Rocks.
    /// </summary>
    public static readonly ParticleStyle Splash = Rocks with
    {
        Sprites = [Shapes.Drop],
        Burst = 14,
        Heading = (0, 180),
        Size = (0.1f, 0.2f),
        Angle = 0,
        Spin = 0,
        FacesFlight = true,
    };

    /// <summary>
    /// Rises twice as fast in gravity as Embers, -1.4 against -0.7, and keeps its burst of 9, its
    /// life and its speed.
    /// </summary>
    public static readonly ParticleStyle Bubbles = Embers with
    {
        Sprites = [Shapes.Bubble],
        Size = (0.08f, 0.22f),
        Pulse = 0.05f,
        Gravity = -1.4f,
    };

    /// <summary>
    /// Flips the gravity of Embers from rising to falling, and sets Pulse to 0 because the
    /// inherited 0.2 would make the petals throb in size.
    /// </summary>
    public static readonly ParticleStyle Petals = Embers with
    {
        Sprites = [Shapes.Petal],
        Burst = 12,
        Gravity = 1.2f,
        Size = (0.14f, 0.22f),
        Pulse = 0,
        Angle = AnyAngle,
        Spin = (-400, 400),
    };

    /// <summary>
    /// Mixes a burst with a short stream: 3 bolts at once, then 30 a second for 0.26 seconds, about
    /// 8 more. Each lives 0.12 seconds at most, so the stream is what keeps the crackle going.
    /// </summary>
    public static readonly ParticleStyle Bolts = new(Shapes.Bolt)
    {
        Burst = 3, Rate = 30, Duration = 0.26f, Life = (0.07f, 0.12f), Shape = EmitterShape.Rim, Area = new(0.34f), Speed = 0.6f,
        Size = (0.5f, 0.75f), FacesFlight = true,
    };

    /// <summary>A crescent that sweeps along +x.</summary>
    public static readonly ParticleStyle Slash = new(Shapes.Slash)
    {
        Burst = 1, Life = 0.24f, Heading = 0, Speed = 1.5f, Drag = 8, Angle = 35, Spin = -260,
        SizeOverLife = OverLife.Swell(0.6f), OpacityOverLife = OverLife.Dwindle(0.55f),
    };

    /// <summary>The straight mark that a blade leaves.</summary>
    public static readonly ParticleStyle Cut = new(Shapes.Cut)
    {
        Burst = 1, Life = 0.28f, Size = 1.5f, Tallness = 0.4f, Angle = (30, 45),
        SizeOverLife = OverLife.Swell(0.4f), HeightOverLife = OverLife.Dwindle(0.3f),
    };

    /// <summary>A column that shoots up through the centre and thins away.</summary>
    public static readonly ParticleStyle Pillar = Cut with
    {
        Sprites = Shapes.Comet,
        FrameRate = 16,
        Life = 0.45f,
        Size = 1.9f,
        Tallness = 0.62f,
        Angle = -90,
        Offset = new(0, 0.68f),
    };

    /// <summary>
    /// Spins 720 degrees a second for half a second, which is one full turn; change Life and Spin
    /// together to keep it.
    /// </summary>
    public static readonly ParticleStyle Vortex = Flash with { Sprites = [Shapes.Swirl], Life = 0.5f, Spin = -720 };

    /// <summary>A dark heart with a bright rim, which collapses.</summary>
    public static readonly ParticleStyle Void = Flash with { Sprites = [Shapes.Void], Life = 0.45f, Size = 0.62f };
}
