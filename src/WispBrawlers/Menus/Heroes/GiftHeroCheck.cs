namespace WispBrawlers.Menus.Heroes;

/// <summary>Checks that every gift index stands for a hero.</summary>
public sealed class GiftHeroCheck : ContentCheck
{
    const int GiftIndexes = 44;

    protected override void Check() =>
        Rows("gift-heroes", PopupGiftHero.arrHeroes, (hero, row) => row.RequireHero(hero), GiftIndexes);
}
