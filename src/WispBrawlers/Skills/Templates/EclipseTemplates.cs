/*
 * Builds the node trees of the black-sun skills from the pieces of Look and Fx. A recipe dresses
 * the node it is given with light, sound and hit areas; BlackSun, BlackHole and Rack then add a
 * skill component that is handed the parts it works with. PowerTemplates picks those three and
 * Corona, while Flourishes borrows Sun. Finisher takes no motif, so its colour is fixed.
 */
using static WispBrawlers.Skills.Templates.Look;

namespace WispBrawlers.Skills.Templates;

/// <summary>The black suns of the eclipse king, and the finisher that he brings.</summary>
static class EclipseTemplates
{
    static readonly SkillTemplate RackBlade = new("Rack blade", (node, motif) =>
    {
        node.With(StrikeTemplates.Blade(motif, width: 1.3f)).AddHitCircle(radius: 0.25f);
        node.Add<SkillVorgulGreat69Child>();
    });

    public static Template Finisher { get; } = new("Finisher", node =>
    {
        // The vortex and this collapse live 1.1 seconds, just inside the 1.2 after which Lasting
        // takes the object back to the pool. Lengthen them and Lasting must grow too, or they are
        // cut off.
        var collapse = Once.Void with { Life = 1.1f, Size = 1, Spin = -200 };
        node.With(Fx.Of(Inks.Red, size: 8, Once.Vortex with { Life = 1.1f, Size = 1.6f }, Once.Rays, collapse, Once.Embers));
        node.Sounding("blast-big").Lasting(1.2f).AddHitCircle(radius: 4);
        node.Add<SkillsMovement>();
    });

    /// <summary>A dark disc in a slow corona. Black on its own would be lost in the sky, so that corona is gold.</summary>
    public static Node Sun(Motif motif, float size) => Group(
        Fx.Of(CoronaOf(motif), size, Looping.Flare with { Size = 1.65f, Spin = 60 }),
        motif.Light(size, Looping.Void with { Spin = -140 }));

    public static void Corona(Node node, Motif motif) =>
        node.With(
            Unfolding(Sun(motif, size: 1.1f)),
            motif.Light(size: 1.6f, Looping.Gather, Looping.Implosion));

    public static void BlackSun(Node node, Motif motif)
    {
        // Starts inactive, and its sound cue plays on enabling, so the roar is heard when the
        // maelstrom is shown and not when the object appears. One order lower than the sun, it
        // stays beneath it.
        var maelstrom = Hidden(motif.Light(
            size: 3.6f, Looping.Vortex with { Size = 1.6f }, Looping.Gather, Looping.Void with { Size = 0.8f }, Looping.Bolts));
        node.With(Sun(motif, size: 0.75f).Behind(), maelstrom.InOrder(EffectOrder.BehindFighters - 1).Sounding("vortex"));
        // AddHitChild leaves its circle disabled by default, so the sun touches nobody until that
        // collider is enabled.
        node.Add(new UltimateVorgul68 { speed = 10, childCollision = node.AddHitChild(radius: 2), maelstrom = maelstrom });
    }

    public static void BlackHole(Node node, Motif motif)
    {
        var hole = Group(Fx.Of(CoronaOf(motif), size: 4.8f, Looping.Vortex), motif.Light(size: 2.8f, Looping.Void)).Behind();
        // At scale zero the hole is there but cannot be seen until something scales it up.
        hole.Scale = 0;
        var roar = Hidden(Fx.Of(CoronaOf(motif), size: 4, Looping.Gather)).Sounding("vortex");
        var arms = Enumerable.Range(0, UltimateVorgul69.Arms);
        // Both arrays run over the same arms, so bolt i and hit circle i belong together and must
        // stay equal in number. Even arms take the corona's colour, odd ones purple.
        node.With(hole, roar).Add(new UltimateVorgul69
        {
            lineRenderers = [.. arms.Select(arm => Arm(arm % 2 == 0 ? CoronaOf(motif) : Inks.Purple))],
            collider2Ds = [.. arms.Select(_ => node.AddHitChild(radius: 0.6f).collider2D)],
            flight = roar,
        });

        LineRenderer Arm(Color ink)
        {
            var bolt = Fx.Lightning(node.AddChild(new Node("Arm")), ink, width: 0.9f);
            bolt.Jaggedness = 0.2f;
            return bolt;
        }
    }

    /// <summary>A crown of blades. It hangs well below its node, where the camera sees it.</summary>
    public static void Rack(Node node, Motif motif)
    {
        const int mouths = 7;
        var points = Group().At(0, -3.4f);
        // Integer division makes 7 / 2 equal 3, so the mouths stand at x from -3.3 to 3.3 with the
        // fourth at 0. An even count would sit off centre.
        for (var i = 0; i < mouths; i++)
            points.With(new Node("Mouth").At((i - mouths / 2) * 1.1f, 0));
        var crown = Group(Sun(motif, size: 2.2f).At(0, 0.5f), motif.Prop("crown", width: 7));
        node.With(crown.At(0, -2.8f), points).Sounding("launch-dark");
        node.Add(new GreatSkillVorgul69 { parent = points, Prefab = RackBlade });
    }

    /// <summary>
    /// Replaces black alone; another ink comes back unchanged.
    /// </summary>
    static Color CoronaOf(Motif motif) => motif.Ink == Inks.Black ? Inks.Yellow : motif.Ink;
}
