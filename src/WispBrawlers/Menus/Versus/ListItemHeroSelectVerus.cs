namespace WispBrawlers.Menus.Versus;

/// <summary>The versus set-up's cells of one ladder position, by hero id.</summary>
public sealed record ListItemHeroSelectVerus(int SttRank, List<ItemHeroSelectVerus> listAva);
