namespace WispBrawlers.Platform.Animation;

/// <summary>
/// A joint of a skeleton. Skeletons use the units of their art: y points down and angles are degrees, clockwise.
/// A bone comes after its parent; a root has the parent -1.
/// </summary>
public sealed record Bone(string Name, int Parent, Vector2 Rest)
{
    /// <summary>Its keyed angle counts from the skeleton's axes, however the parent is turned.</summary>
    public bool KeepsAngle { get; init; }

    /// <summary>Scales keyed offsets, so that one clip fits long and short limbs.</summary>
    public float Travel { get; init; } = 1;

    /// <summary>
    /// Makes this bone the end of a two-bone limb, whose parent and grandparent turn so that it reaches the target bone.
    /// The limb hangs along +y at rest and its middle joint bends towards +x.
    /// </summary>
    public int? Target { get; init; }
}
