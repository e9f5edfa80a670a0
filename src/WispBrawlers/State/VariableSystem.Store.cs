/*
 * LoadSaved reads the store, forces values into range and fills Held and the deal arrays, from
 * which the properties then answer. Setters go through Cache, CacheBool or WriteSlots, which
 * update the store too. Until LoadSaved has run, integers read as 0, except the highest level,
 * which reads as 1. ForgetSaved returns memory to that state.
 */
namespace WispBrawlers.State;

// How the saved values reach the store and come back.
public static partial class VariableSystem
{
    /// <summary>
    /// These strings locate values in existing saves; changing one makes the old value unreachable.
    /// </summary>
    const string SoundKey = "isSound";
    const string MusicKey = "isMusic";
    const string CoinsKey = "Coins";
    const string SelectedHeroKey = "idHeroSelected_";
    const string LevelMaxKey = "levelStoryMax_";
    const string DaysKey = "CountDayFromInstalGame";
    const string AdsTodayKey = "countwatchads";
    const string AdsEverKey = "countwatchadsall";
    const string SecondTrioKey = "isTemplate2";
    const string StrongestOfAllKey = "keyIDHeroStrongestAll";
    const string CoinDealsKey = "ListDealCoin";
    const string CoinDealsTakenKey = "ListBoolDealCoin";
    const string GemDealsKey = "ListDealCrystal";
    const string GemDealsTakenKey = "ListBoolDealCrystal";

    /// <summary>
    /// Given only when no balance was ever saved; a saved 0 stays 0.
    /// </summary>
    const int FirstCoins = 50;
    const int DealSlots = 3;

    /// <summary>The highest tower floor there is.</summary>
    public const int TopTowerFloor = 400;

    const int Most = int.MaxValue;

    /// <summary>
    /// The counters and flags that start at 0, with the range that play can reach: a stored value outside it, which only an
    /// edited or damaged save holds, loads as the nearest end.
    /// </summary>
    static readonly (string Key, int Lowest, int Highest)[] Counters =
    [
        (DaysKey, 0, Most), (AdsTodayKey, 0, Most), (AdsEverKey, 0, Most),
        (KeyData.keyPointBuyIAP, 0, Most), (KeyData.keyIsRemoveAds, 0, Most), (KeyData.keyDoubleCoin, 0, Most),
        (KeyData.keyVipPvp, 0, Most), (KeyData.keyCountMatchWin, 0, Most), (KeyData.keyRdShowX2, 0, Most),
        (KeyData.keyCountIndShowX2, 0, Most), (KeyData.keyStarCollect, 0, Most), (KeyData.keyPvpCoin, 0, Most),
        (KeyData.keyPvpPoint, 0, Most), (KeyData.keyStrongestHeroBP, 0, Most),
        (KeyData.keyPvpCoinGiftInDay, 0, Most), (KeyData.keyCoinGiftInPvpDay, 0, Most), (KeyData.keyTotalCoinInPvp, 0, Most),
        (KeyData.keyTypeRateLike, 0, Most), (KeyData.keyTypeRateDislike, 0, Most), (KeyData.keyTypeRateReport, 0, Most),
        (KeyData.keyIsPlayedChallenge, 0, Most), (KeyData.keyFloorCurrent, 0, TopTowerFloor), (KeyData.keyFloorSave, 0, TopTowerFloor),
        (KeyData.keyIndexJoinPowerMode, 0, Most),
    ];

    /// <summary>
    /// Levels count from 1, so this key is seeded; other missing keys read as 0 through Cached.
    /// </summary>
    static readonly Dictionary<string, int> Held = new() { [LevelMaxKey] = 1 };
    static int[] ListDealCoin = new int[DealSlots];
    static int[] ListBoolDealCoin = new int[DealSlots];
    static int[] ListDealCrystal = new int[DealSlots];
    static bool[] ListBoolDealCrystal = new bool[DealSlots];

