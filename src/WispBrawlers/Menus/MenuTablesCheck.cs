/*
 * Checks the versus reward tables and the online coin list through one rule, RequireRising, which
 * ties each list to an expected length.
 */
using WispBrawlers.Menus.Versus;

namespace WispBrawlers.Menus;

/// <summary>Checks the lengths of the menu's tables, and that a harder match or a later day never pays less.</summary>
public sealed class MenuTablesCheck : ContentCheck
{
    protected override void Check()
    {
        var odds = VersusOdds.Table;
        // Taken from the enum, so a new difficulty fails the check until both base lists gain an
        // entry.
        var difficulties = Enum.GetValues<DifficultMode>().Length;
        RequireRising("versus", nameof(odds.arrBaseReward), odds.arrBaseReward, difficulties);
        RequireRising("versus", nameof(odds.arrBaseFactor), odds.arrBaseFactor, difficulties);
        RequireRising("versus", nameof(odds.arrPropRewardRank), odds.arrPropRewardRank, count: 11);
        RequireRising("versus", nameof(odds.arrPropFactorRank), odds.arrPropFactorRank, count: 19);
        RequireRising("online-reward-coins", "the list", FormMenu.lstCoinAddOnline, count: 7);
    }

    /// <summary>
    /// Comparing with a sorted copy lets equal neighbours pass: 1, 2, 2 is accepted and 1, 3, 2 is
    /// not. With the order proven, a positive first value makes the rest positive. The count is
    /// tested first, so an empty list fails before values[0] is read.
    /// </summary>
    void RequireRising<T>(string table, string name, IReadOnlyList<T> values, int count) where T : INumber<T> => Require(
        values.Count == count && values[0] > T.Zero && values.SequenceEqual(values.Order()),
        Tables.FileOf(table),
        $"{name} needs {count} positive numbers, none less than the one before");
}
