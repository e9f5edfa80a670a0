namespace WispBrawlers.Modes.Results;

/// <summary>The ten seconds in which a fallen hero can be revived, for a video or a product.</summary>
public sealed class FormSaveMe : FormBase<FormSaveMeView>, ISeller
{
    public const int OfferSeconds = 10;

    /// <summary>Above this count declining does nothing, so that a key still being mashed can't throw the offer away.</summary>
    const int DeclinableCount = 7;

    /// <summary>Holds the countdown during a video or a purchase.</summary>
    public bool pauseRun;

    Sequence? countdown;

    public int countSave { get; private set; }

    public PopupAreYouReady objPnAreyouready => Forms.Get<PopupAreYouReady>();

    public Seller Role => Seller.SaveMe;

    static GameManager Match => GameManager.Required;

    public override void Open()
    {
        base.Open();
        CC_Ads.Current.ShowMRec();
        View.ShowOffer(VariableSystem.gameMode);
        countSave = OfferSeconds;
        countdown = Run(IESaveMe());
    }

    public override void Close()
    {
        CC_Ads.Current.DestroyMREC();
        base.Close();
    }

    public IEnumerator<Wait> IESaveMe()
    {
        while (countSave > 0)
        {
            if (!pauseRun)
            {
                countSave--;
                Sfx.Play("ui/countdown");
                View.ShowCount(countSave, canDecline: countSave <= DeclinableCount);
            }
            yield return Wait.Seconds(1);
        }
        GiveUp();
    }

    public void CloseButton()
    {
        if (countSave <= DeclinableCount)
            GiveUp();
    }

    public void _OnClickWatchVideo()
    {
        if (CC_Ads.Current.isRewardAdsIsReady)
            CheckVideoCanPlay();
        CC_Interface.current.ShowRewardAds(OnCallbackSaveMe, "rewardads_saveme", VariableSystem.LevelMax, unrewarded: ResumeCount);
    }

    public void OnCallbackSaveMe() => Match.OnOpenAreyouReady();

    public void _OnClickBuyIap() => Buy(IAP_Product.vbr_reborndaily);

    public void _OnClickBuyIapPcMode() => Buy(IAP_Product.vbr_rebornsurvivalchallenge);

    public void Grant(IAP_Product product) => OnCallbackIAPSuccess();

    public void OnCallbackIAPSuccess()
    {
        CC_Interface.current.AwardPurchasePoints();
        Match.OnOpenAreyouReady();
    }

    /// <summary>Stops the countdown for a video.</summary>
    public void CheckVideoCanPlay()
    {
        StopCount();
        pauseRun = true;
    }

    public void StopCount()
    {
        pauseRun = false;
        countdown?.Stop();
    }

    protected override FormSaveMeView BuildView() => new(this);

    void ResumeCount()
    {
        pauseRun = false;
        countdown = After(1, () => countdown = Run(IESaveMe()));
    }

    void Buy(IAP_Product product)
    {
        pauseRun = true;
        CC_Interface.current.PurchaseItem(product);
    }

    /// <summary>A purchase that is not made lets the countdown run on.</summary>
    public void NotSold(IAP_Product product) => pauseRun = false;

    void GiveUp()
    {
        Match.OnLose();
        Close();
        StopCount();
    }
}
