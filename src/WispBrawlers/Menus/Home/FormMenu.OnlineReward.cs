namespace WispBrawlers.Menus.Home;

// The chest that fills with play time, five times a day.
public sealed partial class FormMenu
{
    const int CoinsMoreEachTime = 1000;
    const int OnlineMultiplier = 4;

    /// <summary>The base coins of a reward, by the number of days played.</summary>
    public static IReadOnlyList<int> lstCoinAddOnline => field ??= Tables.Rows<int>("online-reward-coins");

    static TimerOnlineReward Timer => TimerOnlineReward.instance;

    /// <summary>The coins of a day's reward; days count from 1 and rewards from 0.</summary>
    public static int OnlineCoins(int day, int index) =>
        (lstCoinAddOnline[Math.Clamp(day, 1, lstCoinAddOnline.Count) - 1] + CoinsMoreEachTime * index) * OnlineMultiplier;

    public void OnDoneOnlineReward(bool isDone) => (View.OnlineReady.Active, View.OnlineWaiting.Active) = (isDone, !isDone);

    public void OnShowX2OnlineBySub(bool isShown) => View.objX2OnlineBySub.Active = isShown;

    public void _OnClickGetGiftOnline()
    {
        var store = Prefs.Obscured;
        if (store.GetInt(KeyData.keyOnlineRewardDone) != 1)
            return;
        store.SetInt(KeyData.keyOnlineRewardDone, 0);

        var coins = OnlineCoins(store.GetInt(KeyData.keyDayGiftOnline, 1), Timer.indexOnlineReward);
        VariableSystem.AddCoins(coins);
        VariableSystem.LogResource("source", "onlinereward", coins);
        store.SetInt(KeyData.keyOnlineRewardIndex, Timer.indexOnlineReward + 1);
        Timer.Init();
        ShowOnlineReward();
        Menu.formPopupGetCoin._Init(coins);
        SoundController.Required.PlaySound(MenuSound.Prize);
    }

    void ShowOnlineReward()
    {
        View.objBoxOnline.Active = Timer.indexOnlineReward < TimerOnlineReward.timerTarget.Count;
        OnDoneOnlineReward(Timer.isDoneRunTime);
    }
}
