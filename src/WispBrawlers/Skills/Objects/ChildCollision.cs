namespace WispBrawlers.Skills.Objects;

/// <summary>Passes the touches of a child's collider to the skill object above it.</summary>
public sealed class ChildCollision : Component
{
    /// <summary>The child is destroyed by its first touch of anything but its own caster.</summary>
    public bool isVorgul;

    public Collider collider2D => Node.Require<Collider>();

    /// <summary>Arms the child.</summary>
    public void TakeDame() => collider2D.Enabled = true;

    protected override void OnContactBegin(Contact contact)
    {
        if (Node.Parent?.GetInParents<BaseSkill>() is not { } skill || contact.Other.Tag == Tags.FighterOf(skill.types))
            return;

        skill.PullCollision2d(contact);
        if (isVorgul)
            Node.Destroy();
    }
}
