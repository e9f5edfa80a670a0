/*
 * Bought and restored packs are kept as integers in the saved store, and every get or set here
 * goes straight to it, with no copy in memory and no need for a load first. Most packs have two
 * values, one for a purchase and one for a restore; NamedPack brings the two together for a given
 * PACK, and CheckPackBought and CheckPackRestore each test one half of that pair. A few names at
 * the end of the properties forward to another pack rather than having a key of their own.
 * ReturnPoint stands apart from the saved values and looks up a product's points by number, giving
 * 1 for a number outside the table.
 */
namespace WispBrawlers.State;

// What has been bought. A pack counts as bought when its value is above 0.
public static partial class VariableSystem
{
    /// <summary>Purchase points by product number.</summary>
    static readonly int[] ProductPoints =
    [
        1, 2, 3, 5, 10, 15, 20, 50, 80, 100, // coins
        1, 2, 5, 10, 15, 20, 30, 50, // pack offers
        15, 2, 15, 1, 1, // double coins, no ads, VIP, raid ticket, revive
        1, 5, 10, 20, 50, 100, // gems
        50, // Vorgul
        1, 1, 1, 1, 1, 1, 1, 1, // souls
        1, 1, 1, // tower tickets and revive
        5, 10, 20, 30, 35, 50, 70, // heroes
        3, 5, 10, 15, 20, 25, 30, // heroes on sale
    ];

    /// <summary>
    /// Read gives 0 for a key that was never saved, so a pack nobody has touched counts as not
    /// bought. Values are stored as given, without a range check, and a negative one also counts as
    /// not bought.
    /// </summary>
    public static int PackStarter { get => Read(KeyData.keyPackStarter); set => Write(KeyData.keyPackStarter, value); }
    public static int PackBestValue { get => Read(KeyData.keyPackBestValue); set => Write(KeyData.keyPackBestValue, value); }
    public static int PackSpecial { get => Read(KeyData.keyPackSpecial); set => Write(KeyData.keyPackSpecial, value); }
    /// <summary>
    /// The key has a longer name than the property. NamedPack ties this value to
    /// PACK.YellowHalvaniPack, so the three names belong together.
    /// </summary>
    public static int PackYellow { get => Read(KeyData.keyPackYellowHalvani); set => Write(KeyData.keyPackYellowHalvani, value); }
    public static int PackMasterUltra { get => Read(KeyData.keyPackMasterUltra); set => Write(KeyData.keyPackMasterUltra, value); }
    public static int PackBlue { get => Read(KeyData.keyPackBlue); set => Write(KeyData.keyPackBlue, value); }
    /// <summary>
    /// Saved under the key named for the green pack, and paired in NamedPack with
    /// Restore_PackGreen.
    /// </summary>
    public static int PackGreenWarrior { get => Read(KeyData.keyPackGreenPack); set => Write(KeyData.keyPackGreenPack, value); }
    public static int PackGod { get => Read(KeyData.keyPackGod); set => Write(KeyData.keyPackGod, value); }
    public static int PackUlvekLastForm { get => Read(KeyData.keyPackUlvekLast); set => Write(KeyData.keyPackUlvekLast, value); }
    /// <summary>
    /// Setting this records the purchase alone. IsDoubleCoin is a separate switch with its own key
    /// constant and is held in memory, so code that grants the pack has to set each one it relies
    /// on.
    /// </summary>
    public static int PackDoubleCoin { get => Read(KeyData.keyPackDoubleCoin); set => Write(KeyData.keyPackDoubleCoin, value); }
    /// <summary>
    /// As with double coins, this is kept apart from the IsRemoveAds switch, and setting one leaves
    /// the other as it was.
    /// </summary>
    public static int PackRemoveAds { get => Read(KeyData.keyPackRemoveAds); set => Write(KeyData.keyPackRemoveAds, value); }
    public static int PackNoel { get => Read(KeyData.keyPackNoel); set => Write(KeyData.keyPackNoel, value); }
    /// <summary>
    /// RestorePack1 reads and writes this same value, and the numbered packs after it are shared
    /// with their restore names in the same way.
    /// </summary>
    public static int Pack1 { get => Read(KeyData.keyPack1); set => Write(KeyData.keyPack1, value); }
    public static int Pack2 { get => Read(KeyData.keyPack2); set => Write(KeyData.keyPack2, value); }
    public static int Pack3 { get => Read(KeyData.keyPack3); set => Write(KeyData.keyPack3, value); }
    public static int Pack4 { get => Read(KeyData.keyPack4); set => Write(KeyData.keyPack4, value); }
    public static int Pack5 { get => Read(KeyData.keyPack5); set => Write(KeyData.keyPack5, value); }
    public static int Pack6 { get => Read(KeyData.keyPack6); set => Write(KeyData.keyPack6, value); }
    public static int Pack7 { get => Read(KeyData.keyPack7); set => Write(KeyData.keyPack7, value); }
    public static int Pack8 { get => Read(KeyData.keyPack8); set => Write(KeyData.keyPack8, value); }
    public static int Pack9 { get => Read(KeyData.keyPack9); set => Write(KeyData.keyPack9, value); }
    /// <summary>
    /// Three names reach this value: Pack10, RestorePack10 and Pack1Crystal. Writing 1 through one
    /// of them makes all three read 1.
    /// </summary>
    public static int Pack10 { get => Read(KeyData.keyPack10); set => Write(KeyData.keyPack10, value); }
    public static int PackSub { get => Read(KeyData.keyPackSub); set => Write(KeyData.keyPackSub, value); }
    public static int PackVorgul { get => Read(KeyData.keyPackVorgul); set => Write(KeyData.keyPackVorgul, value); }

