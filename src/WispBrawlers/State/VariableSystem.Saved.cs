namespace WispBrawlers.State;

// The saved values that are held in memory between loads of the menu. Every setter writes the store at once.
public static partial class VariableSystem
{
    public static bool IsSound { get => Cached(SoundKey) != 0; set => CacheFlag(SoundKey, value); }
    public static bool IsMusic { get => Cached(MusicKey) != 0; set => CacheFlag(MusicKey, value); }
    public static int Coins { get => Cached(CoinsKey); set => Cache(CoinsKey, value); }

    /// <summary>The hero that the player fights with.</summary>
    public static int IDSelected { get => Cached(SelectedHeroKey); set => Cache(SelectedHeroKey, value); }

    /// <summary>The highest story level that is open, counted from 1.</summary>
    public static int LevelMax { get => Cached(LevelMaxKey); set => Cache(LevelMaxKey, value); }

    /// <summary>A win has just opened a saga. Saved, but false at every start.</summary>
    public static bool isOpenNewEpisode
    {
        get => Cached(KeyData.keyisOpenNewEpisode) != 0;
        set => CacheFlag(KeyData.keyisOpenNewEpisode, value);
    }
    public static int CountMatchWin { get => Cached(KeyData.keyCountMatchWin); set => Cache(KeyData.keyCountMatchWin, value); }
    public static int StarCollect { get => Cached(KeyData.keyStarCollect); set => Cache(KeyData.keyStarCollect, value); }

    /// <summary>The win screen's random gift has been scheduled, for the win numbered <see cref="IndexShowx2"/>.</summary>
    public static bool IsRdShowX2 { get => Cached(KeyData.keyRdShowX2) != 0; set => CacheFlag(KeyData.keyRdShowX2, value); }
    public static int IndexShowx2 { get => Cached(KeyData.keyCountIndShowX2); set => Cache(KeyData.keyCountIndShowX2, value); }

    public static int CountDayFromInstalGame { get => Cached(DaysKey); set => Cache(DaysKey, value); }
    public static int CountWatchAds { get => Cached(AdsTodayKey); set => Cache(AdsTodayKey, value); }
    public static int CountWatchAdsAll { get => Cached(AdsEverKey); set => Cache(AdsEverKey, value); }

    /// <summary>The three-day event offers its second trio of heroes.</summary>
    public static bool IsTemplate2 { get => Cached(SecondTrioKey) != 0; set => CacheBool(SecondTrioKey, value); }

    /// <summary>The purchase points of the current three-day event.</summary>
    public static int PointBuyIAP { get => Cached(KeyData.keyPointBuyIAP); set => Cache(KeyData.keyPointBuyIAP, value); }
    public static bool IsRemoveAds { get => Cached(KeyData.keyIsRemoveAds) != 0; set => CacheFlag(KeyData.keyIsRemoveAds, value); }
    public static bool IsDoubleCoin { get => Cached(KeyData.keyDoubleCoin) != 0; set => CacheFlag(KeyData.keyDoubleCoin, value); }

    /// <summary>1 when the VIP pack is owned.</summary>
    public static int IsVipPvp { get => Cached(KeyData.keyVipPvp); set => Cache(KeyData.keyVipPvp, value); }

    /// <summary>The gem balance.</summary>
    public static int CoinPvp { get => Cached(KeyData.keyPvpCoin); set => Cache(KeyData.keyPvpCoin, value); }
    public static int PointPvp { get => Cached(KeyData.keyPvpPoint); set => Cache(KeyData.keyPvpPoint, value); }
    public static int IDHeroPvpSelected
    {
        get => Cached(KeyData.keyIdHeroSelectedPvp);
        set => Cache(KeyData.keyIdHeroSelectedPvp, value);
    }
    public static int CoinNormalGiftInPvp
    {
        get => Cached(KeyData.keyCoinGiftInPvpDay);
        set => Cache(KeyData.keyCoinGiftInPvpDay, value);
    }
    public static int CoinPvpGiftInDay
    {
        get => Cached(KeyData.keyPvpCoinGiftInDay);
        set => Cache(KeyData.keyPvpCoinGiftInDay, value);
    }
    public static int TotalCoinInPvp { get => Cached(KeyData.keyTotalCoinInPvp); set => Cache(KeyData.keyTotalCoinInPvp, value); }
    public static int TypeRateLike { get => Cached(KeyData.keyTypeRateLike); set => Cache(KeyData.keyTypeRateLike, value); }
    public static int TypeRateDislike { get => Cached(KeyData.keyTypeRateDislike); set => Cache(KeyData.keyTypeRateDislike, value); }
    public static int TypeRateReport { get => Cached(KeyData.keyTypeRateReport); set => Cache(KeyData.keyTypeRateReport, value); }

