/*
 * Assembles the large thrown objects, each from a look, a hit area and a skill component that
 * drives them. Gear, Anglerfish and Comet go through Ball, Maul and DrumWheel through Whirled, and
 * Lobbed through Throwable, while Shell is put together on its own. Parts meant for the flight are
 * built hidden and handed to the component as its flight. Gear and Comet add to what Ball made, so
 * they must call it before they look the component up.
 */
using static WispBrawlers.Skills.Templates.Look;

namespace WispBrawlers.Skills.Templates;

/// <summary>The great things that are thrown.</summary>
static class MissileTemplates
{
    /// <summary>Faster than a fighter is knocked back, so that a ball never strikes twice.</summary>
    const float BallSpeed = 15;

    /// <summary>
    /// Ball's look grows to about 4.5 across, which is 2.25 from centre to edge, so this circle is
    /// smaller than the full-grown picture.
    /// </summary>
    const float BallRadius = 1.5f;

    /// <summary>The lancer's halo, grown into a saw.</summary>
    public static void Gear(Node node, Motif motif, int pinions)
    {
        // Zero pinions give an empty wheel and a bare gear; four stand at 0, 90, 180 and 270
        // degrees. Their speed has the opposite sign to the big gear's, so they turn against it.
        var wheel = Group(
            motif.Prop("gear", width: 0.95f),
            Wheel(pinions, radius: 0.56f, () => motif.Prop("gear", width: 0.34f).Whirling(-9)));
        var look = Group(motif.Light(size: 1, Looping.Whirl with { Size = 1.15f }), wheel).Behind();
        Ball(node, motif, look, wheel.Add(new Spinner { speed = 3 }));
        // Ball has to run first, since it adds the skill and sets its flight. The sparks join that
        // hidden group and so appear together with the rush.
        node.Require<BaseSkill>().flight!.With(motif.Light(size: 3, Looping.Sparks).At(0, -1.3f));
    }

    public static void Anglerfish(Node node, Motif motif)
    {
        // Spin is 0 because the Spinner below turns the whole bubble. The fish is a sibling and
        // not a child of it, so it keeps its pose while the bubble turns.
        var bubble = motif.Light(size: 1, Looping.Whirl with { Size = 1, Spin = 0 });
        var fish = Facing(motif.Prop("anglerfish", width: 1.05f).At(0.16f, 0.1f));
        Ball(node, motif, Group(bubble.At(0, 0.1f), fish).Behind(), bubble.Add(new Spinner { speed = 4 }));
    }

    public static void Comet(Node node, Motif motif)
    {
        var heart = motif.Prop("star", width: 0.62f);
        var ball = Group(motif.Light(size: 0.62f, Looping.Flare with { Size = 1.4f }, Looping.Orb), heart);
        // LongComet is shifted to -0.8 in x, behind a ball that flies right; Facing mirrors it for
        // a caster on the opponent's right.
        var tail = Facing(motif.Light(size: 3.4f, LongComet)).InOrder(EffectOrder.Trails);
        Ball(node, motif, ball, heart.Add(new Spinner { speed = 2 }));

        var orbit = Wheel(count: 7, radius: 1.05f, () => Fx.Shape(motif.Ink, size: 0.36f, Shapes.Star)).Whirling(-4);
        // Found only after Ball has added it. The ring of stars hangs on the node itself, apart
        // from the ball, and the component gets it as LineBrannock.
        var comet = node.Require<UltimatePelko>();
        comet.LineBrannock = node.AddChild(orbit);
        comet.flight!.With(tail);
    }

    /// <summary>The owner's weapon, lobbed end over end.</summary>
    public static void Lobbed(Node node, Motif motif, float width)
    {
        var held = Unfolding(Facing(motif.Prop(motif.Weapon, width), motif.Light(width, Looping.Twinkles)));
        // A second copy of the weapon, hidden while the held one shows. The spinner sits on this
        // copy, so the held one never tumbles. For a width of 2 the held copy is raised by 0.5 and
        // the hit radius is 0.8.
        var tumbling = Hidden(motif.Light(width * 1.1f, Looping.Whirl), motif.Prop(motif.Weapon, width));
        var wake = Hidden(motif.Wake(size: 1.9f)).Sounding("throw");
        node.With(held.At(0, width / 4), tumbling, wake);
        var rotator = tumbling.Add(new Spinner { speed = 11 });
        Throwable(node, new UntimateTashvek { windUp = held, flight = wake, rotator = rotator }, radius: width / 2.5f);
    }

