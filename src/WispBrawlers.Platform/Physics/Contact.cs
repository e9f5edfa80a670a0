namespace WispBrawlers.Platform.Physics;

/// <summary>Two colliders began or ceased to touch, as one of them sees it.</summary>
/// <param name="Own">The collider on the node that is being told.</param>
/// <param name="Collider">The collider it touched.</param>
/// <param name="Point">Where they first touched, with z 0.</param>
public readonly record struct Contact(Collider Own, Collider Collider, Vector3 Point)
{
    /// <summary>The other party: the node of the touched collider's body, or the collider's own when it has none.</summary>
    public Node Other => Collider.Body?.Node ?? Collider.Node;
}
