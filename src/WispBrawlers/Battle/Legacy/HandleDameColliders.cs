namespace WispBrawlers.Battle.Legacy;

/// <summary>Switches between the punch and the kick collider of one side of a figure.</summary>
public sealed class HandleDameColliders(Node[] collPunchs, Node[] collKicks) : Component
{
    public void ActiveCollider(int id, bool isPunch)
    {
        var side = id == 0 ? 0 : 1;
        collPunchs[side].Active = isPunch;
        collKicks[side].Active = !isPunch;
    }

    public void CloseAllCollider()
    {
        foreach (var collider in collPunchs.Concat(collKicks))
            collider.Active = false;
    }
}
