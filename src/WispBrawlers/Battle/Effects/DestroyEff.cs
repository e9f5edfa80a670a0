namespace WispBrawlers.Battle.Effects;

/// <summary>Returns its object to the pool a while after each spawn.</summary>
public sealed class DestroyEff : Component
{
    /// <summary>Seconds until the return.</summary>
    public float time;

    protected override void Start() => After(time, () => Pool.Recycle(Node));
}
