namespace WispBrawlers.Economy.Popups;

/// <summary>Not enough gems.</summary>
public sealed class PopupNoCrystal : ShortagePopup
{
    protected override int ShopTab => FormShop.GemsTab;

    /// <summary>Over the wheel, this way out leaves the rectangle ad standing.</summary>
    public override void _OnClickGoFree()
    {
        Close();
        Forms.Get<FormFreeCoin>().Open();
    }

    protected override Widget Build() => Notice(Key.NotEnoughCoinPvp, Treasure.Gems(PileSize.Few), Tone.Magenta, Key.Doyouwantearnmore,
        Way(Key.GoFree, Icons.Video, Tone.Cyan, _OnClickGoFree),
        Way(Key.GoShop, Icons.Shop, Tone.Ember, _OnClickGoShop));
}
