using nkast.Aether.Physics2D.Collision.Shapes;

namespace WispBrawlers.Platform.Physics;

/// <summary>A circle. On a node scaled unevenly it takes the larger scale.</summary>
public sealed class CircleCollider(float radius = 0.5f) : Collider
{
    readonly CircleShape circle = new(radius, density: 0);

    public float Radius { get; set; } = radius;

    internal override Shape Shape => circle;

    internal override Vector2 Nearest(Vector2 point) => Maths.Approach(new Vector3(Centre, 0), new Vector3(point, 0), circle.Radius).XY();

    private protected override Vector2 Resize(Vector2 scale) => new(circle.Radius = Radius * Math.Max(scale.X, scale.Y));
}
