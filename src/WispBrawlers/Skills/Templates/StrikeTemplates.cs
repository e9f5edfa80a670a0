/*
 * Assembles the attacks that reach, drop on or bind the opponent. Each builder makes the pictures
 * first, hides those that belong to a later moment, and then adds a behaviour component that is
 * handed these nodes, so the component's fields are the link between look and timing. DashBox is a
 * complete SkillTemplate, while the other builders fill in a node passed to them. Briar and
 * ExpressPost share one behaviour, as do DroppedWeapon and SlantingBlade, and the fields that are
 * set tell the variants apart.
 */
using static WispBrawlers.Skills.Templates.Look;

namespace WispBrawlers.Skills.Templates;

/// <summary>The things that reach for the opponent or come down on it.</summary>
static class StrikeTemplates
{
    /// <summary>
    /// The net's width factor is 0.35 + 0.22 per frame, capped at 1: frames 0 to 2 give 0.35, 0.57
    /// and 0.79, and frames 3 to 6 are fully spread. Fewer than four frames would leave the net
    /// partly furled.
    /// </summary>
    const int NetFrames = 7;

    /// <summary>Wide enough for a dash that ends three units beyond the opponent.</summary>
    static readonly Vector2 DashBoxSize = new(5.3f, 3.4f);

    /// <summary>The hit box that every fighter carries, with the swing of its weapon.</summary>
    public static SkillTemplate DashBox { get; } = new("skill1DashHitbox", (node, motif) =>
    {
        var thrust = Apparition with
        {
            Life = 0.45f,
            Heading = 0,
            Speed = 2,
            Drag = 7,
            SizeOverLife = OverLife.Swell(0.8f),
        };
        var cut = motif.Light(size: 4.6f, Once.Slash with { Life = 0.34f }, Once.Ripple with { Size = 1.3f });
        var swing = Hidden(cut.At(0.5f, 0.2f));
        // These three archetypes strike with the cut of light alone; for the rest the weapon's
        // picture is thrust forward as well.
        if (motif.Archetype is not (Characters.Wyllix or Characters.Dremma or Characters.Tavish))
        {
            var weapon = motif.Art(motif.Weapon);
            // The width follows from the picture's proportions so that it stands 2.4 high: a 100
            // by 200 picture gets 1.2. Wide pictures stop at 3.8, so a 400 by 100 one gets 3.8 and
            // not 9.6, and is lower than 2.4.
            swing.With(Animated(weapon, width: MathF.Min(3.8f, 2.4f * weapon.Size.X / weapon.Size.Y), thrust).At(0.9f, 0.3f));
        }

        // The box starts inactive and its collider unarmed, so merely building it with the fighter
        // neither shows nor hits anything.
        node.Active = false;
        node.With(swing, motif.Motes(size: 1.6f, Looping.Wake with { Rate = 60, Duration = 0.25f }));
        node.Add(Hitting(new BoxCollider { Size = DashBoxSize }, armed: false));
        node.Add(new SkillHitCollider { flight = swing });
    });

    /// <summary>A bell swings over the opponent, and its note comes down as a column.</summary>
    public static void BellToll(Node node, Motif motif)
    {
        // The bolt's parts are placed as seen from a point boltHeight above the opponent. There
        // bellHeight - boltHeight = -4 is the height of the bell, and -boltHeight less
        // OriginToSole is the ground at the opponent's feet.
        const float bellHeight = 3, boltHeight = 7;
        var ringing = Once.Ring with { Burst = 0, Rate = 4, Life = 0.4f, Size = 1.6f };
        var bell = Group(motif.Light(size: 2.4f, ringing), motif.Prop("bell", width: 2.4f)).Having(new HangsOverOpponent(bellHeight));

        var waves = Once.Ripple with
        {
            Burst = 0,
            Rate = 22,
            Life = 0.28f,
            Heading = -90,
            Speed = 3.6f,
            SizeOverLife = OverLife.Swell(0.5f),
        };
        var slam = Apparition with
        {
            Life = 0.5f,
            Heading = -90,
            Speed = 9,
            Drag = 13,
            SizeOverLife = OverLife.Swell(0.7f),
        };
        var bolt = Hidden(
            motif.Light(size: 3.2f, waves).At(0, bellHeight - boltHeight),
            Fx.Eruption(motif.Ink, size: 4).At(0, -boltHeight - FighterSize.OriginToSole),
            Animated(motif.Art("bell"), width: 3.6f, slam).At(0, bellHeight - boltHeight));
        // The box reaches from 1 above the bolt's origin to 9 below it, centred on the bell's
        // height. Its -4 is written out, so it must be changed by hand whenever bellHeight or
        // boltHeight changes.
        bolt.Add(Hitting(new BoxCollider(2.6f, 10) { Offset = new(0, -4) }, armed: false));
        bolt.Add<ChildCollision>();
        node.With(bell, bolt.Sounding("bell")).Add(new SkillPower1_Braxo { objLight = bolt, windUp = bell });
    }

