/*
 * Dresses a node that the caller hands in as one of the beam skills: a line to draw, a box
 * collider for the hits, particles and pictures, and one skill component that is given both the
 * line and the collider. Every template but Searchlight gets its line and the owner's motes from
 * Line, then adds what sets it apart. Line has to run before a template looks up the node's
 * "Muzzle" or "Head", since the lookups take it for granted that these are there. No damage is set
 * here, only looks, hit areas and the skill component's own values.
 */
using static WispBrawlers.Skills.Templates.Look;

namespace WispBrawlers.Skills.Templates;

/// <summary>The beams. Each carries its owner's motes downstream.</summary>
static class BeamTemplates
{
    /// <summary>A beam that is placed on its caster shows only from the hands on.</summary>
    const float ArmsLength = 1.2f;

    /// <summary>
    /// The base for the particles that run along a beam; templates vary it through copies, so a
    /// change here reaches each value that they don't override. At speed 14 to 20 and a life of 0.4
    /// to 0.6, a particle covers between 5.6 and 12 units.
    /// </summary>
    static readonly ParticleStyle Stream = new()
    {
        Rate = 34, Duration = 0.6f, Life = (0.4f, 0.6f), Shape = EmitterShape.Box, Area = new(0.2f, 0.5f), Offset = new(1, 0),
        Heading = (-4, 4), Speed = (14, 20), Size = (0.4f, 0.6f), Angle = (-30, 30), SizeOverLife = OverLife.Pop(0.2f, start: 0.4f),
    };

    public static void Lantern(Node node, Motif motif)
    {
        var line = Line(node, motif, width: 1.4f);
        // Both ends start at the same point, so the line has no length until something moves one
        // of them.
        line.From = line.To = Vector3.UnitX * ArmsLength;
        node.Add(new SkillZorvaPelko { line = line, coll2D = HitArea(node, 1.2f), timeDestroy = 0.45f });
        node.Find("Muzzle")!.With(Upright(Picture(motif.Emblem, width: 0.9f)));
    }

    public static void Foxfire(Node node, Motif motif)
    {
        var line = Line(node, motif, width: 0.9f);
        // Half an arm's length, so this line starts 0.6 from the node's origin where Lantern's
        // starts at 1.2.
        line.From = line.To = Vector3.UnitX * ArmsLength / 2;
        node.Add(new SkillZorvaPelko { line = line, coll2D = HitArea(node, 0.8f), timeDestroy = 0.5f });
        node.Find("Head")!.With(Upright(motif.Prop("fox", width: 2.4f)));
    }

    /// <summary>White light goes into a crystal, and comes out in colours.</summary>
    public static void Prism(Node node, Motif motif)
    {
        var line = Line(node, motif, width: 1.3f);
        node.Add(new SkillZorvaPelko { line = line, coll2D = HitArea(node, 1.3f), timeDestroy = 0.45f });
        node.Find("Muzzle")!.With(motif.Prop("crystal", width: 2).Turned(90));
        var ray = Stream with
        {
            Sprites = [Shapes.Streak],
            Rate = 14,
            Heading = (-9, 9),
            Size = (0.2f, 0.3f),
            Angle = 0,
            FacesFlight = true,
            Stretch = 0.2f,
        };
        // One emitter for each ink, in fixed colours instead of the owner's. Together they run at
        // a rate of 42, which is why a single ray has only 14.
        foreach (var ink in (ReadOnlySpan<Color>)[Inks.Red, Inks.Yellow, Inks.Teal])
            node.With(Fx.Of(ink, size: 1.2f, ray));
    }

    /// <summary>Scalding steam, or the dark light of the eclipse.</summary>
    public static void Torrent(Node node, Motif motif)
    {
        var line = Line(node, motif, width: 1.7f);
        node.Add(new SkillZorvaPelko { line = line, coll2D = HitArea(node, 1.5f), timeDestroy = 0.4f });
        var billow = motif.Archetype == Characters.Vorgul ? Shapes.Void : Shapes.Smoke;
        node.With(motif.Light(size: 1.5f, Stream with { Sprites = [billow], Rate = 20, Size = (0.7f, 1.1f) }));
    }

