/*
 * Sets the wheel beside a panel of hero prizes with their chances and the spin buttons. Clicks go
 * to the wheel, the form or its controller, and the balance reads the form's CoinsShown instead of
 * the real total.
 */
namespace WispBrawlers.Economy.Wheel;

/// <summary>The wheel, beside the heroes that it can give and the ways to spin it.</summary>
public sealed class FormLuckyWheelView : FormView
{
    public FormLuckyWheelView(FormLuckyWheel form)
    {
        var coins = Kit.Balance(Icons.Coin, () => form.CoinsShown, Palette.Gold);
        txtCoin = coins.Find<Label>()!;
        // The paid spin is a lambda because the form creates its controller only after this view;
        // naming the method directly would read it while still null.
        Buttons = new SpinButtons(Face.Wheel.StartSpinning, form._OnClickWatchAds, () => form.miniGame_Controller.AllowPayRound());
        var heroes = WheelTable.Standard.segments.Where(prize => prize.gift is not null).Select(HeroCard);
        var panel = Kit.Panel(
            Kit.Section(Key.WheelTopPrizes),
            Kit.Row([.. heroes]).Stretched().Grow(),
            Kit.Caption(Key.WheelOwnedHint).Margins(bottom: 14),
            Buttons).Spaced(10).Pad(26, 16, 26, 24).Sized(540, 590);
        Root = Kit.Screen(Key.LuckyWheel, form.Close, Kit.Row(Face, panel).Spaced(64)).WithBalances(coins).Toned(Tone.Magenta);
    }

    /// <summary>
    /// Initialised before the constructor body runs, which already needs its wheel for the buttons.
    /// </summary>
    public WheelFace Face { get; } = new(WheelTable.Standard.segments);

    public SpinButtons Buttons { get; }

    public Label txtCoin { get; }

    static Widget HeroCard(WheelPrize prize, int index)
    {
        // Throws for a prize without a hero, so the constructor passes only prizes that have a
        // gift.
        var id = prize.Hero!.Value;
        var hero = HeroTable.Heroes[id];
        var tone = index == 0 ? Tone.Magenta : Tone.Violet;
        // Gives at most one decimal: a chance of 0.025 reads 2.5%, and 0.1 reads 10%.
        var chance = FormattableString.Invariant($"{WheelTable.Standard.ChanceOf(prize) * 100:0.#}%");
        return Kit.Stack(
            Kit.Rays(tone.Light.WithAlpha(0.6f), 250),
            new HeroFigure { FlipX = true }.Show(id).Stretched().Margins(30, 24, 4, 38),
            Kit.Icon(RankBadges.Of(hero.rank), 58).At(Anchor.TopLeft, 8, 10),
            Kit.Badge(chance, Tone.Indigo).At(Anchor.TopRight, 8, 10),
            Kit.Heading(hero.name, 26).At(Anchor.Bottom, y: 8)).Stretched().Grow().On(Plates.Card(tone));
    }
}
