namespace WispBrawlers.Platform.Scenes;

public partial class Node
{
    Vector3 localPosition;
    Vector3 localEuler;
    Vector3 localScale = Vector3.One;
    Matrix3x2 world;
    float depth;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees about x, y and z. The scene is flat, so a turn about x or y shows as a squeeze, and half a turn as a mirror.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set => Change(ref localEuler, value);
    }

    /// <summary>Degrees about z.</summary>
    public float Rotation
    {
        get => localEuler.Z;
        set => LocalEuler = localEuler with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The same scale on every axis.</summary>
    public float Scale
    {
        get => localScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>In the world. Depth (z) simply adds up along the tree.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, depth);
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Position.Z);
    }

    /// <summary>The world direction of the node's own x axis.</summary>
    public Vector3 Right => new Vector3(WorldMatrix.M11, WorldMatrix.M12, 0).UnitOrZero();

    /// <summary>The world direction of the node's own y axis.</summary>
    public Vector3 Up => new Vector3(WorldMatrix.M21, WorldMatrix.M22, 0).UnitOrZero();

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = new Matrix3x2(localScale.X, 0, 0, localScale.Y, 0, 0);
            if (localEuler != Vector3.Zero)
                matrix *= Flatten(localEuler);
            matrix.Translation = localPosition.XY();
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (stale)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                depth = localPosition.Z + (Parent?.depth ?? 0);
                stale = false;
            }
            return world;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has only its origin, so every point maps to that.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Turns about z, then x, then y, and drops the depth.</summary>
    static Matrix3x2 Flatten(Vector3 euler)
    {
        var z = Maths.Direction(euler.Z);
        var turn = new Matrix3x2(z.X, z.Y, -z.Y, z.X, 0, 0);
        if (euler.X == 0 && euler.Y == 0)
            return turn;
        var x = Maths.Direction(euler.X);
        var y = Maths.Direction(euler.Y);
        return turn * new Matrix3x2(y.X, 0, x.Y * y.Y, x.X, 0, 0);
    }

    void Change(ref Vector3 part, Vector3 value)
    {
        part = value;
        Invalidate();
    }

    /// <summary>A stale node has only stale nodes below it, so the walk can stop there.</summary>
    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
