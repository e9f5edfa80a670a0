namespace WispBrawlers.Modes.Tower;

/// <summary>Checks that the tower has bosses, and every ability in its place with a weight and a picture.</summary>
public sealed class TowerCheck : ContentCheck
{
    protected override void Check()
    {
        var tower = TowerTable.Standard;
        var hasBoss = tower is { bosses.Length: > 0, firstBoss: { hp: > 0, attack: > 0, ki: > 0 } };
        Require(hasBoss, Tables.FileOf("tower"), "needs a first boss");
        Rows("tower", tower.bosses, (id, row) => row.RequireHero(id));
        Rows("tower", tower.abilities, CheckAbility, count: Enum.GetValues<ItemPCMode>().Length);
    }

    static void CheckAbility(ItemPCModeData ability, Row row)
    {
        row.Require((int)ability.item == row.Index, "is out of order");
        row.Require(ability.percent > 0, "is never drawn");
        row.Require(Assets.Exists($"art/abilities/{ability.icon}.svg"), $"there is no picture \"{ability.icon}\"");
    }
}
