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
        Kit.Button(Key.GoFree, _OnClickGoFree, Tone.Cyan, Icons.Video),
        Kit.Button(Key.GoShop, _OnClickGoShop, Tone.Ember, Icons.Shop));
}
