/*
 * Builds both states of the VIP popup at once: the offer with its buy button, and the owned pack
 * with ticks and an OK button. FormPackVipPvp.OnBought, which Open calls, chooses between them.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>The player's avatar in the VIP frame on a heap of gems, beside the five perks.</summary>
public sealed class FormPackVipPvpView : FormView
{
    public FormPackVipPvpView(FormPackVipPvp form)
    {
        var picture = Kit.Stack(
            Kit.Rays(Palette.Gold.WithAlpha(0.7f), 420),
            Portrait.At(Anchor.Top, y: 40).Bobbing(4),
            Kit.Icon(Treasure.Gems(PileSize.Chest), 190).At(Anchor.Bottom, y: -10));
        // Each call to Perk also adds a tick to arrObjTick, so the list holds five once this
        // column is built.
        var perks = Kit.Column(
            Perk(Icons.Gem, Key.VipPvpInfor1),
            Perk(Icons.Trophy, Key.VipPvpInfor2),
            Perk(Icons.Upgrade, Key.VipPvpInfor3),
            Perk(Icons.Mask, Key.VipPvpInfor4),
            Perk(Icons.Crown, Key.VipPvpInfor5));

        var buy = Selling.MainButton(Key.BecomeVipPvp, FormPackVipPvp.Product, form._OnClickBuyVip, Icons.Crown);
        Root = Kit.Popup(Key.VipPvp, form.Close,
            Kit.Row(picture.Sized(280, 350), perks.Spaced(8).Sized(540)).Spaced(20),
            objBtnBuy = Kit.Column(buy, StoreNotice.Create()).Spaced(8),
            objBtnOk = Kit.MainButton(Key.PvpOk, form.Close)).Toned(Tone.Gold);
    }

    public Avatar Portrait { get; } = new(160);

    public List<Widget> arrObjTick { get; } = [];

    public Widget objBtnBuy { get; }

    public Widget objBtnOk { get; }

    /// <summary>
    /// Relies on arrObjTick being made by its initializer, before the constructor's body runs. A
    /// perk added through here gets its tick switched by OnBought with no further work.
    /// </summary>
    Row Perk(Sprite icon, Key text)
    {
        var tick = Kit.Icon(Icons.Check, 34);
        arrObjTick.Add(tick);
        return Kit.Strip(Kit.Icon(icon, 42), Kit.Text(text).Wrapped().AlignLeft().Grow(), tick).Spaced(14).Wide().Sized(height: 62);
    }
}
