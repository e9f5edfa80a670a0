namespace WispBrawlers.Economy.Popups;

/// <summary>Not enough gems.</summary>
public sealed class PopupNoCrystal : ShortagePopup
{
    protected override Widget Build() => Notice(Key.NotEnoughCoinPvp, Treasure.Gems(PileSize.Few), Tone.Magenta, Key.Doyouwantearnmore,
        Way(Key.GoFree, Icons.Video, Tone.Cyan, onClick: null),
        Way(Key.GoShop, Icons.Shop, Tone.Ember, onClick: null));
}
