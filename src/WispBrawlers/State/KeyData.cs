/*
 * Gives code that saves a value and code that reads it one shared text to meet at, for settings,
 * progress, PvP, the tower, souls and purchases. A constant's name and its text often differ, so
 * look in a save for the text, not for the name. Further keys are built from these at run time:
 * MatchRecord has Indexed add a league number to a prefix, and VariableSystem adds an ending to
 * the soul keys. The constants are copied into the code that uses them at build time, so an
 * assembly that refers to them must be rebuilt to see a change.
 */
using System.Globalization;

namespace WispBrawlers.State;

/// <summary>The keys of the saved values. The texts, misspellings included, bind existing saves: never change one.</summary>
public static class KeyData
{
    // Settings and tutorials
    public const string keyLanguage = "keyLanguage";
    public const string keyTutorialInGame = "keyTutorialInGame";
    public const string keyTutorialUpgrade = "keyTutorialUpgrade";
    public const string keyTutorialVersus = "keyTutorialVersus";
    public const string keyCountOpenGame = "keyCountOpenGame";

    // Progress
    public const string keyPassLevelLimited = "keyPassLevelLimited";
    /// <summary>
    /// The name has a small i after "key" where the text has a capital one; the text is what the
    /// save holds.
    /// </summary>
    public const string keyisOpenNewEpisode = "keyIsOpenNewEpisode";
    public const string keyCountMatchWin = "keyCountMatchWin";
    public const string keyRdShowX2 = "keyRdShowX2";
    /// <summary>
    /// The text spells out Index where the name has Ind.
    /// </summary>
    public const string keyCountIndShowX2 = "keyCountIndexShowX2";
    public const string keyCountMatchPush = "keyCountMatchPush";
    public const string keyStarCollect = "keyStarCollect";
    /// <summary>
    /// This text lacks the "key" at the front that its two neighbours for the strongest hero have.
    /// </summary>
    public const string keyStrongestHeroBP = "StrongestHeroBP";
    public const string keyNameHeroStrongest = "keyNameHeroStrongest";
    public const string keyIDHeroStrongest = "keyIDHeroStrongest";

    // Daily gifts and the online reward
    public const string keyPrevDay = "keyPrevDay";
    /// <summary>
    /// Here the small g stands in both the name and the text.
    /// </summary>
    public const string keygiftDailyPresent = "keygiftDailyPresent";
    public const string keyResetDay = "keyResetDay";
    public const string keyAutoOpenDaily = "keyAutoOpenDaily";
    public const string keyDayGiftOnline = "keyDayGiftOnline";
    public const string keyResetSubNewDay = "keyResetSubNewDay";
    public const string keyTimerOnlineReward = "keyTimerOnlineReward";
    /// <summary>
    /// The text contains Timer although the name does not, so it starts with the whole text of
    /// keyTimerOnlineReward. A search or clean-up by that prefix would catch this key too.
    /// </summary>
    public const string keyOnlineRewardDone = "keyTimerOnlineRewardDone";
    /// <summary>
    /// The text has a small t in "timer", unlike the two keys above, so it cannot be built from
    /// keyTimerOnlineReward.
    /// </summary>
    public const string keyOnlineRewardIndex = "keytimerOnlineRewardIndex";
    public const string keyCountShowSubWinStory = "keyCountShowSubWinStory";
    public const string keyCountShowSubDailyGift = "keyCountShowSubDailyGift";
    public const string keyCountShowSubOnlineReward = "keyCountShowSubOnlineReward";