    static void LoadSaved()
    {
        var store = Prefs.Obscured;
        for (var slot = 0; slot < DealSlots; slot++)
        {
            // Slots are filled in place and not written back, unlike the values below.
            ListDealCoin[slot] = Read(KeyData.Indexed(CoinDealsKey, slot));
            ListBoolDealCoin[slot] = Read(KeyData.Indexed(CoinDealsTakenKey, slot));
            ListDealCrystal[slot] = Read(KeyData.Indexed(GemDealsKey, slot));
            ListBoolDealCrystal[slot] = store.GetBool(KeyData.Indexed(GemDealsTakenKey, slot), false);
        }

        // Cache also writes the corrected value back: a saved floor of 450 becomes 400 in memory
        // and in the store.
        foreach (var (key, lowest, highest) in Counters)
            Cache(key, Math.Clamp(Read(key), lowest, highest));

        // A missing key means on; a stored number other than 1 means off.
        IsMusic = store.GetInt(MusicKey, 1) == 1;
        IsSound = store.GetInt(SoundKey, 1) == 1;
        Coins = Math.Max(0, store.GetInt(CoinsKey, FirstCoins));
        // A new save reads 0 and becomes 1; 400 becomes 335.
        LevelMax = Math.Clamp(Read(LevelMaxKey), 1, StoryLevels);
        IDSelected = ReadHeroId(SelectedHeroKey);
        IDHeroPvpSelected = ReadHeroId(KeyData.keyIdHeroSelectedPvp);
        NameHeroStrongest = store.GetString(KeyData.keyNameHeroStrongest, HeroTable.Heroes[0].name);
        // Needs GetBool because CacheBool saves it with SetBool.
        IsTemplate2 = store.GetBool(SecondTrioKey, false);
        IsCanPlayPowerMode = store.GetBool(KeyData.keyIsCanPlayPCMode, true);
    }

    /// <summary>
    /// Clears memory only. The store keeps its values for the next LoadSaved.
    /// </summary>
    static void ForgetSaved()
    {
        Held.Clear();
        Held[LevelMaxKey] = 1;
        nameHeroStrongest = "";
        Array.Clear(ListDealCoin);
        Array.Clear(ListBoolDealCoin);
        Array.Clear(ListDealCrystal);
        Array.Clear(ListBoolDealCrystal);
    }

    static int Read(string key) => Prefs.Obscured.GetInt(key, 0);

    /// <summary>
    /// An id below 0, or at HeroID.None or beyond, falls back to hero 0.
    /// </summary>
    static int ReadHeroId(string key) => Read(key) is var id and >= 0 and < (int)HeroID.None ? id : 0;

    static void Write(string key, int value) => Prefs.Obscured.SetInt(key, value);

    /// <summary>
    /// Needs at least three values: a shorter array throws after its earlier slots are written, and
    /// entries past the third are not saved.
    /// </summary>
    static T[] WriteSlots<T>(string prefix, T[] values, Action<string, T> write)
    {
        for (var slot = 0; slot < DealSlots; slot++)
            write(KeyData.Indexed(prefix, slot), values[slot]);

        // Returns a copy, so later changes to the caller's array don't reach the held one.
        return [.. values];
    }

    static int Cached(string key) => Held.GetValueOrDefault(key);

    /// <summary>
    /// The assignment is evaluated first, so Held is updated before the store is written.
    /// </summary>
    static void Cache(string key, int value) => Write(key, Held[key] = value);

    // Saves hold some switches as the integers 0 and 1, and others in the store's own form for booleans.
    static void CacheFlag(string key, bool value) => Cache(key, value ? 1 : 0);

    static void CacheBool(string key, bool value)
    {
        // Held as 0 or 1 so that Cached can serve it like the integer switches.
        Held[key] = value ? 1 : 0;
        Prefs.Obscured.SetBool(key, value);
    }
}
