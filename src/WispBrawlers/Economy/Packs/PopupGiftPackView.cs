/*
 * Lays out the popup for a bought gift pack: its goods, beside them the place of the lucky egg,
 * and a button below. The constructor builds this frame once, and Show refills the goods row on
 * each call. The egg, the coin pile and the burst lie in one stack, so that they appear in the
 * same spot; Show leaves them as they are.
 */
namespace WispBrawlers.Economy.Packs;

/// <summary>A pack's goods in a burst of light.</summary>
public sealed class PopupGiftPackView : FormView
{
    const float PileWidth = 230;

    readonly Row goods = Kit.Row().Spaced(24);

    public PopupGiftPackView(PopupGiftPack form)
    {
        btnOk = Kit.MainButton(Key.Continue, form.Close).Bound(KeyCode.Escape);
        objCoinNoel = Pile(PileSize.Sack, txtCoinNoel).PoppingIn();
        objNoel = Kit.Stack(objEaster, objCoinNoel, objEffNoel).Sized(PileWidth);
        Root = Kit.Overlay(
            Kit.Rays(Palette.Gold.WithAlpha(0.4f), 1100),
            Kit.Column(
                Kit.Banner(Key.TitlePopupGiftPack, Tone.Ember, textSize: 40),
                Kit.Row(goods, objNoel).Spaced(24).Sized(height: 430).PoppingIn(0.1f),
                Kit.Stack(btnOk).Sized(height: 72)).Spaced(20));
    }

    public Button btnOk { get; }

    /// <summary>The place of the lucky egg.</summary>
    public Widget objNoel { get; }

    /// <summary>The egg before it hatches.</summary>
    public Widget objEaster { get; } = Showcase.Shining(Presents.Egg, Tone.Cyan, 190).Pulsing(0.06f, period: 0.4f);

    public Widget objEffNoel { get; } =
        new EffectView(Fx.Of(Inks.Yellow, 2.5f, Once.Flash, Once.Ring, Once.Shards, Once.Sparks)) { Floats = true };

    public Widget objCoinNoel { get; }

    public Label txtCoinNoel { get; } = Kit.Title("");

    public void Show(GiftPack? pack)
    {
        // Emptied before the null check, so a second pack does not add to the goods of the last
        // one, and null leaves the row empty.
        goods.DestroyChildren();
        if (pack is null)
            return;
        // Hero pictures carry their own names and levels. Without heroes the lineup holds at most
        // an emblem, so the contents are spelled out beneath it.
        var benefits = pack.Gifts.Length == 0 ? Kit.Column([.. pack.Pictures.Contents()]).Sized(440) : null;
        goods.AddRange(
            Kit.Column(pack.Pictures.Lineup(height: 340), benefits).Spaced(28),
            pack.Coin > 0 ? Pile(PileSize.Chest, Kit.Title(Showcase.Plus(pack.Coin))) : null);
    }

    static Widget Pile(PileSize size, Label amount) =>
        Kit.Column(Showcase.Shining(Treasure.Coins(size), Tone.Gold, 190), amount).Sized(PileWidth);
}