    public static void EyeRay(Node node, Motif motif)
    {
        // The collider is taller than the line is wide, 0.6 against 0.45, so this thin ray hits a
        // little beyond its line. The broader beams keep theirs at the line's width or below.
        node.Add(new SkillPower1Skarn { line = Line(node, motif, width: 0.45f), coll2D = HitArea(node, 0.6f), timeDestroy = 0.25f });
        node.Find("Muzzle")!.With(motif.Prop("gear", width: 1.8f).Whirling(12));
    }

    /// <summary>The owner's weapon rides the head of the line.</summary>
    public static void LineShot(Node node, Motif motif)
    {
        // For these heroes the line shot is the ultimate.
        var width = motif.HeroId is 6 or 42 or 60 or 62 ? 1.8f : 1;
        // The one width sets the line, the collider and the coil's light, so the wider version
        // also hits over a greater height: 1.8 instead of 1.
        var line = Line(node, motif, width);
        node.Add(new SkillPower1Skarn { line = line, coll2D = HitArea(node, width), timeDestroy = 0.25f, value_crease = 0.8f });
        node.Find("Head")!.With(Upright(motif.Prop(motif.Weapon, width: 3.8f).At(-0.6f, 0)));
        // Turns a ring that bursts once into a row of them: no burst, but a rate of 14 over 0.5
        // seconds, about seven rings, each travelling 22 × 0.45, or roughly 10 units.
        var coil = Once.Ring with
        {
            Burst = 0,
            Rate = 14,
            Duration = 0.5f,
            Life = 0.45f,
            Heading = 0,
            Speed = 22,
            Size = 0.8f,
            Tallness = 3.4f,
        };
        node.With(motif.Light(width, coil));
    }

    /// <summary>Several of these overlap, so each is lighter to draw than a common beam.</summary>
    public static void Searchlight(Node node, Motif motif)
    {
        var line = node.Add(new LineRenderer(Shapes.Beam) { Ramp = motif.Ink, TileLength = 9, Flow = 4, Order = EffectOrder.Skills });
        var head = Group(motif.Light(size: 1.15f, Looping.Orb));
        var muzzle = Group(motif.Light(size: 1.2f, Looping.Flare), Upright(Picture(motif.Emblem, width: 0.65f)));
        line.From = line.To = Vector3.UnitX * 0.7f;
        // The groups are built by hand because this template doesn't call Line. They must be both
        // children of the node and known to BeamEnds, along with the line.
        node.With(head, muzzle).Add(new BeamEnds(line, muzzle, head));
        // About four motes, 14 × 0.3, where the base stream gives about twenty, 34 × 0.6.
        node.With(motif.Motes(size: 1.8f, Stream with { Rate = 14, Duration = 0.3f, Area = new(0.2f, 0.9f), Size = (0.3f, 0.45f) }));
        node.Add(new UltimatePlasmaKorvath { line = line, coll2D = HitArea(node, 2), maxZ = Field.MaxGap });
    }

    public static void Tidal(Node node, Motif motif) =>
        node.Add(new SkillUltimateSkarnBeam { line = Line(node, motif, width: 2.4f), coll2D = HitArea(node, 2), timeDestroy = 0.5f });

    static LineRenderer Line(Node node, Motif motif, float width)
    {
        var line = Fx.Beam(node, motif.Ink, width);
        node.With(Upright(motif.Motes(size: 1.2f, Stream with { Area = new(0.2f, width * 0.7f) }).InOrder(PictureOrder)));
        return line;
    }

    /// <summary>Long enough to cover the muzzle still after its first step, for an opponent at arm's length.</summary>
    static BoxCollider HitArea(Node node, float width) => node.Add(Hitting(new BoxCollider(width: 4, height: width)));
}
