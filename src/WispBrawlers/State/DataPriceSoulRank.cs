namespace WispBrawlers.State;

/// <summary>The souls that one breakthrough costs a hero of a rank, and the highest stage that the rank allows.</summary>
public sealed record DataPriceSoulRank(RankID rankID, SoulsID soulsID, int value, int limitBreakThrough);
