namespace WispBrawlers.Menus.Heroes;

/// <summary>A cell of the hero pick before a fight.</summary>
public sealed class ItemHeroSelectStory : HeroCell
{
    public ItemHeroSelectStory(int id, Action<int> onClick) : base(id, onClick) =>
        objSelectedBestHero = AddChild(Kit.Icon(Icons.Crown, 40).Floating(Anchor.TopLeft, -8, -10).Pulsing(0.08f).Hidden());

    /// <summary>The crown that points out the strongest hero while a weaker one is chosen.</summary>
    public Widget objSelectedBestHero { get; }

    public void _OnClickSelected() => objSelected.Active = true;

    public void AutoSelected() => objSelectedBestHero.Active = true;

    public void DeAutoSelected() => objSelectedBestHero.Active = false;

    public void OnDeselected() => objSelected.Active = objSelectedBestHero.Active = false;
}
