namespace WispBrawlers.Modes.Pvp;

/// <summary>A hero's cell in the PvP pick, struck out when the league doesn't admit the hero.</summary>
public sealed class ItemHeroPvP : ItemHeroBase
{
    public ItemHeroPvP(int id, Action<int> onClick) : base(id, onClick, size: 92) =>
        this.Clicking().Holding(imgNotSelected = Kit.Lock().Hidden().With(mark => mark.Find<Image>()!.Sprite = Icons.Close));

    public Widget imgNotSelected { get; }

    public bool isCannotSelected => imgNotSelected.Active;

    public void OnCannotSelect() => imgNotSelected.Active = true;

    public void DisableCannotSelect() => imgNotSelected.Active = false;
}
