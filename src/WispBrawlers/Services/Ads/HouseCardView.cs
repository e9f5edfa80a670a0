using WispBrawlers.Cast;

namespace WispBrawlers.Services.Ads;

/// <summary>What a <see cref="HouseCard"/> shows.</summary>
sealed class HouseCardView
{
    readonly Label countdown = new("", new TextStyle());
    readonly Image bar = new(Color.White);

    public HouseCardView(HouseTip tip, bool isRewarded, Action dismiss)
    {
        var style = new TextStyle();
        var footer = isRewarded
            ? new Column(countdown, bar.Sized(400, 8), new Button(dismiss, new Label(Key.HouseAdSkip.Text(), style)).Bound(KeyCode.Escape))
            : (Widget)new Label(Key.HouseAdContinue.Text(), style);
        Root = new Widget(
            new Image(Color.Black).Covering().Blocking(),
            new Column(new Image(Portraits.Of(tip.HeroId)).Sized(256, 256), new Label(tip.Text.Text(), style), footer),
            isRewarded ? null : new Button(dismiss).Covering().Bound(KeyCode.Escape)).Stretched();
    }

    public Widget Root { get; }

    public void ShowCountdown(int secondsLeft, float progress)
    {
        countdown.Text = Key.HouseAdRewardIn.Text(secondsLeft);
        bar.Fill = progress;
    }
}
