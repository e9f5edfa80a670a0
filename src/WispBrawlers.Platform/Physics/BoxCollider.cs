using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace WispBrawlers.Platform.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider(float width = 1, float height = 1) : Collider
{
    /// <summary>A box of no thickness would lose the signs of its corners.</summary>
    static readonly Vector2 Thinnest = new(1e-3f);

    readonly PolygonShape polygon = new(PolygonTools.CreateRectangle(1, 1), density: 0) { Radius = 0 };
    Vector2 half;

    public Vector2 Size { get; set; } = new(width, height);

    internal override Shape Shape => polygon;

    internal override Vector2 Nearest(Vector2 point)
    {
        var up = new Vector2(-Axis.Y, Axis.X);
        var local = Vector2.Clamp(new Vector2(Vector2.Dot(point - Centre, Axis), Vector2.Dot(point - Centre, up)), -half, half);
        return Centre + Axis * local.X + up * local.Y;
    }

    private protected override Vector2 Resize(Vector2 scale)
    {
        // The corners move in place: a beam grows every tick, and giving the shape new ones would allocate.
        half = Vector2.Max(Vector2.Abs(Size) * scale / 2, Thinnest);
        var corners = polygon.Vertices;
        for (var i = 0; i < corners.Count; i++)
            corners[i] = new(MathF.CopySign(half.X, corners[i].X), MathF.CopySign(half.Y, corners[i].Y));
        var lean = Vector2.Abs(Axis);
        return new Vector2(lean.X * half.X + lean.Y * half.Y, lean.Y * half.X + lean.X * half.Y);
    }
}
