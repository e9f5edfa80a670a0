using WispBrawlers.Economy.Wheel;

namespace WispBrawlers.Economy.MiniGames;

// The prize is paid as the wheel starts and shown when it stops, so that quitting in between loses nothing.
public sealed partial class PrizeWheel
{
    const float SecondsBeforePrize = 0.1f;

    /// <summary>The coins that have been paid for a spin whose prize is not shown yet.</summary>
    public int HiddenCoins { get; private set; }

    void Pay(int segment) => HiddenCoins = PrizeOf(segment).Pay();

    WheelPrize PrizeOf(int segment) => Segments.ElementAt(segment).Prize;

    IEnumerator<Wait> LuckyReward(int segment)
    {
        var coins = HiddenCoins;
        HiddenCoins = 0;
        _Controller?.spinning = false;
        yield return Wait.Seconds(SecondsBeforePrize);

        var menu = MenuManager.Required;
        SoundController.Required.PlaySound(MenuSound.Prize);
        if (coins > 0)
            menu.formPopupGetCoin._Init(coins);
        else
            menu.formGiftHero.Init(PrizeOf(segment).gift!.Value);
    }
}
