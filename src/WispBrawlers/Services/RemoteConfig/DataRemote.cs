namespace WispBrawlers.Services.RemoteConfig;

/// <summary>The values that the operator can change without a new release. The names are those of the JSON.</summary>
public sealed class DataRemote
{
    public long ID_CommunityGroup;
    public int NewHeroTemplate1_RankA = ServiceDefaults.Table.GiftHeroes[0];
    public int NewHeroTemplate1_RankS = ServiceDefaults.Table.GiftHeroes[1];
    public int NewHeroTemplate1_RankSL1 = ServiceDefaults.Table.GiftHeroes[2];
    public int NewHeroTemplate2_RankA = ServiceDefaults.Table.GiftHeroes[3];
    public int NewHeroTemplate2_RankS = ServiceDefaults.Table.GiftHeroes[4];
    public int NewHeroTemplate2_RankSL1 = ServiceDefaults.Table.GiftHeroes[5];
    public int coinAddPush = ServiceDefaults.Table.CoinsForPromotion;
    public bool isOpenJoinGroup;
    public bool isForReviewIOS;
    public bool Ios_ReviewNewVersion;
    public bool Ios_ReviewOldVersion;
    public string? linkIconPush_And;
    public string? linkPushGame;
    public string? nameGamePush_And;
    public int timeSpinWait = ServiceDefaults.Table.SpinWaitMinutes;
    public int timeWatchAdsFreeCoin = ServiceDefaults.Table.FreeCoinWaitSeconds;
    public float version_adr;
    public float version_IOS;
    public float version_IosNew;
    public bool isPushGame_ios;
    public string? linkIconPush_ios;
    public string? linkPushGame_ios;
    public string? nameGamePush_ios;
}
