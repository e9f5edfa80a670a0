using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace WispBrawlers.Platform.Physics;

/// <summary>A shape that follows its node's position, turn and scale, and tells the node's components what it touches.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The groups this collider belongs to, one bit each.</summary>
    public int Layers { get; set; } = 1;

    /// <summary>The groups it can touch. A contact needs each side to accept the other.</summary>
    public int Touches { get; set; } = ~0;

    /// <summary>Its top stops a falling body.</summary>
    public bool IsGround { get; set; }

    /// <summary>The body on this node or the nearest above it. Colliders of one body never touch each other.</summary>
    public Body? Body => Node.GetInParents<Body>();

    /// <summary>The upright box around the shape, in the world.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            Place();
            return (Centre - Reach, Centre + Reach);
        }
    }

    /// <summary>New each time the collider is switched on, which is what makes that begin a new contact.</summary>
    internal long Serial { get; set; }

    internal Vector2 Centre { get; private set; }

    /// <summary>The direction of the shape's x axis in the world.</summary>
    internal Vector2 Axis { get; private set; }

    /// <summary>Half the size of <see cref="Bounds"/>.</summary>
    internal Vector2 Reach { get; private set; }

    internal abstract Shape Shape { get; }

    internal Transform Placement => new(new(Centre.X, Centre.Y), new nkast.Aether.Physics2D.Common.Complex(Axis.X, Axis.Y));

    internal void Place()
    {
        var matrix = Node.WorldMatrix;
        var across = new Vector2(matrix.M11, matrix.M12);
        var scale = new Vector2(across.Length(), new Vector2(matrix.M21, matrix.M22).Length());
        Centre = Vector2.Transform(Offset, matrix);
        Axis = scale.X > 0 ? across / scale.X : Vector2.UnitX;
        Reach = Resize(scale);
    }

    /// <summary>The point of the placed shape that is nearest to a point.</summary>
    internal abstract Vector2 Nearest(Vector2 point);

    /// <summary>Fits the shape to the node's world scale, and gives its reach.</summary>
    private protected abstract Vector2 Resize(Vector2 scale);

    private protected override void SetRegistered(bool registered) => Engine.Current.Get<PhysicsWorld>().Set(this, registered);
}
