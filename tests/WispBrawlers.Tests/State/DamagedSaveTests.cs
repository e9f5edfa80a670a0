/*
 * A save is filled with one damaged value under every listed key, and after a restart the menu
 * must still open and run for two seconds.
 */
using System.Reflection;

namespace WispBrawlers.Tests.State;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("-7")]
    [InlineData("9999")]
    [InlineData("2147483647")]
    [InlineData("not a number")]
    public void The_menu_opens_whatever_every_saved_value_holds(string damage)
    {
        using var first = TestGame.InMenu(game => game.GrantHero(0, level: 1));
        string[] literalKeys =
        [
            "Coins", "idHeroSelected_", "levelStoryMax_", "CountDayFromInstalGame", "countwatchads", "countwatchadsall",
            "ListDealCoin0", "ListDealCrystal0", "Char_Level_0", "Char_IndexBreakthrough_0",
        ];
        // Reading KeyData's public static fields by reflection means that a key added there is
        // damaged too. A key written as a literal elsewhere has to be added to literalKeys by
        // hand.
        var registered = typeof(KeyData).GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => (string)key.GetValue(null)!);
        foreach (var key in registered.Concat(literalKeys))
            Prefs.Obscured.SetString(key, damage);
        foreach (var key in (string[])[SetTime.NextResetKey, SetTime.FlashSaleEndKey, SetTime.InstallKey])
            Prefs.Plain.SetString(key, damage);

        using var game = first.Restart(startUp: false).EnterMenu(quiet: false);
        game.Run(seconds: 2);

        Assert.True(game.IsOpen<FormMenu>());
    }
}
