namespace WispBrawlers.Platform.Rendering;

/// <summary>A perspective camera that looks along +z. The latest one to be enabled is the main one.</summary>
public sealed class Camera : Component
{
    /// <summary>Where a camera stands: ten units before the plane that the game is played in.</summary>
    public static readonly Vector3 Home = new(0, 0, -10);

    const float NearPlane = 0.3f;

    public static Camera? Main => Engine.Current.Get<WorldRenderer>().Camera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;

    /// <summary>A ratio of width to height that the view keeps, stretched to the screen; null follows the screen.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => FixedAspect ?? Engine.Current.ScreenSize.X / Engine.Current.ScreenSize.Y;

    /// <summary>A node with a camera at <see cref="Home"/>, not yet in a scene.</summary>
    public static Camera Create() => new Node("Camera") { LocalPosition = Home }.Add<Camera>();

    /// <summary>Half the width and height that the camera sees of the plane at a depth.</summary>
    public Vector2 HalfExtentAt(float z) => new Vector2(Aspect, 1) * (z - Position.Z) * Tangent(FieldOfView / 2);

    /// <summary>Maps the plane at a depth to screen pixels. Pitch and yaw shift the picture, which is true for the small turns of a shake.</summary>
    public Matrix3x2 ViewAt(float z)
    {
        var screen = Engine.Current.ScreenSize;
        var euler = Node.LocalEuler;
        var centre = Position.XY() + new Vector2(Tangent(euler.Y), -Tangent(euler.X)) * (z - Position.Z);
        var pixelsPerUnit = screen / 2 / HalfExtentAt(z);
        return Matrix3x2.CreateTranslation(-centre)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(euler.Z))
            * new Matrix3x2(pixelsPerUnit.X, 0, 0, -pixelsPerUnit.Y, screen.X / 2, screen.Y / 2);
    }

    public Vector2 ToScreen(Vector3 point) => Vector2.Transform(point.XY(), ViewAt(point.Z));

    internal bool Sees(float z) => z - Position.Z > NearPlane;

    private protected override void SetRegistered(bool registered)
    {
        var world = Engine.Current.Get<WorldRenderer>();
        if (registered || world.Camera == this)
            world.Camera = registered ? this : null;
    }

    static float Tangent(float degrees) => float.TanPi(degrees / 180);
}
