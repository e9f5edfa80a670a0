namespace WispBrawlers.Services.Ads;

/// <summary>A full-screen house ad. A rewarded one runs by itself and can be skipped; any other closes on a click or Esc.</summary>
public sealed class HouseCard : Component
{
    public const int RewardedSeconds = 5;

    /// <summary>In front of every screen of the game.</summary>
    internal const int SortOrder = 900;

    const int RewardedTicks = RewardedSeconds * Engine.TicksPerSecond;

    readonly bool isRewarded;
    readonly Action<bool> closed;
    readonly HouseCardView view;
    int ticksShown;

    HouseCard(HouseTip tip, bool isRewarded, Action<bool> closed)
    {
        this.isRewarded = isRewarded;
        this.closed = closed;
        view = new HouseCardView(tip, isRewarded, dismiss: () => Close(watched: false));
    }

    public static HouseCard? Showing => Scene.Find<HouseCard>();

    public bool IsRewarded => isRewarded;

    /// <param name="closed">Told whether a rewarded card ran to its end.</param>
    public static void Open(bool isRewarded, Action<bool> closed, HouseTip? tip = null)
    {
        var card = new HouseCard(tip ?? HouseTip.Next(), isRewarded, closed);
        var canvas = new Canvas(card.view.Root) { SortOrder = SortOrder };
        canvas.Add(card);
        canvas.KeepAcrossScenes();
        card.ShowCountdown();
    }

    protected override void Update()
    {
        if (!isRewarded)
            return;
        if (++ticksShown < RewardedTicks)
            ShowCountdown();
        else
            Close(watched: true);
    }

    void ShowCountdown() => view.ShowCountdown(
        secondsLeft: RewardedSeconds - ticksShown / Engine.TicksPerSecond, progress: (float)ticksShown / RewardedTicks);

    void Close(bool watched)
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        closed(watched);
    }
}