    /// <summary>1 once today's raid boss has been played or turned down.</summary>
    public static int IsPlayedChallenge
    {
        get => Cached(KeyData.keyIsPlayedChallenge);
        set => Cache(KeyData.keyIsPlayedChallenge, value);
    }

    /// <summary>The tower floor to play next.</summary>
    public static int IndexFloorPowerChallenge
    {
        get => Cached(KeyData.keyFloorCurrent);
        set => Cache(KeyData.keyFloorCurrent, value);
    }

    /// <summary>The best tower floor reached.</summary>
    public static int IndexFloorSaved { get => Cached(KeyData.keyFloorSave); set => Cache(KeyData.keyFloorSave, value); }

    /// <summary>The tower runs started today.</summary>
    public static int IndexJoinPowerMode
    {
        get => Cached(KeyData.keyIndexJoinPowerMode);
        set => Cache(KeyData.keyIndexJoinPowerMode, value);
    }
    public static bool IsCanPlayPowerMode
    {
        get => Cached(KeyData.keyIsCanPlayPCMode) != 0;
        set => CacheBool(KeyData.keyIsCanPlayPCMode, value);
    }

    public static int StrongestHeroBP { get => Cached(KeyData.keyStrongestHeroBP); set => Cache(KeyData.keyStrongestHeroBP, value); }

    /// <summary>The strongest hero that the chosen league admits. Saved, but 0 at every start.</summary>
    public static int IdHeroStrongest { get => Cached(KeyData.keyIDHeroStrongest); set => Cache(KeyData.keyIDHeroStrongest, value); }

    /// <summary>The strongest hero of all. Saved, but 0 at every start.</summary>
    public static int IdHeroStrongestAll { get => Cached(StrongestOfAllKey); set => Cache(StrongestOfAllKey, value); }

    public static string NameHeroStrongest
    {
        get => nameHeroStrongest;
        set => Prefs.Obscured.SetString(KeyData.keyNameHeroStrongest, nameHeroStrongest = value);
    }

    /// <summary>Today's three coin deals, as product numbers.</summary>
    public static int[] ThreeListDealCoin { get => ListDealCoin; set => ListDealCoin = WriteSlots(CoinDealsKey, value, Write); }

    /// <summary>1 for each coin deal that has been taken.</summary>
    public static int[] ThreeBoolListDealCoin
    {
        get => ListBoolDealCoin;
        set => ListBoolDealCoin = WriteSlots(CoinDealsTakenKey, value, Write);
    }

    /// <summary>Today's three gem deals, as positions among the gem products.</summary>
    public static int[] ThreeListDealCrystal
    {
        get => ListDealCrystal;
        set => ListDealCrystal = WriteSlots(GemDealsKey, value, Write);
    }

    public static bool[] ThreeBoolListDealCrystal
    {
        get => ListBoolDealCrystal;
        set => ListBoolDealCrystal = WriteSlots(GemDealsTakenKey, value, Prefs.Obscured.SetBool);
    }

    // Read-only names for the values above.
    public static string nameHeroStrongest { get; private set; } = "";
    public static bool isSound => IsSound;
    public static bool isMusic => IsMusic;
    public static bool isTemplate2 => IsTemplate2;
    public static int coins => Coins;
    public static int idSelected => IDSelected;
    public static int levelMax => LevelMax;
    public static int vipPvp => IsVipPvp;
    public static int idHeroStrongestAll => IdHeroStrongestAll;
    public static int isPlayedChallenge => IsPlayedChallenge;
}
