namespace WispBrawlers.Menus.Heroes;

/// <summary>The roster's cells of one ladder position, by hero id.</summary>
public sealed record ListPositionRankAvata(int SttRank, List<ItemHeroShop> listAva);
