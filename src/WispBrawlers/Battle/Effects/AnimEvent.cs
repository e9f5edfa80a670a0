namespace WispBrawlers.Battle.Effects;

/// <summary>Receives the events of an effect's animation.</summary>
public sealed class AnimEvent : Component
{
    /// <summary>The state to go back to.</summary>
    public string strAnimDefault = "";

    public void EndScaleHit() => Node.Require<Animator>().Play(strAnimDefault);
}