    // PvP; the two league counters are followed by the league number
    public const string keyCountMatchLeague = "keyCountMatchLeague";
    /// <summary>
    /// MatchRecord adds the league's enum value: wins in Beginner are kept under
    /// keyCountMatchWinLeague0 and wins in AllAboves under keyCountMatchWinLeague6. The order of
    /// LuagueType is thus part of the save, and a league inserted in the middle would hand the
    /// later leagues each other's counters.
    /// </summary>
    public const string keyCountMatchWinLeague = "keyCountMatchWinLeague";
    public const string keyNamePlayer = "keyNamePlayer";
    public const string keyIDNational = "keyIDNational";
    /// <summary>
    /// The text leaves out the Id that the name has.
    /// </summary>
    public const string keyIdAvtSelected = "keyAvtSelected";
    public const string keyIdHeroSelectedPvp = "keyIdHeroSelectedPvp";
    public const string keyPvpCoin = "keyPvpCoin";
    public const string keyPvpPoint = "keyPvpPoint";
    /// <summary>
    /// The text ends in Winning and PvP with a capital last letter, where the name has WinPvp.
    /// </summary>
    public const string keyCoinWinPvp = "keyCoinWinningPvP";
    public const string keyCoinGiftInPvpDay = "keyCoinGiftInPvpDay";
    /// <summary>
    /// Differs from the key above only in the order of its words; they are two separate saved
    /// values, so take care which one is meant.
    /// </summary>
    public const string keyPvpCoinGiftInDay = "keyPvpCoinGiftInDay";
    public const string keyTotalCoinInPvp = "keyTotalCoinInPvp";
    public const string keyTypeRateLike = "keyTypeRateLike";
    public const string keyTypeRateDislike = "keyTypeRateDislike";
    public const string keyTypeRateReport = "keyTypeRateReport";

    // The raid boss and the tower
    public const string keyIsPlayedChallenge = "keyIsPlayedChallenge";
    public const string keyIndexJoinPowerMode = "keyIndexJoinPowerMode";
    public const string keyFloorCurrent = "keyFloorCurrent";
    /// <summary>
    /// The text ends in Saved, the name in Save.
    /// </summary>
    public const string keyFloorSave = "keyFloorSaved";
    public const string keyIsCanPlayPCMode = "keyIsCanPlayPCMode";
    public const string keyLstItem = "keyListItem";
    /// <summary>
    /// A value apart from keyLstItem, whose text spells List in full while this one keeps Lst.
    /// </summary>
    public const string keySavedLstItem = "keySavedLstItem";

    // Souls
    public const string keySoul1 = "keySoul1";
    /// <summary>
    /// The number in a soul key is one above the tier's value in SoulsID: Soul2 has the value 1 and
    /// finds this key at index 1 of SoulKeys in VariableSystem.
    /// </summary>
    public const string keySoul2 = "keySoul2";
    public const string keySoul3 = "keySoul3";
    public const string keySoul4 = "keySoul4";
    public const string keySoul5 = "keySoul5";
    public const string keySoul6 = "keySoul6";
    public const string keySoul7 = "keySoul7";
    public const string keySoul8 = "keySoul8";
    public const string keySoul9 = "keySoul9";
    /// <summary>
    /// The last tier with a key. SoulsID.NOTHING has none, which is why VariableSystem checks the
    /// tier before it looks up a balance.
    /// </summary>
    public const string keySoul10 = "keySoul10";
    /// <summary>
    /// VariableSystem reaches this value in two ways: by this constant, and by adding BoughtInDay
    /// to the text of keySoul1. Both must give the same text, here and for the other nine tiers, or
    /// the property and the lookup by tier would read different counters.
    /// </summary>
    public const string keySoul1BoughtInDay = "keySoul1BoughtInDay";
    public const string keySoul2BoughtInDay = "keySoul2BoughtInDay";
    public const string keySoul3BoughtInDay = "keySoul3BoughtInDay";
    public const string keySoul4BoughtInDay = "keySoul4BoughtInDay";
    public const string keySoul5BoughtInDay = "keySoul5BoughtInDay";
    public const string keySoul6BoughtInDay = "keySoul6BoughtInDay";
    public const string keySoul7BoughtInDay = "keySoul7BoughtInDay";
    public const string keySoul8BoughtInDay = "keySoul8BoughtInDay";
    public const string keySoul9BoughtInDay = "keySoul9BoughtInDay";
    public const string keySoul10BoughtInDay = "keySoul10BoughtInDay";
    /// <summary>
    /// Saved as a true or false value through Prefs.Obscured, by isRdDailyDeal in VariableSystem.
    /// </summary>
    public const string keyIsRdDailyDeal = "keyIsRdDailyDeal";

