/*
 * Adds 100 degrees a second to a copy of the rotation taken at the start and writes that copy back
 * each frame, so a rotation set elsewhere later is overwritten.
 */
namespace WispBrawlers.Battle.Effects;

/// <summary>Spins its object about the vertical axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void Start() => angle = Node.LocalEuler;

    protected override void Update()
    {
        angle.Y += DegreesPerSecond * Time.Delta;
        Node.LocalEuler = angle;
    }
}
