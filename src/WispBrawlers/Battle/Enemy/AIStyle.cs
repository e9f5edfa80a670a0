namespace WispBrawlers.Battle.Enemy;

/// <summary>Which attacks an enemy favours; see <see cref="AttackWeights.Of"/>.</summary>
public enum AIStyle
{
    None,
    Style1,
    Style2,
    Style3,
    Style4,
}
