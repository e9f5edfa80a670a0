/*
 * Builds a pack's banner from its look and its goods; a subclass only names the pack. Init ties
 * the clock to the pack's stored key and shows the banner, and each time the clock runs out it is
 * started again at full length.
 */
namespace WispBrawlers.Economy.Packs;

/// <summary>What all banners are: its goods in their scenery, under a clock that survives restarts and only cycles.</summary>
public abstract class PackBanner : Widget
{
    readonly CountDownTimes? countdown;

    protected PackBanner(PACK shown)
    {
        // A pack without a look row fails here, while one without a GiftPack just shows no goods.
        // Hours become seconds: 24 gives 86,400.
        var look = PackLook.Of(shown)!;
        (type, timeInitCountdown) = (look.Type, (float)TimeSpan.FromHours(look.Hours).TotalSeconds);
        var goods = GiftPack.Of(type) is { } pack ? pack.Pictures.Lineup(height: pack.Gifts.Length > 2 ? 270 : 350) : null;
        var clock = Kit.Strip(Kit.Icon(Icons.Clock, 28), TimeLeft).At(Anchor.TopRight, 10, 10);
        this.Stretched().Hidden().Holding(Showcase.Window(look.Arena, look.Tone,
            Kit.Rays(look.Tone.Light.WithAlpha(0.55f), 900),
            goods?.Margins(top: 40),
            Kit.Badge(Key.LimitedOffer).At(Anchor.TopLeft, 12, 14),
            look.Hours > 0 ? clock : null).Stretched());
        // With 0 hours the countdown stays null, and the calls on it in Init do nothing.
        if (look.Hours > 0)
        {
            var period = new CountDown { type = TimeType.Seconds, txtCountDownTime = TimeLeft, DoneCountDown = _DoneCountdownPack };
            countdown = Add(new CountDownTimes { countDowns = [period] });
        }
    }

    public PACK type { get; }

    /// <summary>The length of the clock in seconds.</summary>
    public float timeInitCountdown { get; }

    public Label TimeLeft { get; } = Kit.Heading("", 19);

    public virtual void Init()
    {
        countdown?.SetKeyName(0, VariableSystem.GetKeyCountDownTimePack(type)!);
        countdown?.SetInitTime(0, timeInitCountdown);
        countdown?.Init(runOffGame: true);
        Open();
    }

    public virtual void Open() => Active = true;

    public virtual void Close() => Active = false;

    public void _DoneCountdownPack() => countdown?.RunAgain(0, timeInitCountdown);
}
