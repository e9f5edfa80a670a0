namespace WispBrawlers.Battle.Effects;

/// <summary>
/// The vocabulary of effects. Each word makes a node to put into a template. An ink is one of <see cref="Inks"/> or any
/// strong colour; a size is about the effect's width in world units; what has a direction points along +x.
/// </summary>
public static partial class Fx
{
    /// <summary>Layers of one ink, the first at the back.</summary>
    public static Node Of(Color ink, float size, params ReadOnlySpan<ParticleStyle> layers)
    {
        var node = new Node("Effect") { Scale = size };
        foreach (var layer in layers)
            node.Add(new ParticleSystem(layer) { StartColor = ink, Order = EffectOrder.Skills });
        return node;
    }

    // These go on for as long as they are shown.

    public static Node Orb(Color ink, float size) => Of(ink, size, Looping.Glow, Looping.Orb);

    /// <summary>An orb for a power skill, with arcs round it.</summary>
    public static Node GreatOrb(Color ink, float size) =>
        Of(ink, size, Looping.Glow, Looping.Flare with { Size = 1.45f }, Looping.Orb with { Size = 0.9f }, Looping.Bolts);

    public static Node BlackHole(Color ink, float size) =>
        Of(ink, size, Looping.Vortex with { Size = 1.75f }, Looping.Gather, Looping.Void);

    /// <summary>A flying shot: a flaming head that sheds glints.</summary>
    public static Node Shot(Color ink, float size) => Of(ink, size, Looping.Wake, Looping.Glow, Looping.Comet);

    /// <summary>A flying blade of energy.</summary>
    public static Node Crescent(Color ink, float size) => Of(ink, size, Looping.SpeedLines, Looping.Crescent);

    public static Node Vortex(Color ink, float size) =>
        Of(ink, size, Looping.Vortex, Looping.Whirl with { Spin = -380, Size = 1.2f });

    public static Node Flames(Color ink, float size) => Of(ink, size, Looping.Glow, Looping.Flames, Looping.Blaze);

    public static Node Smoke(Color ink, float size) => Of(ink, size, Looping.Smoke);

    /// <summary>Small bolts that crawl round something.</summary>
    public static Node Crackle(Color ink, float size) => Of(ink, size, Looping.Bolts);

    /// <summary>Energy drawn into a bright point.</summary>
    public static Node Charge(Color ink, float size) =>
        Of(ink, size, Looping.Glow, Looping.Implosion, Looping.Gather, Looping.Flare with { Size = 0.8f }, Looping.Glint);

    public static Node SpeedLines(Color ink, float size) => Of(ink, size, Looping.SpeedLines);

    /// <summary>Pieces of one of the <see cref="Shapes"/> left behind in the world as the node flies.</summary>
    public static Node Wake(Color ink, float size, Sprite shape) => Of(ink, size, Looping.Wake with { Sprites = [shape] });

    /// <summary>One fire-coloured sprite in an ink, perhaps spinning at so many degrees a second.</summary>
    public static Node Shape(Color ink, float size, Sprite shape, float spin = 0) =>
        Of(ink, size, new ParticleStyle(shape) { Burst = 1, Spin = spin });

    // These play once each time they are shown.

    public static Node Impact(Color ink, float size) => Of(ink, size, Once.Glow, Once.Sparks, Once.Flash);

    public static Node Sparks(Color ink, float size) => Of(ink, size, Once.Sparks);

    public static Node Ring(Color ink, float size) => Of(ink, size, Once.Ring);

    public static Node Shockwave(Color ink, float size) => Of(ink, size, Once.Rays, Once.Shockwave);

    public static Node Slash(Color ink, float size) => Of(ink, size, Once.Slash);

    public static Node Puff(Color ink, float size) => Of(ink, size, Once.Smoke);

    public static Node Explosion(Color ink, float size) => new Node("Explosion").With(
        Puff(Inks.Soot, size).Delayed(0.1f),
        Of(ink, size, Once.Ring with { Size = 1.5f }, Once.Sparks, Once.Fireballs, Once.Heart, Once.Embers, Once.Flash));

    /// <summary>A blow on the floor, which is at the node.</summary>
    public static Node Eruption(Color ink, float size) => new Node("Eruption").With(
        Of(ink, size, Once.Ripple, Once.Pillar),
        Of(Inks.Dust, size, Once.Smoke with { Area = new(0.35f, 0.02f), Heading = (0, 180), Size = (0.2f, 0.3f) }),
        Of(Inks.Soot, size, Once.Rocks));

    extension(Node node)
    {
        /// <summary>Adds children, the first at the back.</summary>
        public Node With(params ReadOnlySpan<Node> parts)
        {
            foreach (var part in parts)
                node.AddChild(part);
            return node;
        }

        public Node At(float x, float y)
        {
            node.LocalPosition = new Vector3(x, y, 0);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public Node Delayed(float seconds)
        {
            foreach (var particles in node.All<ParticleSystem>())
                particles.Delay += seconds;
            return node;
        }

        /// <summary>Moves everything in it to one of the <see cref="EffectOrder"/>s.</summary>
        public Node InOrder(int order)
        {
            foreach (var renderer in node.All<Renderer>())
                renderer.Order = order;
            return node;
        }

        /// <summary>The components of a type on this node and below it.</summary>
        public IEnumerable<T> All<T>() => node.Tree().SelectMany(part => part.Components).OfType<T>();
    }
}
