namespace WispBrawlers.Economy.MiniGames;

/// <summary>
/// Places widgets about the centre of a wheel. The wheel's geometry has y up and angles anticlockwise; widgets have y down.
/// </summary>
static class Dial
{
    public static Vector2 Up => Vector2.UnitY;

    public static Vector2 Down => -Vector2.UnitY;

    extension(Node node)
    {
        /// <summary>Where the node stands, from the centre of its parent.</summary>
        public Vector2 Spot
        {
            get => new(node.LocalPosition.X, -node.LocalPosition.Y);
            set => node.LocalPosition = new Vector3(value.X, -value.Y, 0);
        }

        /// <summary>Moves the node to an angle from the top, keeping its distance from the centre.</summary>
        public void Orbit(float degrees) => node.Spot = Turned(Up * node.Spot.Length(), degrees);
    }

    public static Vector2 Turned(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The unit vector a quarter turn clockwise.</summary>
    public static Vector2 Across(Vector2 vector) => new Vector3(vector.Y, -vector.X, 0).UnitOrZero().XY();

    /// <summary>The turn that makes something hanging straight down point this way.</summary>
    public static float Swing(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));

    /// <summary>Into 0 to 360.</summary>
    public static float Wrapped(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);
}
