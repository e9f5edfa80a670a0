/*
 * Applies one picked tower ability to the hero. ShareOf turns the item's level into a fraction,
 * and Apply adds that fraction of the current stat, so repeated picks compound: 100 damage with
 * two AtkUpLv1 becomes 110, then 121.
 */
using static WispBrawlers.State.ItemPCMode;

namespace WispBrawlers.Battle.Hero;

/// <summary>What each ability picked in the tower does to the hero.</summary>
public static class TowerAbilities
{
    public static void Apply(ItemPCMode item, BasePlayer hero)
    {
        var share = ShareOf(item);
        switch (item)
        {
            case RegenHPLv1 or RegenHPLv2 or RegenHPLv3:
                hero.Hp += hero.MaxHp * share;
                break;
            case MaxHpUpLv1 or MaxHpUpLv2 or MaxHpUpLv3:
                // Must precede the rise of MaxHp: at 1000 and a share of 0.1 both additions are
                // 100, while the reverse order would heal 110. The KI case follows the same order.
                hero.Hp += hero.MaxHp * share;
                hero.MaxHp += hero.MaxHp * share;
                break;
            case MaxKiUpLv1 or MaxKiUpLv2 or MaxKiUpLv3:
                hero.Ki += hero.MaxKi * share;
                hero.MaxKi += hero.MaxKi * share;
                break;
            case AtkUpLv1 or AtkUpLv2 or AtkUpLv3:
                hero.damageSaved += hero.damageSaved * share;
                break;
            case MaxSpeedUpLv1 or MaxSpeedUpLv2 or MaxSpeedUpLv3:
                hero.MoveSpeed += hero.MoveSpeed * share;
                break;
        }

        // The or-assignment keeps flags from earlier picks when a different item is applied.
        hero.isBloodThirst |= item == Bloodthirst;
        hero.isBerseker |= item == Berseker;
        hero.isLastChance |= item == LastChance;
        hero.isComboOfGod |= item == ComboOfGod;
        hero.isDestruction |= item == Destruction;
    }

    static float ShareOf(ItemPCMode item) => item switch
    {
        MaxHpUpLv1 or MaxKiUpLv1 or AtkUpLv1 or MaxSpeedUpLv1 => 0.1f,
        MaxHpUpLv2 or MaxKiUpLv2 or AtkUpLv2 or MaxSpeedUpLv2 => 0.2f,
        MaxHpUpLv3 or MaxKiUpLv3 or AtkUpLv3 or MaxSpeedUpLv3 or RegenHPLv1 => 0.3f,
        RegenHPLv2 => 0.4f,
        RegenHPLv3 => 0.5f,
        _ => 0,
    };
}
