/*
 * Decides contact in two stages, a cheap comparison of extents and then the library's exact test
 * for the two shapes, and picks one point to show for it.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace WispBrawlers.Platform.Physics;

/// <summary>Whether and where two placed colliders touch.</summary>
static class Overlap
{
    public static bool Test(Collider a, Collider b)
    {
        // Negative on an axis where the extents overlap: centres 5 apart with reaches of 2 and 2
        // leave 1, so no touch.
        var gap = Vector2.Abs(a.Centre - b.Centre) - a.Reach - b.Reach;
        if (!(gap.X <= 0 && gap.Y <= 0))
            return false;
        // The library's mixed test takes the polygon first; after this swap a circle in a means b
        // is one too, which the cast below relies on.
        if (a.Shape is CircleShape && b.Shape is PolygonShape)
            (a, b) = (b, a);

        var (first, second) = (a.Placement, b.Placement);
        var manifold = default(Manifold);
        if (a.Shape is CircleShape circle)
            Collision.CollideCircles(ref manifold, circle, ref first, (CircleShape)b.Shape, ref second);
        else if (b.Shape is CircleShape other)
            Collision.CollidePolygonAndCircle(ref manifold, (PolygonShape)a.Shape, ref first, other, ref second);
        else
            Collision.CollidePolygons(ref manifold, (PolygonShape)a.Shape, ref first, (PolygonShape)b.Shape, ref second);
        return manifold.PointCount > 0;
    }

    /// <summary>A point within both, near the middle of the smaller: where a spark belongs, however deep the overlap.</summary>
    public static Vector3 Point(Collider a, Collider b)
    {
        var (small, large) = a.Reach.LengthSquared() <= b.Reach.LengthSquared() ? (a, b) : (b, a);
        return new Vector3(small.Nearest(large.Nearest(small.Centre)), 0);
    }
}
