namespace WispBrawlers.Cast;

/// <summary>The heroes of one rank.</summary>
public sealed record InforByRank(RankID rank, List<HeroInrank> heroInRank);

/// <summary>A hero's id and name.</summary>
public sealed record HeroInrank(int ID, string name = "");
