namespace WispBrawlers.Skills.Objects;

/// <summary>Keeps its object on the opponent of its owner.</summary>
public sealed class SetBondReadTime : Component
{
    /// <summary>The follower belongs to the hero.</summary>
    public bool isPlayer;

    public Node? target;

    protected override void OnEnable() => target = null;

    protected override void Update()
    {
        target = target.Alive() ?? (isPlayer ? GameManager.Required.objTarget2 : GameManager.Required.objTarget1);
        Position = target.Position;
    }
}