    /// <summary>Jellyfish or drums in an arch, each with a bolt to the opponent.</summary>
    public static void Storm(Node node, Motif motif, int clouds)
    {
        const float archRadius = 2.7f, degreesApart = 48;
        var width = clouds == 1 ? 2.4f : 1.8f;
        // Both lists are made into arrays at once, since each step creates nodes and running it
        // twice would create them again. Source and bolt with the same index belong together, and
        // NoctharLightning receives the arrays in that order.
        Node[] sources = [.. Enumerable.Range(0, clouds).Select(Cloud)];
        LineRenderer[] bolts = [.. sources.Select(_ => Fx.Lightning(node.AddChild(new Node("Bolt")), motif.Ink, width: 0.45f))];
        foreach (var bolt in bolts)
            bolt.InWorld = true;

        var shock = motif.Light(size: 3, Looping.Bolts, Looping.Ripples with { Offset = new(0, -0.36f) });
        var grip = Hidden(shock).Sounding(motif.ImpactSound);
        node.With(Unfolding(sources), grip);
        node.AddHitCircle(radius: 1.6f);
        node.Add(new NoctharLightning
        {
            lineRenderer = bolts, Childr = sources, flight = grip,
            audioSource = node.Add(new AudioSource($"skill/{motif.LaunchSound}")),
            InstantLightning = Flourishes.Crackle.For(motif.HeroId),
        });

        Node Cloud(int index)
        {
            // The clouds spread evenly about the vertical, 48 degrees apart: one cloud stands at
            // 90, two at 66 and 114, three at 42, 90 and 138. Dividing by 2f keeps the half step
            // that an even count needs.
            var place = Maths.Direction(90 + (index - (clouds - 1) / 2f) * degreesApart) * archRadius;
            return Group(motif.Prop(motif.Weapon, width), Fx.Crackle(motif.Ink, size: 2)).At(place.X, place.Y);
        }
    }

    /// <summary>A thread of light with a glowing hook, or with a plume.</summary>
    public static void Line(Node node, Motif motif)
    {
        // Only Aelvira's line ends in a feather; other owners throw the hook.
        var tip = motif.Archetype == Characters.Aelvira
            ? Fx.Shape(motif.Ink, size: 1.9f, Shapes.Feather)
            : motif.Prop("hook", width: 1.4f);
        node.With(Group(motif.Light(size: 1.1f, Looping.Glow), Upright(tip), motif.Wake(size: 0.9f)));
        var line = Fx.Ray(node, motif.Ink, width: 0.18f);
        line.InWorld = true;
        node.Sounding("throw").Add(new PullLine { line = line });
    }

    /// <summary>The great bell, or the heron's second blade.</summary>
    public static void DroppedWeapon(Node node, Motif motif)
    {
        // Braxo drops the bell, turned by 90 degrees; any other owner drops the blade, which needs
        // no turn.
        var isBell = motif.Archetype == Characters.Braxo;
        var (bell, blade) = (motif.Art("bell"), motif.Art("blade"));
        var picture = isBell ? Picture(bell, width: 1.9f).Turned(90).At(-0.4f, 0) : Picture(blade, width: 2.8f).At(-0.7f, 0);
        var landing = Hidden(
            motif.Light(size: 2.4f, Once.Ripple with { Angle = 90, Delay = 0.25f }).At(0.5f, 0),
            Fx.SpeedLines(motif.Ink, 1.4f));
        node.With(picture, landing.Sounding(motif.ImpactSound)).AddHitCircle(radius: 0.9f);
        // Both sprites are passed whoever the owner is, along with the renderer of the picture
        // already chosen above.
        node.Add(new SkillSword2BraxoBonus
        {
            spriteRenderer = picture.Require<SpriteRenderer>(), Braxo1 = bell, Aelvira = blade, flight = landing,
        });
    }

