/*
 * Builds the shop screen: tabs and a shelf of hero cells, with a sold-out panel and a coming-soon
 * notice beside them. A cell is made for each shop row, owned or not, and FormShopPvp later
 * switches the cells, panel and notice on and off.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>A shelf of heroes under the shop's tabs.</summary>
public sealed class FormShopPvpView : FormView
{
    public FormShopPvpView(FormShopPvp form)
    {
        Tabs = Kit.Tabs(form.SelectTab, Key.SpecialCharacters, Key.Card, Key.Box);
        // The cells already exist here, because property initialisers run before the constructor's
        // body.
        var page = Kit.Column(Tabs.At(Anchor.Left, x: 10), Kit.Shelf(itemHeroShops)).Wide().Sized(height: FormPvPView.PageHeight);
        var gems = Kit.Gems();
        txtCoinPvp = gems.Find<Label>()!;
        Root = Kit.Screen(Key.ShopPvp, form.Close, page, objSoldOut, imgComminSoon).WithBalances(gems).Toned(Tone.Magenta);
    }

    public Tabs Tabs { get; }

    public Label txtCoinPvp { get; }

    public IReadOnlyList<ItemHeroShopPvp> itemHeroShops { get; } = [.. PvpShopRow.All.Select(row => new ItemHeroShopPvp(row))];

    public Widget objSoldOut { get; } = Kit.Panel(Kit.Icon(Icons.Trophy, 140), Kit.Heading(Key.PvpShopEmpty)).Pad(50, 34);

    public Widget imgComminSoon { get; } = Kit.Notice(Key.ComingSoon);
}
