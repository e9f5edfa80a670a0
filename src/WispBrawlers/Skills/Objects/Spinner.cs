namespace WispBrawlers.Skills.Objects;

/// <summary>Whirls its node.</summary>
public sealed class Spinner : Component
{
    /// <summary>The speed of something that has just been thrown.</summary>
    public const float Hurled = 20;

    /// <summary>Degrees a tick, clockwise.</summary>
    public float speed;

    protected override void Update() => Node.Rotation -= speed * Engine.TicksPerSecond * Time.Delta;
}