    /// <summary>
    /// Kept under a key of its own, so a restore can be recorded without changing PackStarter, and
    /// CheckPackRestore can be true while CheckPackBought is false.
    /// </summary>
    public static int Restore_PackStarter
    {
        get => Read(KeyData.keyRestorePackStarter);
        set => Write(KeyData.keyRestorePackStarter, value);
    }
    public static int Restore_PackBestvalue
    {
        get => Read(KeyData.keyRestorePackBestValue);
        set => Write(KeyData.keyRestorePackBestValue, value);
    }
    public static int Restore_PackSpecial
    {
        get => Read(KeyData.keyRestorePackSpecial);
        set => Write(KeyData.keyRestorePackSpecial, value);
    }
    public static int Restore_PackYellowHalvani
    {
        get => Read(KeyData.keyRestorePackYellowHalvani);
        set => Write(KeyData.keyRestorePackYellowHalvani, value);
    }
    /// <summary>
    /// The counterpart of PackMasterUltra, although the property name is shorter; NamedPack makes
    /// the link.
    /// </summary>
    public static int Restore_PackMaster
    {
        get => Read(KeyData.keyRestorePackMasterUltra);
        set => Write(KeyData.keyRestorePackMasterUltra, value);
    }
    public static int Restore_PackBlue { get => Read(KeyData.keyRestorePackBlue); set => Write(KeyData.keyRestorePackBlue, value); }
    public static int Restore_PackGreen
    {
        get => Read(KeyData.keyRestorePackGreenPack);
        set => Write(KeyData.keyRestorePackGreenPack, value);
    }
    public static int Restore_PackGod { get => Read(KeyData.keyRestorePackGod); set => Write(KeyData.keyRestorePackGod, value); }
    public static int Restore_PackUlvek
    {
        get => Read(KeyData.keyRestorePackUlvekLast);
        set => Write(KeyData.keyRestorePackUlvekLast, value);
    }
    public static int Restore_PackDoubleCoin
    {
        get => Read(KeyData.keyRestorePackDoubleCoin);
        set => Write(KeyData.keyRestorePackDoubleCoin, value);
    }
    public static int Restore_PackRemoveadsPackRemoveads
    {
        get => Read(KeyData.keyRestorePackRemoveAds);
        set => Write(KeyData.keyRestorePackRemoveAds, value);
    }
    public static int Restore_PackNoel { get => Read(KeyData.keyRestorePackNoel); set => Write(KeyData.keyRestorePackNoel, value); }
    /// <summary>
    /// The six crystal restore values each have their own key. They are not aliases, unlike
    /// RestorePack1 to RestorePack10, so setting RestorePack1Crystal leaves Pack1 and Pack1Crystal
    /// unchanged.
    /// </summary>
    public static int RestorePack1Crystal
    {
        get => Read(KeyData.keyRestorekeyPack1Srystal);
        set => Write(KeyData.keyRestorekeyPack1Srystal, value);
    }
    public static int RestorePack2Crystal
    {
        get => Read(KeyData.keyRestorekeyPack2Srystal);
        set => Write(KeyData.keyRestorekeyPack2Srystal, value);
    }
    public static int RestorePack3Crystal
    {
        get => Read(KeyData.keyRestorekeyPack3Srystal);
        set => Write(KeyData.keyRestorekeyPack3Srystal, value);
    }
    public static int RestorePack4Crystal
    {
        get => Read(KeyData.keyRestorekeyPack4Srystal);
        set => Write(KeyData.keyRestorekeyPack4Srystal, value);
    }
    public static int RestorePack5Crystal
    {
        get => Read(KeyData.keyRestorekeyPack5Srystal);
        set => Write(KeyData.keyRestorekeyPack5Srystal, value);
    }
    public static int RestorePack6Crystal
    {
        get => Read(KeyData.keyRestorekeyPack6Srystal);
        set => Write(KeyData.keyRestorekeyPack6Srystal, value);
    }

