namespace WispBrawlers.Menus.Heroes;

/// <summary>The hero pick's cells of one ladder position, by hero id.</summary>
public sealed record ListItemHeroSelectStory(int SttRank, List<ItemHeroSelectStory> listAva);
