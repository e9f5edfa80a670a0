/*
 * Numbers the abilities from 0 in written order: five families of three levels at 0 to 14, then
 * five single abilities at 15 to 19.
 */
namespace WispBrawlers.State;

/// <summary>The abilities offered during a tower run.</summary>
public enum ItemPCMode
{
    RegenHPLv1,
    RegenHPLv2,
    RegenHPLv3,
    MaxHpUpLv1,
    MaxHpUpLv2,
    MaxHpUpLv3,
    AtkUpLv1,
    AtkUpLv2,
    AtkUpLv3,
    MaxKiUpLv1,
    MaxKiUpLv2,
    MaxKiUpLv3,
    MaxSpeedUpLv1,
    MaxSpeedUpLv2,
    MaxSpeedUpLv3,
    Bloodthirst,
    Berseker,
    LastChance,
    ComboOfGod,
    Destruction,
}
