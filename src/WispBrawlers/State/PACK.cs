/*
 * Numbers the packs in written order, with None at 0 as the value of an unset field; Pack11 comes
 * after Vorgul at 24, not straight after Pack10.
 */
namespace WispBrawlers.State;

/// <summary>The shop's pack offers.</summary>
public enum PACK
{
    None,
    StarterPack,
    BestValuePack,
    SpecialPack,
    YellowHalvaniPack,
    MasterUltraPack,
    BluePack,
    GreenWarriorPack,
    GodPack,
    UlvekLastFormPack,
    DoubleCoinPack,
    RemoveAdsPack,
    NoelPack,
    Pack1,
    Pack2,
    Pack3,
    Pack4,
    Pack5,
    Pack6,
    Pack7,
    Pack8,
    Pack9,
    Pack10,
    Vorgul,
    Pack11,
}
