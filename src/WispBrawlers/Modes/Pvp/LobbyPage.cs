/*
 * Builds the PvP lobby, with the player's record on the left and the league cards over a row of
 * buttons on the right. The constructor only arranges the widgets; the figures stay empty until
 * ShowRecord and ShowRank are called. League cards and the leaderboard button report to FormPvP,
 * while the profile, shop and VIP buttons open their forms through MenuManager.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>The player's record beside the shelf of leagues, over the ways to the leaderboard and the shops.</summary>
public sealed class LobbyPage : Row
{
    readonly ScrollList shelf;
    readonly Widget objLoading = Kit.Icon(Icons.Refresh, 24).Spinning(-240);
    readonly Label txtPvpPoint = Figure(Palette.Gold);
    readonly Label txtWinRateInleague = Figure();
    readonly Label txtMatchWin = Figure();
    readonly Label txtYourUnlocked = Figure();
    readonly Label txtNameHeroStrongest = Figure(Palette.Cyan);
    readonly Label txtBPHeroStrongest = Figure();
    readonly Bar gemsToday = Kit.Bar(Tone.Magenta);

    public LobbyPage(FormPvP form)
    {
        // The id is the position in Leagues.All, which follows LuagueType, so the number that the
        // form receives also identifies the league.
        arrItemLeague = [.. Leagues.All.Select((league, id) => new ItemLeaguePvp(league, () => form._OnClickSelectLeagues(id)))];
        shelf = Kit.Shelf(arrItemLeague);
        // The menu is looked up when the player clicks, not while the page is being built.
        var profile = Kit.Clickable(() => Menu.formPopupChangeInforUser.Open(),
            Kit.Glow(Palette.Cyan.WithAlpha(0.45f), 300), Player, Kit.Icon(Icons.Edit, 36).Floating(Anchor.TopRight, 6, 6));

        var record = Kit.Panel(
            profile.Wide().Grow().Named("Profile").With(button => button.Springiness = 0.4f),
            Line(Icons.Ranking, Key.PvpRank, Kit.Row(objLoading, txtPvpRank)),
            Line(Icons.Trophy, Key.PvpPoint, txtPvpPoint),
            Line(Icons.Target, Key.WinRate, txtWinRateInleague),
            Line(Icons.Swords, Key.MatchWin, txtMatchWin),
            Line(Icons.Mask, Key.YouUnlocked, txtYourUnlocked),
            Kit.Well(
                Kit.Text(Key.StrongestHero, 17, Palette.Muted),
                Kit.Row(txtNameHeroStrongest.AlignLeft().Grow(), Kit.Amount(Icons.Power, txtBPHeroStrongest)).Wide())
                .Spaced(0).Pad(14, 6).Wide(),
            Kit.Text(Key.PvpGemsToday, 17, Palette.Muted),
            gemsToday);

        var ways = Kit.Row(
            Kit.Button(Key.Leaderboard, form._OnGetLeaderboard, Tone.Cyan, Icons.Ranking).Grow(),
            Kit.Button(Key.ShopPvp, () => Menu.formShopPvp.Open(), Tone.Magenta, Icons.Shop).Grow(),
            objPackVip = Kit.Button(Key.VipPvp, () => Menu.formPackVip.Open(), Tone.Gold, Icons.Crown).Grow());

        // The record keeps a width of 350 and the shelf takes what is left, so a wider window
        // shows more of the leagues.
        this.Wide().Sized(height: FormPvPView.PageHeight).Spaced(10).Holding(
            record.Spaced(4).Pad(14, 10, 14, 18).Sized(350).Tall().SlidingIn(x: -60),
            Kit.Column(shelf, ways.Wide().Margins(left: 10)).Tall().Grow().SlidingIn(x: 60));
    }

    public PlayerBadge Player { get; } = new(avatarSize: 104);

    public Label txtPvpRank { get; } = Figure(Palette.Gold);

    public IReadOnlyList<ItemLeaguePvp> arrItemLeague { get; }

    public Button objPackVip { get; }

    static MenuManager Menu => MenuManager.Required;

    /// <summary>
    /// The cast works because the cards were made in the order of LuagueType.
    /// </summary>
    public void ScrollTo(LuagueType league) => shelf.ScrollTo(arrItemLeague[(int)league]);

    /// <summary>
    /// Text and spinner change together: a call with isLoading set starts the wait, and the next
    /// call without it shows the rank and removes the spinner.
    /// </summary>
    public void ShowRank(string rank, bool isLoading = false) => (txtPvpRank.Text, objLoading.Active) = (rank, isLoading);

    /// <summary>
    /// Copies the current values into the labels, so it has to run again after a match, a new hero
    /// or a change in today's gems.
    /// </summary>
    public void ShowRecord()
    {
        // Read once, so the percentage and the number of wins come from the same total.
        var total = MatchRecord.Total;
        txtPvpPoint.Say(VariableSystem.PointPvp);
        txtWinRateInleague.Text = $"{total.Percent} %";
        txtMatchWin.Say(total.Won);
        // Owned heroes out of the whole hero table: 7 of 20 reads 7/20.
        txtYourUnlocked.Text = $"{VariableSystem.CountHeroUnlocked}/{HeroTable.Heroes.Count}";
        // The name and power of the strongest hero are taken as VariableSystem holds them, so they
        // must be up to date before this call.
        txtNameHeroStrongest.Text = VariableSystem.nameHeroStrongest;
        txtBPHeroStrongest.Say(VariableSystem.StrongestHeroBP);
        // Fills the bar with the gems won today against the day's cap.
        gemsToday.Showing(PvpRewards.GemsWonToday, PvpRewards.GemCap);
    }

    /// <summary>
    /// Makes a new, empty label on each call, because each figure needs its own place in the panel.
    /// </summary>
    static Label Figure(Color? color = null) => Kit.Heading("", 21, color);

    static Row Line(Sprite icon, Key name, Widget value) => Kit.Stat(icon, name, value).Pad(14, 3);
}