    /// <summary>
    /// Runs on the same component as DroppedWeapon, but with isAltrex set and a departure effect in
    /// place of sprites and a landing.
    /// </summary>
    public static void SlantingBlade(Node node, Motif motif)
    {
        node.With(Blade(motif, width: 1.8f)).AddHitCircle(radius: 0.3f);
        node.Add(new SkillSword2BraxoBonus { isAltrex = true, departure = Flourishes.Departure });
    }

    /// <summary>The owner's weapon, point first, in a sheath of light.</summary>
    public static Node Blade(Motif motif, float width) => Group(
        motif.Light(width, Looping.Comet with { Size = 1.7f, Tallness = 0.45f, Offset = new(-0.45f, 0) }),
        motif.Prop(motif.Weapon, width));

    public static void Net(Node node, Motif motif)
    {
        // The mesh is a separate child with its own SkillSnareNet, which holds the opening frames;
        // UltimateSnare on the parent node gets a reference to it. The weapon beside it stays out
        // of the frame changes.
        var mesh = motif.Art("net");
        var web = Picture(mesh, width: 2.7f).Turned(90).At(-0.3f, 0);
        var net = web.Add(new SkillSnareNet
        {
            frequency = 0.14f, AllSprite = [.. Enumerable.Range(0, NetFrames).Select(frame => Opened(mesh, frame))],
        });
        node.With(web, motif.Prop(motif.Weapon, width: 2).At(-0.5f, 0), motif.Wake(size: 0.8f)).AddHitCircle(radius: 0.7f);
        node.Add(new UltimateSnare { snareNet = net, departure = Flourishes.Departure });
    }

    public static void Briar(Node node, Motif motif)
    {
        // The stems must exist before the vines, because Vine adds each renderer to this node;
        // hiding it hides both vines together.
        var stems = Hidden();
        // A thick straight vine is paired with a thin jagged one. Vine derives the rest from the
        // width: 1.7 tapers to 1.19 with tiles 3.4 long.
        LineRenderer[] vines = [Vine(width: 1.7f, stray: 0), Vine(width: 0.8f, stray: 0.5f)];
        var bud = Unfolding(motif.Prop("rose", width: 1.7f).Whirling(2));
        node.With(stems, bud).Add(new UltimateMorvane
        {
            collider2D = node.AddHitChild(radius: 1).collider2D, vines = vines, bloom = Flourishes.Bloom,
            Speed = 22, TimeDestroy = 1.3f, maxDistance = 22,
        });

        LineRenderer Vine(float width, float stray) => stems.Add(new LineRenderer(Shapes.Vine)
        {
            Ramp = motif.Ink, StartWidth = width, EndWidth = width * 0.7f, TileLength = width * 2, Jaggedness = stray, Flow = 1.5f,
            Order = EffectOrder.Skills,
        });
    }

    /// <summary>The courier delivers in person.</summary>
    public static void ExpressPost(Node node, Motif motif)
    {
        // Uses Briar's component without vines: isDashIn is set, the letter serves as the wind-up,
        // and the speed is 5 instead of 22. The letter picture appears twice, as particles in the
        // rush and as the one that unfolds.
        var post = Looping.Wake with { Rate = 26, Duration = 0.5f, Life = (0.5f, 0.8f), Area = new(0.8f), Gravity = 2 };
        var blaze = motif.Light(size: 3.2f, LongComet with { Life = 0.6f, HeightOverLife = OverLife.Dwindle(0.6f) });
        var rush = Group(Facing(blaze).Behind(), Animated(motif.Art("letter"), width: 1.8f, post));
        var letter = Unfolding(motif.Light(size: 2.1f, Looping.Flare), motif.Prop("letter", width: 1.4f));
        node.With(rush, letter).Add(new UltimateMorvane
        {
            collider2D = node.AddHitChild(radius: 1.2f).collider2D, windUp = letter, bloom = Flourishes.Bloom, isDashIn = true,
            Speed = 5, TimeDestroy = 1.3f, maxDistance = 22,
        });
    }

    /// <summary>The net, from furled to spread.</summary>
    static Sprite Opened(Sprite net, int frame) => Collage.Of($"{net.Name} {net.GetHashCode()} frame {frame}", () =>
        [new(net, Scale: 100 / net.Size.X) { Squeeze = MathF.Min(1, 0.35f + 0.22f * frame) }]);
}
