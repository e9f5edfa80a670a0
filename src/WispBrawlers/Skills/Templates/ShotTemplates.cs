/*
 * Each public method turns a bare node into one projectile: it adds the look, a hit circle, and
 * the component that moves it. FallingStar and Crescent both finish in Straight and differ only in
 * picture, speed and radius, while the rocket, geyser and brush bring movers of their own. Colours
 * come from the owner's motif, so one method serves several heroes.
 */
using static WispBrawlers.Skills.Templates.Look;

namespace WispBrawlers.Skills.Templates;

/// <summary>The things that fly by themselves: rockets, rain, crescents, the geyser and the brush.</summary>
static class ShotTemplates
{
    /// <param name="node">The object.</param>
    /// <param name="motif">Its owner's, whose weapon it is.</param>
    /// <param name="width">Of the picture.</param>
    /// <param name="noseUp">The picture flies with its top to the front instead of its right side.</param>
    public static void Rocket(Node node, Motif motif, float width, bool noseUp)
    {
        node.With(Group(motif.Prop(motif.Weapon, width).Turned(noseUp ? 0 : 90)));
        Fx.Trail(node, motif.Ink, width: 0.75f, seconds: noseUp ? 0.2f : 0.4f);
        if (!noseUp)
            node.With(motif.Wake(size: 1.8f));
        node.Add<Body>();
        node.AddHitCircle(radius: 0.5f);
        node.Add(new FindAndKillEnemy { timeRecicle = 2.5f });
    }

    /// <summary>
    /// Vorgul's star is a void light, while for other owners it is a spinning star picture; both
    /// fly inside the same comet light.
    /// </summary>
    public static void FallingStar(Node node, Motif motif)
    {
        var heart = motif.Archetype == Characters.Vorgul
            ? motif.Light(size: 1.2f, Looping.Void)
            : motif.Prop("star", width: 1.3f).Whirling(9);
        node.With(motif.Light(size: 1.5f, Looping.Wake with { Rate = 16 }, LongComet), heart);
        Straight(node, speed: 22, radius: 0.6f);
    }

    public static void Crescent(Node node, Motif motif)
    {
        node.With(Fx.Crescent(motif.Ink, size: 3.4f), motif.Wake(size: 1.7f));
        Straight(node, speed: 17, radius: 0.9f);
    }

    /// <summary>A column of water under a head of steam.</summary>
    public static void Geyser(Node node, Motif motif, Color crown)
    {
        // Oszmir's column is blue whatever the hero's own ink; the steam above takes its colour
        // from crown instead.
        var water = motif.Archetype == Characters.Oszmir ? Inks.Blue : motif.Ink;
        // The column starts 15 units below the node and widens from 1.2 there to 3.6 at the head,
        // so it trails under the rising node.
        node.Add(new LineRenderer(Shapes.Beam)
        {
            Ramp = water, From = new(0, -15, 0), StartWidth = 1.2f, EndWidth = 3.6f,
            TileLength = 7, Flow = 4, Order = EffectOrder.Skills,
        });
        var billows = Looping.Smoke with
        {
            Rate = 26,
            InWorld = true,
            Area = new(0.6f, 0.2f),
            Heading = AnyAngle,
            Life = (0.35f, 0.6f),
        };
        node.With(
            Fx.Of(crown, size: 2.8f, billows),
            motif.Prop("steam", width: 5),
            Fx.Wake(water, size: 2.2f, Shapes.Drop));
        node.AddHitCircle(radius: 1.6f);
        node.Add(new SkillsMovement { speed = 20, isMoveUp = true });
    }

    /// <summary>
    /// Sizes scale with width: at width 1 the trail tapers from 1.3 to 0.33, the picture is 3 wide
    /// and the hit radius is 1.
    /// </summary>
    public static void Brush(Node node, Motif motif, float width)
    {
        var trail = node.Add(new TrailRenderer(Shapes.Stroke)
        {
            Ramp = motif.Ink, StartWidth = width * 1.3f, EndWidth = width / 3, TileLength = 5,
            Duration = 0.6f, Order = EffectOrder.Trails,
        });
        // The brush starts hidden and is handed to Skill2Umbrax as its flight, together with the
        // trail.
        var brush = Hidden(
            Facing(motif.Prop("brush", width * 3).At(-0.7f * width, 1.2f * width).Turned(-60)),
            motif.Wake(size: 1.6f * width));
        node.With(brush.Sounding("slash"));
        node.AddHitCircle(radius: width);
        node.Add(new Skill2Umbrax { trail = trail, flight = brush, time = 0.65f });
    }

    static void Straight(Node node, float speed, float radius)
    {
        node.AddHitCircle(radius);
        node.Add(new SkillsMovement { speed = speed, isMoveNormal = true, isRotation = true });
    }
}