    /// <summary>
    /// A real boolean rather than a count, so it bypasses Read and Write, which handle integers.
    /// </summary>
    public static bool Restore_VipPVP
    {
        // A save without this key reads as false. The getter and setter must keep using the same
        // boolean form, or a saved value would not be read back as it was written.
        get => Prefs.Obscured.GetBool(KeyData.keyRestoreVipPvp, false);
        set => Prefs.Obscured.SetBool(KeyData.keyRestoreVipPvp, value);
    }

    // These share their saved value with a pack above.
    public static int RestorePack1 { get => Pack1; set => Pack1 = value; }
    /// <summary>
    /// Because the value is shared, setting it also sets Pack2, and the save does not tell a
    /// restored pack from a bought one.
    /// </summary>
    public static int RestorePack2 { get => Pack2; set => Pack2 = value; }
    public static int RestorePack3 { get => Pack3; set => Pack3 = value; }
    public static int RestorePack4 { get => Pack4; set => Pack4 = value; }
    public static int RestorePack5 { get => Pack5; set => Pack5 = value; }
    public static int RestorePack6 { get => Pack6; set => Pack6 = value; }
    public static int RestorePack7 { get => Pack7; set => Pack7 = value; }
    public static int RestorePack8 { get => Pack8; set => Pack8 = value; }
    public static int RestorePack9 { get => Pack9; set => Pack9 = value; }
    public static int RestorePack10 { get => Pack10; set => Pack10 = value; }
    /// <summary>
    /// Forwards to PackVorgul, so there is one saved value for both the purchase and the restore.
    /// </summary>
    public static int RestorePackVorgul { get => PackVorgul; set => PackVorgul = value; }
    /// <summary>
    /// Forwards to Pack10 and not to Pack1; a write here also shows in RestorePack10.
    /// </summary>
    public static int Pack1Crystal { get => Pack10; set => Pack10 = value; }

    /// <summary>The day of the year on which a pack offer last hid itself; -1 for never.</summary>
    public static int DayOfYearPack
    {
        // Reads the store directly because Read would turn a missing key into 0. A day of the year
        // runs from 1 to 366, so -1 can never equal today.
        get => Prefs.Obscured.GetInt(KeyData.keyDayOfYearPack, -1);
        set => Write(KeyData.keyDayOfYearPack, value);
    }

