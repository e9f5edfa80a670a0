namespace WispBrawlers.Economy.Popups;

/// <summary>Not enough coins.</summary>
public class PopupNoCoin : ShortagePopup
{
    protected override Widget Build() => Notice(Key.NotEnoughCoin, Treasure.Coins(PileSize.Few), Tone.Gold, Key.Doyouwantearnmore,
        Way(Key.GoFree, Icons.Video, Tone.Cyan, _OnClickGoFree),
        Way(Key.GoShop, Icons.Shop, Tone.Ember, _OnClickGoShop));
}
