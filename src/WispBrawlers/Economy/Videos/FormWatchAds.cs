namespace WispBrawlers.Economy.Videos;

/// <summary>Coins for each of a day's videos, and gifts for the number watched in all.</summary>
public sealed class FormWatchAds : FormBase<FormWatchAdsView>
{
    /// <summary>What the analytics call this screen's coins.</summary>
    public const string Source = "formwatchads";

    public static IReadOnlyList<int> lstCountMaxGift => field ??= [.. Rewards.Milestones.Select(milestone => milestone.Videos)];

    /// <summary>The day's videos are used up.</summary>
    public static bool isCountdown => VariableSystem.CountWatchAds >= Rewards.VideosADay;

    static VideoRewards Rewards => VideoRewards.Table;

    /// <summary>Marks the main menu's button while a gift waits.</summary>
    public static void ShowNote() => MenuManager.Instance?.formMenu.View.objNotifyWatchAds.SetActive(
        Enumerable.Range(0, lstCountMaxGift.Count).Any(ItemGiftWatchAds.IsClaimable));

    public override void Open()
    {
        _Init();
        SetTextCoin();
        base.Open();
    }

    public override void Close()
    {
        PlaySoundClick();
        ShowNote();
        Underneath.Restore();
        base.Close();
    }

    public void _Init()
    {
        var watched = Math.Clamp(VariableSystem.CountWatchAdsAll, 0, lstCountMaxGift[^1]);
        View.txtProcessAll.Text = $"{watched}/{lstCountMaxGift[^1]}";
        View.imgProcess.Fill = MilestoneTrack.Fill(watched, lstCountMaxGift);
        View.Today.Showing(VariableSystem.CountWatchAds, Rewards.VideosADay);
        foreach (var gift in View.arrGift)
            gift._Init();
        InitTime();
    }

    /// <summary>Puts the time until midnight in place of the video button when the day's videos are used up.</summary>
    public void InitTime() => (View.objTime.Active, View.Watch.Active) = (isCountdown, !isCountdown);

    public void SetTextCoin() => GetCoin(View.txtCoin);

    public void _OnClickWatchAds()
    {
        if (!isCountdown)
            CC_Interface.current.ShowRewardAds(OnCallbackWatchAds, "rewardads_formwatchads", VariableSystem.levelCurrent);
    }

    public void OnCallbackWatchAds()
    {
        SoundController.Required.PlaySound(MenuSound.Gift);
        Payout.Coins(Rewards.CoinsPerVideo, Source);
        Forms.Get<PopupGetCoin>()._Init(Rewards.CoinsPerVideo);
        VariableSystem.CountWatchAds++;
        VariableSystem.CountWatchAdsAll++;
        _Init();
    }

    protected override FormWatchAdsView BuildView() => new(this);
}
