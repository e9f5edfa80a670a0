namespace WispBrawlers.Platform.Physics;

[Flags]
public enum Constraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeRotation = 4,
    FreezeAll = FreezeX | FreezeY | FreezeRotation,
}

/// <summary>Moves its node by velocity and gravity, and owns the colliders on and below it. No contact ever pushes it.</summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; }

    /// <summary>What velocity and gravity may not change. Setting the node's position still works.</summary>
    public Constraints Constraints { get; set; }

    /// <summary>A ground collider stops the fall. Off for thrown things that may pass into the floor.</summary>
    public bool StopsOnGround { get; set; } = true;

    internal void Move(float delta, PhysicsWorld world)
    {
        var free = new Vector2((Constraints & Constraints.FreezeX) == 0 ? 1 : 0, (Constraints & Constraints.FreezeY) == 0 ? 1 : 0);
        var pull = new Vector2(0, -Gravity * GravityScale * delta);
        var step = (Velocity + pull / 2) * free * delta;
        Velocity = (Velocity + pull) * free;

        if (step.Y < 0 && GravityScale > 0 && StopsOnGround && world.RoomToFall(this) is var room && room < -step.Y)
        {
            step.Y = -room;
            Velocity = Velocity with { Y = 0 };
        }
        if (step != Vector2.Zero)
            Position += new Vector3(step, 0);
        if (AngularVelocity != 0 && (Constraints & Constraints.FreezeRotation) == 0)
            Node.Rotation += AngularVelocity * delta;
    }

    private protected override void SetRegistered(bool registered) => Engine.Current.Get<PhysicsWorld>().Set(this, registered);
}
