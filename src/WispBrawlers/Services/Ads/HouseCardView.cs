/*
 * Builds its widget tree once, in the constructor, and hands it out as Root. The isRewarded flag
 * picks the exit: a countdown with a skip button, or a click anywhere, both ending in the same
 * dismiss action. The view runs no timer, so its owner must keep calling ShowCountdown to move the
 * label and bar.
 */
namespace WispBrawlers.Services.Ads;

/// <summary>What a <see cref="HouseCard"/> shows: a hero beside a tip, and below them the way out.</summary>
sealed class HouseCardView
{
    readonly Label countdown = Kit.Heading("", 26, Palette.Gold);
    readonly Bar bar = Kit.Bar(Tone.Gold);

    public HouseCardView(HouseTip tip, bool isRewarded, Action dismiss)
    {
        var hero = Kit.Column(
            Kit.Stack(Kit.Rays(tip.Color.WithAlpha(0.4f), 640), new HeroFigure().Sized(420, 540).Show(tip.HeroId)),
            Kit.Strip(Kit.Heading(tip.HeroName, 26, tip.Color.Lighter(0.4f))));
        var advice = Kit.Panel(
                Kit.Banner(Key.HouseAdTitle).Margins(top: -64),
                Kit.Icon(tip.Icon, 96).Bobbing(pixels: 4),
                Kit.Paragraph(tip.Text, maxWidth: 520, size: 30))
            .Spaced(20).Pad(36, 32, 36, 40).Sized(width: 600);
        var wayOut = isRewarded
            ? Kit.Column(
                Kit.Amount(Icons.Gift, countdown),
                bar.Sized(width: 520),
                Kit.SmallButton(Key.HouseAdSkip, dismiss).Bound(KeyCode.Escape).Margins(top: 8))
            : Kit.Column(Kit.Heading(Key.HouseAdContinue, 24).Blinking());

        Root = Kit.Stage(
            Kit.Row(hero.Margins(top: 70).SlidingIn(x: -60), Kit.Column(advice, wayOut).Spaced(28).Margins(top: 40).SlidingIn(x: 60)).Spaced(70),
            isRewarded ? null : Kit.ClickAnywhere(dismiss));
    }

    public Widget Root { get; }

    /// <summary>
    /// Without a reward the label and bar are never placed under Root, so a call then changes
    /// nothing on screen.
    /// </summary>
    public void ShowCountdown(int secondsLeft, float progress)
    {
        countdown.Text = Key.HouseAdRewardIn.Text(secondsLeft);
        bar.Fill = progress;
    }
}
