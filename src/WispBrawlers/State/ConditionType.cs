namespace WispBrawlers.State;

/// <summary>What a league asks of a player before it opens.</summary>
public enum ConditionType
{
    NeedHaveHero,
    HaveHeroByRank,
    PassLevel,
    PassPointNextLeague,
    StrongestHeroBP,
    HaveHeroByRankOrRank,
}