    /// <summary>The purchase points that a product grants.</summary>
    public static int ReturnPoint(IAP_Product iAP_Product) =>
        (uint)iAP_Product < ProductPoints.Length ? ProductPoints[(int)iAP_Product] : 1;

    /// <summary>
    /// Takes the purchase half of the pair. With PackBlue at 1 and Restore_PackBlue at 0, this
    /// gives true for PACK.BluePack and CheckPackRestore gives false.
    /// </summary>
    public static bool CheckPackBought(PACK pack) => NamedPack(pack).Bought > 0;

    /// <summary>
    /// Takes the restore half, independent of the purchase half: a pack can pass this check without
    /// passing CheckPackBought.
    /// </summary>
    public static bool CheckPackRestore(PACK pack) => NamedPack(pack).Restored > 0;

    /// <summary>The key under which a pack offer's countdown is saved; empty for a pack that never ends, null for no pack.</summary>
    public static string? GetKeyCountDownTimePack(PACK type) => type switch
    {
        PACK.StarterPack => KeyData.keyCdTimePackStarter,
        PACK.BestValuePack => KeyData.keyCdTimePackBestValue,
        PACK.SpecialPack => KeyData.keyCdTimePackSpecial,
        PACK.YellowHalvaniPack => KeyData.keyCdTimePackYellowHalvani,
        PACK.MasterUltraPack => KeyData.keyCdTimePackMasterUltra,
        PACK.BluePack => KeyData.keyCdTimePackBlue,
        PACK.GreenWarriorPack => KeyData.keyCdTimePackGreen,
        PACK.GodPack => KeyData.keyCdTimePackGod,
        PACK.UlvekLastFormPack => KeyData.keyCdTimePackUlvekLast,
        PACK.NoelPack => KeyData.keyCdTimePackNoel,
        PACK.Pack1 => KeyData.keyCdTimePack1,
        PACK.Pack2 => KeyData.keyCdTimePack2,
        PACK.Pack3 => KeyData.keyCdTimePack3,
        PACK.Pack4 => KeyData.keyCdTimePack4,
        PACK.Pack5 => KeyData.keyCdTimePack5,
        PACK.Pack6 => KeyData.keyCdTimePack6,
        PACK.Pack7 => KeyData.keyCdTimePack7,
        PACK.Pack8 => KeyData.keyCdTimePack8,
        PACK.Pack9 => KeyData.keyCdTimePack9,
        PACK.Pack10 => KeyData.keyCdTimePack10,
        PACK.Vorgul => KeyData.keyCdTimePackVorgul,
        PACK.DoubleCoinPack or PACK.RemoveAdsPack => "",
        _ => null,
    };

    /// <summary>
    /// Only the matching arm runs, so a call reads just the values of the pack asked for, fresh
    /// from the store. A PACK without an arm of its own gives (0, 0), and both checks then answer
    /// false whatever is saved. A new pack with its own pair of values needs an arm here before the
    /// checks can see it.
    /// </summary>
    static (int Bought, int Restored) NamedPack(PACK pack) => pack switch
    {
        PACK.StarterPack => (PackStarter, Restore_PackStarter),
        PACK.BestValuePack => (PackBestValue, Restore_PackBestvalue),
        PACK.SpecialPack => (PackSpecial, Restore_PackSpecial),
        PACK.YellowHalvaniPack => (PackYellow, Restore_PackYellowHalvani),
        PACK.MasterUltraPack => (PackMasterUltra, Restore_PackMaster),
        PACK.BluePack => (PackBlue, Restore_PackBlue),
        PACK.GreenWarriorPack => (PackGreenWarrior, Restore_PackGreen),
        PACK.GodPack => (PackGod, Restore_PackGod),
        PACK.UlvekLastFormPack => (PackUlvekLastForm, Restore_PackUlvek),
        PACK.DoubleCoinPack => (PackDoubleCoin, Restore_PackDoubleCoin),
        PACK.RemoveAdsPack => (PackRemoveAds, 0),
        PACK.NoelPack => (PackNoel, Restore_PackNoel),
        _ => (0, 0),
    };
}
