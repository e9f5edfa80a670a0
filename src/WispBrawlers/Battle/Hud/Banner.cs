namespace WispBrawlers.Battle.Hud;

/// <summary>The words that <see cref="FormTextNotify"/> can show.</summary>
public enum Banner
{
    Fight = 0,
    Win = 1,
    Lose = 2,
    Stage = 3,
}
