/*
 * Widgets made by Kit are put on a canvas in a bare game and driven by language changes, ticks,
 * clicks and the back key. The tests then read the widgets' texts or the events that their
 * callbacks recorded.
 */
namespace WispBrawlers.Tests.Theme;

public sealed class KitTests
{
    [Fact]
    public void Labels_follow_the_language_even_while_hidden_until_given_a_text_of_their_own()
    {
        using var game = TestGame.Bare();
        var (shown, hidden, overwritten) = (Kit.Text(Key.Play), Kit.Text(Key.Shop).Hidden(), Kit.Text(Key.Hero));
        Scene.Add(new Canvas(shown, hidden, overwritten));
        // Setting Text by hand cuts the label off from its key, so the change of language must
        // leave "Korvath" alone.
        overwritten.Text = "Korvath";
        var english = shown.Text;

        game.Speak(LanguageChoose.Japanese);

        Assert.NotEqual(english, shown.Text);
        Assert.Equal([Key.Play.Text(), Key.Shop.Text(), "Korvath"], [shown.Text, hidden.Text, overwritten.Text]);
    }

    [Fact]
    public void A_screen_shows_the_balance_as_it_changes()
    {
        using var game = TestGame.Bare();
        Scene.Add(new Canvas(Kit.Screen(Key.Shop, () => { })));

        VariableSystem.Coins = 1_234_567;
        game.Tick();

        Assert.True(game.Shows("1.234.567"));
    }

    [Fact]
    public void A_drop_down_picks_an_option_and_Escape_closes_only_its_list()
    {
        using var game = TestGame.Bare();
        var events = new List<string>();
        var dropdown = Kit.Dropdown(value => events.Add($"picked {value}"), Key.Easy, Key.Normal, Key.Hard);
        Scene.Add(new Canvas(Kit.Popup(Key.Setting, () => events.Add("closed"), dropdown)));

        // The first click opens the list at its current option and the second picks Hard, index 2.
        // The third opens it again, so Back has a list to close and the popup's "closed" event
        // must not appear.
        game.Click(Key.Easy);
        game.Click(Key.Hard);
        game.Click(Key.Hard);
        game.Back();

        Assert.Equal(["picked 2"], events);
        Assert.False(dropdown.IsOpen);
    }
}
