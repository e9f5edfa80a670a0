namespace WispBrawlers.Battle.Effects;

// The words made of a band. Each puts its renderer on the node that it is given and returns the renderer.
public static partial class Fx
{
    /// <summary>
    /// A beam with a muzzle and a head, from the node. It has no length until its <see cref="LineRenderer.To"/> is moved.
    /// </summary>
    public static LineRenderer Beam(Node node, Color ink, float width)
    {
        var line = node.Add(new LineRenderer(Shapes.Beam)
        {
            Ramp = ink, Width = width, TileLength = width * 3.5f, Flow = 7 / MathF.Sqrt(width),
        });
        line.Order = EffectOrder.Skills;
        var muzzle = Of(ink, 1, BeamRings, Looping.Flare with { Size = 1.45f, Offset = new(0.15f, 0) });
        var head = Of(ink, 1, Looping.Sparks, Looping.Comet with { Size = 2.6f, Offset = new(-0.8f, 0) });
        node.Add(new BeamEnds(line, node.AddChild(new Node("Muzzle").With(muzzle)), node.AddChild(new Node("Head").With(head))));
        return line;
    }

    /// <summary>A bolt between the line's two points.</summary>
    public static LineRenderer Lightning(Node node, Color ink, float width) =>
        node.Add(new LineRenderer(Shapes.Ribbon)
        {
            Ramp = ink, Width = width, Jaggedness = 0.2f + width * 0.6f, Order = EffectOrder.Skills,
        });

    /// <summary>A plain thread of light.</summary>
    public static LineRenderer Ray(Node node, Color ink, float width) =>
        node.Add(new LineRenderer(Shapes.Ribbon) { Ramp = ink, Width = width, Order = EffectOrder.Skills });

    public static LineRenderer Rope(Node node, Color ink, float width) =>
        node.Add(new LineRenderer(Shapes.Rope) { Ramp = ink, Width = width, TileLength = width * 1.5f, Order = EffectOrder.Skills });

    /// <summary>A tapering ribbon behind the node.</summary>
    public static TrailRenderer Trail(Node node, Color ink, float width, float seconds = 0.2f) =>
        node.Add(new TrailRenderer(Shapes.Ribbon)
        {
            Ramp = ink, StartWidth = width, EndWidth = 0, Duration = seconds, Order = EffectOrder.Trails,
        });

    /// <summary>Upright rings that leave the muzzle.</summary>
    static ParticleStyle BeamRings => Once.Ring with
    {
        Burst = 0,
        Rate = 6,
        Life = 0.3f,
        Heading = 0,
        Speed = 9,
        Drag = 3,
        Size = 0.5f,
        Tallness = 3,
        SizeOverLife = OverLife.Swell(0.6f),
    };
}
