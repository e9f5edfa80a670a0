/*
 * Builds summoned figures out of pictures or a tinted copy of the caster's own skeleton, then adds
 * the component that drives them. Guard and DivingDouble share KorvathCallRobot, the moth and the
 * thrown double have other drivers, and CloseBlow is a timed effect with no collider or driver.
 * Doubles go through Double, which also registers them to be dressed for the caster at each spawn.
 */
using static WispBrawlers.Skills.Templates.Look;

namespace WispBrawlers.Skills.Templates;

/// <summary>The figures that are called up: guards, doubles of the caster, and giants that strike for it.</summary>
static class SummonTemplates
{
    /// <summary>Stands by its caller and fires a beam.</summary>
    public static void Guard(Node node, Motif motif, Sprite picture)
    {
        var figure = Group(Picture(picture, width: 2.3f).InOrder(PictureOrder + 1));
        // The glint comes 0.15 in, about halfway through the 0.28 of gathering, so the two
        // overlap.
        var spark = motif.Light(size: 1.2f, Looping.Gather with { Duration = 0.28f }, Once.Glint with { Delay = 0.15f });
        var gathering = Hidden(spark.At(1, 0));
        node.With(new Node("Muzzle"), figure.With(gathering), motif.Light(size: 3.4f, Once.Ring, Once.Embers));
        // The circle is created unarmed, as in DivingDouble, so the figure does not hit from the
        // moment it appears.
        node.AddHitCircle(radius: 0.8f, armed: false);
        node.Add(new KorvathCallRobot { figure = figure, flight = gathering });
    }

    public static void PorcelainGuard(Node node, Motif motif) =>
        Guard(node, motif, motif.Art("clay-soldier", ("#d9814a", Color.Hex("#f4f1f8")), ("#9c5234", Color.Hex("#7f9fe0"))));

    /// <summary>
    /// Unlike Guard, this passes a skeleton and no flight effect. The double is built on the
    /// figure's own node, so it moves together with the light and the weapon.
    /// </summary>
    public static void DivingDouble(Node node, Motif motif)
    {
        var figure = Group(
            motif.Light(size: 2.6f, Looping.Comet with { Size = 2.6f }).At(0.6f, 0.2f),
            motif.Prop(motif.Weapon, width: 3.2f).At(1.2f, 0.3f));
        node.With(new Node("Muzzle"), figure, motif.Wake(size: 2));
        node.AddHitCircle(radius: 1.1f, armed: false);
        node.Add(new KorvathCallRobot { figure = figure, skeleton = Double(figure, motif) });
    }

    public static void MothClone(Node node, Motif motif)
    {
        var figure = Upright(Animated(motif.Art("moth"), width: 3, new ParticleStyle { Burst = 1, Pulse = 0.12f }).At(-0.1f, 0.35f));
        var body = figure.AddChild(new Node("Body") { Scale = 0.62f });
        var dust = Hidden(motif.Motes(size: 1.4f, Looping.Wake with { Rate = 14, Angle = (-30, 30), Spin = 0 }));
        // The returned skeleton is not needed here, as DragonSkillShot takes none. The call still
        // matters: it puts the double, at 0.62 of its size, inside the moth and has it dressed at
        // spawn.
        Double(body, motif);
        node.With(Unfolding(figure).Behind(), dust);
        node.AddHitCircle(radius: 0.8f);
        node.Add(new DragonSkillShot { flight = dust, audioSource = node.Add(new AudioSource("skill/launch-wind")) });
    }

    public static void ThrownDouble(Node node, Motif motif)
    {
        var skeleton = Double(node.AddChild(new Node("Body")), motif);
        // The attack pose is started while building; Throwable then adds the rest of what a thrown
        // object needs.
        skeleton.Play("atk_finish_combo2");
        MissileTemplates.Throwable(node.With(motif.Wake(size: 2)), new UntimateTashvek { skeleton = skeleton }, radius: 1.1f);
    }

    /// <summary>The giant that stands behind a blow of the body: a puppet, a toadstool, a ring of drums, or antlers.</summary>
    public static void CloseBlow(Node node, Motif motif)
    {
        // The delay before the ground shakes, so that tremors and motes answer the giant's blow
        // instead of starting with it.
        const float strikeAt = 0.22f;
        var looming = Apparition with { Life = 1.2f, SizeOverLife = new(0.1f, 1, 0.95f, 0.25f) };
        // The puppet falls from 7 units up at a steady size, whereas the looming and sprouting
        // giants swell from a tenth and shrink at the end.
        var dropping = looming with { Heading = -90, Speed = 9, Drag = 9, SizeOverLife = OverLife.Steady };
        var sprouting = looming with { Heading = 90, Speed = 2.4f, Drag = 9 };
        var giant = motif.Archetype switch
        {
            Characters.Tavish =>
                Wheel(count: 7, radius: 2.9f, () => Animated(motif.Art("drum"), width: 2, looming)).Whirling(3).At(0, 0.6f),
            Characters.Wyllix => Animated(motif.Art("puppet"), width: 5.6f, dropping).At(0, 7),
            _ => Animated(motif.Art(motif.Weapon), width: 6.6f, sprouting).At(0, -0.4f),
        };
        var tremors = motif.Light(size: 7, Looping.Ripples with { Rate = 7, Duration = 0.5f }).At(0, -FighterSize.OriginToSole);
        var drift = Looping.Twinkles with { Rate = 30, Duration = 0.5f, Size = (0.08f, 0.14f), Angle = (-30, 30) };
        var aftershock = Group(tremors.InOrder(EffectOrder.BehindFighters - 1), motif.Motes(size: 6, drift)).Delayed(strikeAt);
        // The node must outlast its parts: the giant lives 1.2, and the aftershock stops emitting
        // at 0.22 + 0.5 = 0.72.
        node.With(giant.Behind(), aftershock).Lasting(1.4f);
    }

    /// <summary>The caster over again, in the light of its own flame.</summary>
    static SkeletonRenderer Double(Node node, Motif motif)
    {
        var skeleton = FighterRig.Figure(node, motif.HeroId);
        (skeleton.Color, skeleton.Order) = (motif.Ink.Lighter(0.55f), PictureOrder);
        // The skin depends on whether the caster is the alternate one, which is unknown while a
        // hero's template is built. SkillTemplate collects the caster-aware parts right after the
        // build and serves them at every spawn, so this must be added during the build.
        node.Add(new WornAsCaster(skeleton));
        return skeleton;
    }
}
