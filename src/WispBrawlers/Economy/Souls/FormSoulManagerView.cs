namespace WispBrawlers.Economy.Souls;

/// <summary>Tabs above, the souls held below, and the open tab's page between them.</summary>
public sealed class FormSoulManagerView : FormView
{
    /// <summary>In a tall window the page keeps its proportions.</summary>
    const float ContentHeight = 610;

    public FormSoulManagerView(FormSoulManager form)
    {
        var (coins, gems) = (Kit.Coins(), Kit.Gems());
        (txtCoins, txtCoinPvp) = (coins.Find<Label>()!, gems.Find<Label>()!);
        Tabs = Kit.Tabs(form.OnSelectTab, Key.SoulShop, Key.DailyDeals, Key.Free, Key.Merge, Key.Split);
        Root = Kit.Screen(Key.IsotopeShop, form.Close, Kit.Column(Tabs, Page, Bag).Spaced(14).Wide().Sized(height: ContentHeight))
            .WithBalances(coins, gems).Toned(Tone.Cyan);
    }

    public Tabs Tabs { get; }

    public Widget Page { get; } = Kit.Stack().Stretched().Grow();

    public SoulBag Bag { get; } = new();

    public Label txtCoins { get; }

    public Label txtCoinPvp { get; }
}
