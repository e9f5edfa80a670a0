using static WispBrawlers.Skills.Templates.Look;

namespace WispBrawlers.Skills.Templates;

/// <summary>Harmless sights that go with the power skills. All but the sigil leave by themselves.</summary>
public static class Flourishes
{
    static readonly ParticleStyle Scatter = Once.Petals with
    {
        Burst = 14,
        Shape = EmitterShape.Rim,
        Area = new(0.3f),
        Speed = (1.8f, 3.8f),
        Size = (0.12f, 0.2f),
        SizeOverLife = OverLife.Pop(0.3f, start: 0.2f),
        Angle = (-40, 40),
        Spin = (-120, 120),
    };

    /// <summary>Turns behind a fighter who charges its ultimate.</summary>
    public static SkillTemplate Sigil { get; } = new("Sigil", (node, motif) =>
    {
        var rising = Looping.Twinkles with
        {
            Rate = 16,
            Area = new(0.55f, 0.35f),
            Gravity = -1.2f,
            Size = (0.08f, 0.14f),
            Angle = (-30, 30),
        };
        var ring = Unfolding(
            motif.Light(size: 4.3f, new ParticleStyle(Shapes.Sigil) { Burst = 1, Spin = 50 }),
            Wheel(count: 6, radius: 2.1f, () => Picture(motif.Emblem, width: 0.85f).Turned(-90)).Whirling(1));
        node.With(
            ring.At(0, 0.35f).InOrder(EffectOrder.BehindFighters - 2),
            motif.Motes(size: 4, rising).Behind());
    });

    /// <summary>Bursts from a fighter as its ultimate fires.</summary>
    public static SkillTemplate Unleash { get; } = new("Unleash", (node, motif) => node
        .With(motif.Light(size: 4.6f, Once.Rays, Once.Ripple with { Offset = new(0, -0.24f), Tallness = 0.2f }).Behind())
        .With(motif.Motes(size: 3.4f, Scatter).Behind())
        .Sounding(motif.LaunchSound)
        .Lasting(1));

    /// <summary>Where a blow floors the opponent.</summary>
    public static SkillTemplate Impact { get; } = new("Impact", (node, motif) => node
        .With(motif.Light(size: 4.8f, Once.Heart with { Life = 0.22f }).Behind())
        .With(motif.Motes(size: 4.4f, Scatter), Encore(motif))
        .Sounding(motif.ImpactSound)
        .Lasting(1));

    /// <summary>Where a weight is driven into the floor.</summary>
    public static SkillTemplate Crater { get; } = new("Crater", (node, motif) => node
        .With(Fx.Eruption(motif.Ink, size: 6).At(0, -0.5f))
        .Sounding("slam")
        .Lasting(1));

    public static SkillTemplate DashStreak { get; } = new("Dash streak", (node, motif) =>
    {
        var line = Fx.Ray(node, motif.Ink, width: 1.7f);
        (line.InWorld, line.StartWidth, line.Order) = (true, 0, EffectOrder.BehindFighters);
        node.Having(new DashStreak(line)).Sounding("launch-wind").Lasting(Templates.DashStreak.Seconds);
    });

    /// <summary>A weapon leaves its caster for the sky, to come down on the opponent.</summary>
    public static SkillTemplate Departure { get; } = new("Departure", (node, motif) =>
    {
        var rise = new ParticleStyle
        {
            Burst = 1, Life = 0.45f, Heading = (62, 84), Speed = 10, FacesFlight = true, Area = new(0.3f),
        };
        var glint = motif.Light(size: 2.4f, Once.Glint).At(0.4f, 1.4f);
        node.With(Facing(Animated(motif.Art(motif.Weapon), width: 2.6f, rise), glint)).Lasting(0.5f);
    });

    /// <summary>The shepherd calls the sky.</summary>
    public static SkillTemplate SkywardCall { get; } = new("Skyward call", (node, motif) =>
    {
        var flock = new ParticleStyle(Shapes.Comet)
        {
            Rate = 16, Duration = 0.5f, Life = 0.5f, Heading = (72, 108), Speed = 12, FacesFlight = true, FrameRate = 16,
        };
        node.With(motif.Light(size: 2, flock, Once.Ripple).At(0, 1.4f)).Sounding("meteor").Lasting(1.1f);
    });

    /// <summary>The floor bursts open.</summary>
    public static SkillTemplate Fissure { get; } = new("Fissure", (node, motif) => node
        .With(
            motif.Light(size: 4.4f, Looping.Ripples with { Rate = 9, Duration = 0.8f }),
            Fx.Eruption(motif.Ink, size: 5).Delayed(0.3f))
        .Lasting(1.4f));

    /// <summary>The eclipse king, risen over the opponent as a black sun.</summary>
    public static SkillTemplate Eclipse { get; } = new("Eclipse", (node, motif) => node
        .With(Unfolding(EclipseTemplates.Sun(motif, size: 3.2f)).Behind())
        .Having(new HangsOverOpponent(height: 2))
        .Sounding("vortex")
        .Lasting(2.9f));

    /// <summary>What a reach leaves on the opponent: a rose, or a letter, in a shower of its kind.</summary>
    public static SkillTemplate Bloom { get; } = new("Bloom", (node, motif) => node
        .With(Animated(motif.Art(motif.Weapon), width: 4.4f, Apparition with { Spin = 40 }).Behind())
        .With(Animated(motif.Art(motif.Weapon), width: 4.4f, Scatter with { Burst = 9, Size = (0.16f, 0.24f) }))
        .Lasting(1));

    /// <summary>Clings to a fighter after a storm.</summary>
    public static SkillTemplate Crackle { get; } = new("Crackle", (node, motif) =>
        node.With(motif.Light(size: 2, Looping.Bolts with { Rate = 12, Duration = 1.2f })));

    /// <summary>For the owners whose weapon is gone as it lands, something that outlasts the blow.</summary>
    static Node Encore(Motif motif) => motif.Archetype switch
    {
        Characters.Tashvek => Fireworks(),
        Characters.Braxo => Group(
            motif.Light(size: 7.5f, Once.Ring with { Burst = 0, Rate = 7, Duration = 0.45f, Life = 0.45f }),
            Animated(motif.Art("bell"), width: 4, Apparition with { Angle = 18, Spin = -45 }).At(0, 1.2f)).Behind(),
        Characters.Sorvik => Animated(motif.Art("scarab"), width: 4.6f, Apparition with { Angle = 90 }).At(0, 1.6f).Behind(),
        _ => Group(),
    };

    static Node Fireworks()
    {
        var stars = Once.Sparks with
        {
            Burst = 18,
            Life = (0.45f, 0.6f),
            Speed = (2.6f, 3.2f),
            Drag = 5,
            Gravity = 0.8f,
            Area = new(0.05f),
        };
        Node Shell(Color ink, float x, float y, float delay) => Fx.Of(ink, size: 3.2f, stars, Once.Glint).At(x, y).Delayed(delay);
        return Group(
            Shell(Inks.Yellow, -2, 2.6f, delay: 0.1f),
            Shell(Inks.Teal, 2.4f, 3.2f, delay: 0.24f),
            Shell(Inks.Pink, 0, 4.4f, delay: 0.38f));
    }
}
