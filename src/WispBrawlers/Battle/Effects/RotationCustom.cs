/*
 * Starts one looping tween that tilts the node 20 degrees about x from its starting rotation and
 * back, 0.3 seconds each way.
 */
namespace WispBrawlers.Battle.Effects;

/// <summary>Rocks its object back and forth.</summary>
public sealed class RotationCustom : Component
{
    static readonly Vector3 Swing = new(20, 0, 0);

    protected override void Start() =>
        Tween.Rotate(Node, Node.LocalEuler + Swing, seconds: 0.3f).With(Ease.Linear).Loop(backAndForth: true);
}
