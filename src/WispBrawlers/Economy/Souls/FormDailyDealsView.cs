namespace WispBrawlers.Economy.Souls;

/// <summary>The strongest hero beside the three deals that were picked for it.</summary>
public sealed class FormDailyDealsView : FormView
{
    readonly HeroFigure hero = new();
    readonly Label advice = Kit.Paragraph(Key.DesDailyDeal, size: 19);

    public FormDailyDealsView(FormDailyDeals form)
    {
        arrItemsDeal = [.. Enumerable.Range(0, FormDailyDeals.DealsADay)
            .Select(deal => new ItemDailyDeal(() => form._OnClickBuy(deal)))];
        var stalls = Kit.Row([.. arrItemsDeal.Select(cell => SoulKit.Stall(cell).Stretched().Grow())]).Spaced(18);
        Root = Kit.Row(
            SoulKit.Speaker(hero, advice, objTxtNextDay).Sized(330).Tall(),
            Kit.Column(stalls.Stretched().Grow(), StoreNotice.Create()).Spaced(10).Stretched().Grow()).Spaced(24).Stretched();
    }

    public ItemDailyDeal[] arrItemsDeal { get; }

    public Label objTxtNextDay { get; } = Kit.Heading(Key.ComebackTomorrow, 26, Palette.Gold).Wrapped();

    public void ShowHero(int id)
    {
        if (hero.HeroId != id)
            hero.Show(id, Attachments.HeroScreen(id));
    }

    /// <summary>A rank with no row in the deals' table has none today and none to come, until a version brings them.</summary>
    public void ShowSoldOut(bool isSoldOut, bool hasDeals)
    {
        objTxtNextDay.Say(hasDeals ? Key.ComebackTomorrow : Key.ComingSoon);
        (objTxtNextDay.Active, advice.Active) = (isSoldOut, !isSoldOut);
    }
}