    // Purchases
    public const string keyPointBuyIAP = "keyPointBuyIAP";
    public const string keyIsRemoveAds = "keyIsRemoveAds";
    /// <summary>
    /// Not the key of the double-coin pack, which is keyPackDoubleCoin; the two texts are
    /// keyIsDoubleCoin and keyDoubleCoinpack.
    /// </summary>
    public const string keyDoubleCoin = "keyIsDoubleCoin";
    public const string keyVipPvp = "keyVipPvp";
    public const string keyDayOfYearPack = "keyDayOfYearPack";
    /// <summary>
    /// In the named packs from here to keyPackNoel the constant has Pack in front, while the text
    /// has it at the end.
    /// </summary>
    public const string keyPackStarter = "keyStarterPack";
    public const string keyPackBestValue = "keyBestValuePack";
    public const string keyPackSpecial = "keySpecialPack";
    public const string keyPackYellowHalvani = "keyYellowHalvaniPack";
    public const string keyPackMasterUltra = "keyMasterUltraPack";
    public const string keyPackBlue = "keyBluePack";
    /// <summary>
    /// The text says GreenWarrior, as PACK.GreenWarriorPack does; the name says only Green.
    /// </summary>
    public const string keyPackGreenPack = "keyGreenWarriorPack";
    public const string keyPackGod = "keyGodPack";
    /// <summary>
    /// The text has Form after Last, which the name leaves out.
    /// </summary>
    public const string keyPackUlvekLast = "keyUlvekLastFormPack";
    /// <summary>
    /// The text ends in "pack" with a small p, unlike the other named packs.
    /// </summary>
    public const string keyPackDoubleCoin = "keyDoubleCoinpack";
    public const string keyPackRemoveAds = "keyRemoveAdsPack";
    public const string keyPackNoel = "keyNoelPack";
    /// <summary>
    /// From here on the name and the text of a pack key are the same.
    /// </summary>
    public const string keyPack1 = "keyPack1";
    public const string keyPack2 = "keyPack2";
    public const string keyPack3 = "keyPack3";
    public const string keyPack4 = "keyPack4";
    public const string keyPack5 = "keyPack5";
    public const string keyPack6 = "keyPack6";
    public const string keyPack7 = "keyPack7";
    public const string keyPack8 = "keyPack8";
    public const string keyPack9 = "keyPack9";
    public const string keyPack10 = "keyPack10";
    public const string keyPackVorgul = "keyPackVorgul";
    /// <summary>
    /// This pack has a key here but none among the restored purchases or the ends of offers.
    /// </summary>
    public const string keyPackSub = "keyPackSub";
    /// <summary>
    /// The Srystal keys are numbered on their own: this value has nothing to do with keyPack1.
    /// </summary>
    public const string keyPack1Srystal = "keyPack1Srystal";
    public const string keyPack2Srystal = "keyPack2Srystal";
    public const string keyPack3Srystal = "keyPack3Srystal";
    public const string keyPack4Srystal = "keyPack4Srystal";
    public const string keyPack5Srystal = "keyPack5Srystal";
    public const string keyPack6Srystal = "keyPack6Srystal";

