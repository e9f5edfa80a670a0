/*
 * Lays out the calendar screen: day cells in a grid one week wide, beside a column with the goal
 * prize above the claim area. The constructor builds the widgets once, and FormDailyGift redraws
 * them after opening or a claim. Claim and Tomorrow share one stack, and the form shows one of
 * them at a time.
 */
namespace WispBrawlers.Economy.Gifts;

/// <summary>Four weeks of gifts, beside the prize that ends the present one.</summary>
public sealed class FormDailyGiftView : FormView
{
    const int Backdrop = 5;

    readonly Widget goal = Kit.Stack();
    readonly Widget goalDay = Kit.Banner("", Tone.Ember, textSize: 26).With(banner => banner.MinWidth = 180);

    public FormDailyGiftView(FormDailyGift form)
    {
        // The cells stand in day order, so index 0 is day 1, and the form matches a cell to its
        // gift by that index. Every cell calls the same GetGift, so a click never chooses the day.
        lstItemDailyreward = [.. Enumerable.Range(1, FormDailyGift.Days).Select(day => new ItemDailyReward(day, form.GetGift))];
        Claim = Kit.MainButton(Key.Get, form.GetGift, Icons.Gift);
        Tomorrow = Kit.Well(Kit.Text(Key.ComebackTomorrow, 19), new DayClock(24)).Spaced(0).Pad(12, 4).Wide();
        var objVipX2Gift = Kit.Strip(Kit.Badge("x2", Tone.Magenta), Kit.Paragraph(Key.CalendarDoubled, size: 17).Grow());
        var side = Kit.Column(
            Showcase.Window(Backdrop, Tone.Gold,
                Kit.Rays(Palette.Gold.WithAlpha(0.4f), 560), goal.Margins(top: 50), goalDay.At(Anchor.Top, y: 10)).Stretched().Grow(),
            objVipX2Gift.Wide(),
            Kit.Stack(Claim, Tomorrow).Wide().Sized(height: 72));
        var weeks = Kit.Grid(FormDailyGift.Week, lstItemDailyreward).With(grid => grid.Gap = 10);
        Root = Kit.Screen(Key.Dailygift, form.Close,
            Kit.Row(side.Tall().Sized(300), weeks.Wide().Grow()).Spaced(20).Wide().Sized(height: Showcase.PageHeight));
    }

    public IReadOnlyList<ItemDailyReward> lstItemDailyreward { get; }

    public Button Claim { get; }

    /// <summary>Stands in for the claim button once today's gift is taken.</summary>
    public Widget Tomorrow { get; }

    public void ShowGoal(GiftByDay day)
    {
        var gift = day.eachGift;
        goalDay.Find<Label>()!.Say(ItemDailyReward.DayName(day.Number));
        // For a hero, countGift is the hero's id and not an amount.
        goal.Replace(gift.typeGift == TypeGift.hero
            ? Showcase.Hero(gift.countGift, height: 320)
            : Kit.Column(Kit.Icon(gift.Picture(PileSize.Hoard), 220).Bobbing(), Kit.Title(gift.Caption, 46)));
    }
}
