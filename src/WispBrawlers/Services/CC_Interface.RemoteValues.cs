using WispBrawlers.Services.RemoteConfig;

namespace WispBrawlers.Services;

public sealed partial class CC_Interface
{
    /// <summary>Coins paid for opening the promoted game.</summary>
    public int coinAddPush = Defaults.CoinsForPromotion;

    /// <summary>Minutes between video spins of the prize wheel.</summary>
    public int timeSpinWait = Defaults.SpinWaitMinutes;

    /// <summary>Seconds between free-coin videos.</summary>
    public int timeWatchAdsFreeCoin = Defaults.FreeCoinWaitSeconds;

    public bool isOpenJoinGroup;
    public long ID_CommunityGroup;

    /// <summary>The latest version of the game that the server knows of.</summary>
    public float version;

    public float version_adr;
    public float version_IOS;
    public bool isForReview;

    public int HeroTemplate1_RankA = Defaults.GiftHeroes[0];
    public int HeroTemplate1_RankS = Defaults.GiftHeroes[1];
    public int HeroTemplate1_RankSL1 = Defaults.GiftHeroes[2];
    public int HeroTemplate2_RankA = Defaults.GiftHeroes[3];
    public int HeroTemplate2_RankS = Defaults.GiftHeroes[4];
    public int HeroTemplate2_RankSL1 = Defaults.GiftHeroes[5];

    /// <summary>The six gift heroes to fall back on, in the order above.</summary>
    public IReadOnlyList<int> HeroTemplate => Defaults.GiftHeroes;

    /// <summary>The number of heroes.</summary>
    public int lengthData => (int)HeroID.None;

    static ServiceDefaults Defaults => ServiceDefaults.Table;

    public void GetRemoteConfig()
    {
        HandleRemoteUpdate();
        var data = RemoteConfigManager.Config.data;
        HeroTemplate1_RankA = SetHero3day(data.NewHeroTemplate1_RankA, HeroTemplate[0]);
        HeroTemplate1_RankS = SetHero3day(data.NewHeroTemplate1_RankS, HeroTemplate[1]);
        HeroTemplate1_RankSL1 = SetHero3day(data.NewHeroTemplate1_RankSL1, HeroTemplate[2]);
        HeroTemplate2_RankA = SetHero3day(data.NewHeroTemplate2_RankA, HeroTemplate[3]);
        HeroTemplate2_RankS = SetHero3day(data.NewHeroTemplate2_RankS, HeroTemplate[4]);
        HeroTemplate2_RankSL1 = SetHero3day(data.NewHeroTemplate2_RankSL1, HeroTemplate[5]);
        isForReview = false;
        MenuManager.Instance?.InitCharList();
    }

    /// <summary>Copies the remote values that have nothing to do with heroes.</summary>
    public void HandleRemoteUpdate()
    {
        var data = RemoteConfigManager.Config.data;
        ID_CommunityGroup = data.ID_CommunityGroup;
        isOpenJoinGroup = data.isOpenJoinGroup;
        version = version_adr = data.version_adr;
        version_IOS = data.version_IOS;
        coinAddPush = data.coinAddPush;
        timeSpinWait = data.timeSpinWait;
        timeWatchAdsFreeCoin = data.timeWatchAdsFreeCoin;
    }

    /// <summary>The hero that the server names for a gift, unless it cannot be given.</summary>
    public int SetHero3day(int hero, int fallback) =>
        hero <= 0 || hero >= lengthData || CharacterInfor.instance.isWaitForUpdate[hero].isWaitForUpdate ? fallback : hero;
}