    // Restored purchases
    public const string keyRestoreVipPvp = "keyRestoreVipPvp";
    /// <summary>
    /// Built on the constant's name, not on its text: the purchase is saved under keyStarterPack,
    /// its restoring under keyRestorePackStarter. One text cannot be had from the other by adding a
    /// prefix.
    /// </summary>
    public const string keyRestorePackStarter = "keyRestorePackStarter";
    public const string keyRestorePackBestValue = "keyRestorePackBestValue";
    public const string keyRestorePackSpecial = "keyRestorePackSpecial";
    public const string keyRestorePackYellowHalvani = "keyRestorePackYellowHalvani";
    public const string keyRestorePackMasterUltra = "keyRestorePackMasterUltra";
    public const string keyRestorePackBlue = "keyRestorePackBlue";
    public const string keyRestorePackGreenPack = "keyRestorePackGreenPack";
    public const string keyRestorePackGod = "keyRestorePackGod";
    public const string keyRestorePackUlvekLast = "keyRestorePackUlvekLast";
    public const string keyRestorePackDoubleCoin = "keyRestorePackDoubleCoin";
    public const string keyRestorePackRemoveAds = "keyRestorePackRemoveAds";
    public const string keyRestorePackNoel = "keyRestorePackNoel";
    /// <summary>
    /// From here the texts do follow a pattern, keyRestore and then the whole purchase key, so
    /// keyPack1 becomes keyRestorekeyPack1. The second "key" in the middle belongs to the text.
    /// </summary>
    public const string keyRestorekeyPack1 = "keyRestorekeyPack1";
    public const string keyRestorekeyPack2 = "keyRestorekeyPack2";
    public const string keyRestorekeyPack3 = "keyRestorekeyPack3";
    public const string keyRestorekeyPack4 = "keyRestorekeyPack4";
    public const string keyRestorekeyPack5 = "keyRestorekeyPack5";
    public const string keyRestorekeyPack6 = "keyRestorekeyPack6";
    public const string keyRestorekeyPack7 = "keyRestorekeyPack7";
    public const string keyRestorekeyPack8 = "keyRestorekeyPack8";
    public const string keyRestorekeyPack9 = "keyRestorekeyPack9";
    public const string keyRestorekeyPack10 = "keyRestorekeyPack10";
    public const string keyRestorekeyPackVorgul = "keyRestorekeyPackVorgul";
    public const string keyRestorekeyPack1Srystal = "keyRestorekeyPack1Srystal";
    public const string keyRestorekeyPack2Srystal = "keyRestorekeyPack2Srystal";
    public const string keyRestorekeyPack3Srystal = "keyRestorekeyPack3Srystal";
    public const string keyRestorekeyPack4Srystal = "keyRestorekeyPack4Srystal";
    public const string keyRestorekeyPack5Srystal = "keyRestorekeyPack5Srystal";
    public const string keyRestorekeyPack6Srystal = "keyRestorekeyPack6Srystal";

    // The ends of the pack offers
    public const string keyCdTimePackStarter = "keyCdTimePackStarter";
    public const string keyCdTimePackBestValue = "keyCdTimePackBestValue";
    public const string keyCdTimePackSpecial = "keyCdTimePackSpecial";
    public const string keyCdTimePackYellowHalvani = "keyCdTimePackYellowHalvani";
    public const string keyCdTimePackMasterUltra = "keyCdTimePackMasterUltra";
    public const string keyCdTimePackBlue = "keyCdTimePackBlue";
    /// <summary>
    /// The green pack is spelt in three ways: Green here, GreenPack among the restored purchases
    /// and GreenWarriorPack in the text of its purchase key.
    /// </summary>
    public const string keyCdTimePackGreen = "keyCdTimePackGreen";
    public const string keyCdTimePackGod = "keyCdTimePackGod";
    public const string keyCdTimePackUlvekLast = "keyCdTimePackUlvekLast";
    public const string keyCdTimePackNoel = "keyCdTimePackNoel";
    public const string keyCdTimePack1 = "keyCdTimePack1";
    public const string keyCdTimePack2 = "keyCdTimePack2";
    public const string keyCdTimePack3 = "keyCdTimePack3";
    public const string keyCdTimePack4 = "keyCdTimePack4";
    public const string keyCdTimePack5 = "keyCdTimePack5";
    public const string keyCdTimePack6 = "keyCdTimePack6";
    public const string keyCdTimePack7 = "keyCdTimePack7";
    public const string keyCdTimePack8 = "keyCdTimePack8";
    public const string keyCdTimePack9 = "keyCdTimePack9";
    public const string keyCdTimePack10 = "keyCdTimePackNoel";
    /// <summary>
    /// The double-coin, remove-ads and Srystal packs have no key in this group.
    /// </summary>
    public const string keyCdTimePackVorgul = "keyCdTimePackVorgul";

    /// <summary>The key of one of a numbered family of values: the prefix, then the number.</summary>
    public static string Indexed(string prefix, int index) => prefix + index.ToString(CultureInfo.InvariantCulture);
}