    public static void Throwable(Node node, UntimateTashvek skill, float radius)
    {
        node.Add(new Body { StopsOnGround = false });
        node.AddHitCircle(radius);
        // Set after the skill is added, so it overrides a timeTillHit that the caller put in the
        // initializer.
        node.Add(skill).timeTillHit = 1.7f;
    }

    /// <summary>A shell that is raised over the opponent and driven into the floor.</summary>
    public static void Shell(Node node, Motif motif)
    {
        const float width = 4.2f;
        var sinking = Group(motif.Light(width, Looping.Flare with { Size = 1.25f }), motif.Prop("shell", width));
        var rubble = motif.Motes(width, Looping.Gather with { Rate = 14, Stretch = 0, Area = new(0.9f), Speed = -2 });
        // The outer group carries the place and order, while Unfolding scales the inner one from 0
        // to 1, so the tween leaves the scale of windUp itself alone.
        var raised = Group(Unfolding(rubble, motif.Prop("shell", width)));
        node.With(sinking, raised.At(0, 1.7f).Behind());
        node.AddHitCircle(radius: 1.8f);
        node.Add(new UltimateGronmar { speed = 12, windUp = raised, crater = Flourishes.Crater });
    }

    /// <summary>The bell maul in its six patterns, or the heron's blade.</summary>
    public static void Maul(Node node, Motif motif)
    {
        var (plain, horned) = (motif.Art("maul"), motif.Art("maul-horned"));
        var picture = Picture(plain, width: 5.2f).At(0.7f, 0);
        // Aelvira's picture keeps the higher order that Picture gave it and is drawn in front of
        // the fighters' backdrop layer; the others go behind.
        if (motif.Archetype != Characters.Aelvira)
            picture.Behind();
        // Places 0 to 2 are the plain maul, 3 to 5 the horned one and 6 the blade. Append new
        // pictures rather than shifting these places.
        Sprite[] patterns = [plain, plain, plain, horned, horned, horned, motif.Art("blade")];
        Whirled(node, motif, Upright(picture), picture.Require<SpriteRenderer>(), patterns);
    }

    public static void DrumWheel(Node node, Motif motif)
    {
        var hub = Picture(motif.Emblem, width: 1.6f);
        var drums = Group(hub, Wheel(count: 6, radius: 2.1f, () => motif.Prop("drum", width: 1.7f))).Behind();
        // The list holds just the emblem that the hub already shows, so choosing from it changes
        // nothing.
        Whirled(node, motif, drums, hub.Require<SpriteRenderer>(), [motif.Emblem]);
    }

    static void Whirled(Node node, Motif motif, Node look, SpriteRenderer picture, IReadOnlyList<Sprite> patterns)
    {
        // One order below BehindFighters, so that the whirl lies under a look that is itself drawn
        // behind the fighters.
        var whirl = motif.Light(size: 6.6f, Looping.Whirl with { Size = 1, Spin = 0 }).InOrder(EffectOrder.BehindFighters - 1);
        var rush = Hidden(motif.Light(size: 3, Looping.SpeedLines), motif.Wake(size: 1.6f)).Sounding("throw");
        node.With(whirl, look, rush);
        node.AddHitCircle(radius: 1.6f);
        node.Add(new XoayBua { Type = patterns, thisSprite = picture, windUp = whirl, flight = rush });
    }

    /// <param name="node">The object.</param>
    /// <param name="motif">Its owner's.</param>
    /// <param name="look">About one unit across; it grows to four and a half.</param>
    /// <param name="rotator">What spins up at the launch.</param>
    static void Ball(Node node, Motif motif, Node look, Spinner rotator)
    {
        var rush = Hidden(
            Facing(motif.Light(size: 3.6f, Looping.SpeedLines).At(-1, 0)),
            motif.Motes(size: 3, Looping.Wake with { Size = (0.2f, 0.36f) }));
        node.With(look, rush);
        // The hit child is made with its collider disabled, unlike the circles that Lobbed, Shell
        // and Whirled put on the node, which are armed from the start.
        node.Add(new UltimatePelko
        {
            speed = BallSpeed, rotator = rotator, childCollision = node.AddHitChild(BallRadius), flight = rush,
        });
    }
}
