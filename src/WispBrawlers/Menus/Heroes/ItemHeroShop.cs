namespace WispBrawlers.Menus.Heroes;

/// <summary>A cell of the hero screen's roster. A locked hero keeps its face here, since it is for sale.</summary>
public sealed class ItemHeroShop : HeroCell
{
    public const float Side = 96;

    readonly StarRow stars = Kit.Stars(size: 19).Floating(Anchor.Top, y: -9).Hidden();

    public ItemHeroShop(int id, Action<int> onClick) : base(id, onClick, Side)
    {
        RevealsLocked = true;
        AddChild(stars);
    }

    public CharacterData charData => DataCache.arrCharData[ID];

    /// <summary>Shows the hero as it now is.</summary>
    public void _Init()
    {
        _Init(charData.isUnlock);
        SetStar();
    }

    public void SetStar() => (stars.Count, stars.Active) = (charData.indexBreakthrough, charData.indexBreakthrough > 0);
}
