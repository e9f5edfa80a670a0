namespace WispBrawlers.Battle.Effects;

/// <summary>Destroys its object when that touches anything.</summary>
public sealed class Projectile : Component
{
    protected override void OnContactBegin(Contact contact) => Node.Destroy();
}
