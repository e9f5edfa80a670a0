namespace WispBrawlers.Menus.Heroes;

/// <summary>A cell of the hero screen's roster. A locked hero keeps its face here, since it is for sale.</summary>
public sealed class ItemHeroShop : HeroCell
{
    public const float Side = 96;

    /// <summary>How much larger the cell on the marker is.</summary>
    public const float ChosenScale = 1.08f;

    readonly StarRow stars = Kit.Stars(size: 20).Floating(Anchor.Top, y: -8);

    public ItemHeroShop(int id, Action<int> onClick) : base(id, onClick, Side)
    {
        RevealsLocked = true;
        imgAvt.Headroom = imgRank.Headroom = ChosenScale;
        AddChild(stars);
    }

    public CharacterData charData => DataCache.arrCharData[ID];

    /// <summary>Shows the hero as it now is.</summary>
    public void _Init()
    {
        _Init(charData.isUnlock);
        SetStar();
    }

    /// <summary>Shows the stars earned, and no empty ones.</summary>
    public void SetStar()
    {
        stars.Count = charData.indexBreakthrough;
        foreach (var (index, star) in stars.Children.Index())
            star.Active = index < stars.Count;
    }
}
