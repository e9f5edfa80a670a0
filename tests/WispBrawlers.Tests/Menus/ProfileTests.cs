/*
 * Follows a player's profile from the first name to later changes of name and flag in the pvp
 * lobby. The tests type and click as a player would, then compare the saved profile, the coins
 * and, for a new name, the JSON sent to the server.
 */
namespace WispBrawlers.Tests.Menus;

public sealed class ProfileTests
{
    [Fact]
    public void A_first_name_is_proposed_checked_saved_and_uploaded()
    {
        var http = new ScriptedHttp(_ => null);
        using var game = TestGame.InMenu(
            player => player.BecomeSeasoned(), new EngineServices { Http = http, App = new AppInfo { DeviceId = "773fa91c0e2b" } });
        var popup = game.Menu.popupCreateName;
        popup.Open();
        Assert.Equal("Wisp3619130522", popup.inputName.Text);

        // The space, the é, the second dot and the second @ are dropped, and the rest is cut at 16
        // characters: 5 in "ab.@_" and 11 in "0123456789A". The field accepts signs that the check
        // on Create then refuses.
        game.Type(popup.inputName, "a b..é@@_0123456789ABCDEF");
        Assert.Equal("ab.@_0123456789A", popup.inputName.Text);
        game.Click(Key.ProfileCreate);
        Assert.True(game.Shows(Key.ProfileNameRule) && !PlayerProfile.HasName);
        game.Run(seconds: 2.1);
        Assert.False(game.Shows(Key.ProfileNameRule));

        game.Click("Avatar");
        Assert.Equal(11, game.Visible<ItemAvtSelect>().Count());
        game.Click("Skarn");
        game.Click(Key.PvpOk);
        game.Run(seconds: 1);
        game.Type(popup.inputName, "Ember");
        game.Tap(KeyCode.Enter);

        Assert.Contains("""
            "Name":"Ember","IdNational":0,"IdAvt":4,
            """, http.Sent.Single(query => query.Json is not null).Json);
    }

    [Fact]
    public void Each_rename_costs_twice_the_last_and_a_new_flag_nothing()
    {
        using var game = TestGame.InPvpLobby();
        VariableSystem.CoinPvp = 34;
        game.Click("Profile");
        var input = game.Menu.formPopupChangeInforUser.View.Editor.inputField;

        game.Click("Flag");
        game.Click(Key.CountryJapan);
        game.Click(Key.PvpOk);
        game.Type(input, "no_way");
        game.Click(Key.ProfileRename);
        game.Run(seconds: 1.6);
        // The refused name gives way to the old one and costs nothing.
        Assert.Equal("Emberlin", input.Text);

        // From 34 coins the first two names take 5 and 10, which leaves 19. The third costs 20, so
        // the popup opens and the name stays "Two".
        foreach (var (name, price) in new[] { ("One", "-5"), ("Two", "-10"), ("Three", "-20") })
        {
            game.Type(input, name);
            game.Click(Key.ProfileRename);
            game.Click(price);
        }

        Assert.True(game.IsOpen<PopupNoCrystal>());
        Assert.Equal(("Two", 19, Key.CountryJapan), (PlayerProfile.Name, VariableSystem.CoinPvp, Flags.arrStrNameNational[PlayerProfile.Flag]));
        Assert.Equal("Two", game.Lobby.View.objPopupLuagues.Player.txtName.Text);
    }
}
