namespace WispBrawlers.Battle.Fighters;

/// <summary>The base of both fighters: keeps the parts of its own node at hand.</summary>
public abstract class WispkinBehaviour : Component
{
    public Node transform => Node;

    public Body rigidbody2D => field = field.Alive() ?? Node.Require<Body>();

    public BoxCollider boxCollider2D => field = field.Alive() ?? Node.Require<BoxCollider>();
}
