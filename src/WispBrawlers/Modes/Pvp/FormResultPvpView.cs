/*
 * Lays out the PvP result as a stack: strips with the names of the figures, the two ResultSide
 * columns anchored left and right, and the flying reactions. FormResultPvp pushes the values in
 * through Player, Bot, ShowLeague and ShowReceived, and the buttons call back into the form. The
 * strips take their heights from ResultSide, which keeps each name level with the values on both
 * sides.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>Both sides in two columns, with the league and the names of the figures between them.</summary>
public sealed class FormResultPvpView : ResultView
{
    const float MiddleWidth = 158;

    readonly Image crest = Kit.Icon(null, 104);
    readonly Label txtLeague = Kit.Title("", 22);
    readonly Label txtLike = Kit.Heading("", 20);
    readonly Label txtDislike = Kit.Heading("", 20);
    readonly Label txtReport = Kit.Heading("", 20);

    public FormResultPvpView(FormResultPvp form)
    {
        // The order has to agree with the order of the figures in ResultSide, since both columns
        // stand over these strips.
        Widget[] lines =
        [
            Line(Icons.Power, Key.BattlePower),
            Line(Icons.Target, Key.WinRate),
            Line(Icons.Coin, Key.Coins),
            Line(Icons.Gem, Key.PvpCoin),
            Line(Icons.Trophy, Key.PvpPoint),
        ];
        var table = Kit.Stack(
            Kit.Column([Kit.Column(crest, txtLeague).Spaced(0).Sized(MiddleWidth, ResultSide.HeadHeight), .. lines]).Spaced(0).Wide(),
            Player.At(Anchor.TopLeft),
            Bot.At(Anchor.TopRight),
            Flight.Floating(Anchor.Top)).Wide();

        var received = Kit.Row(
            Kit.Amount(Icons.Like, txtLike), Kit.Amount(Icons.Dislike, txtDislike), Kit.Amount(Icons.Warning, txtReport)).Spaced(14);
        // One button is made for each Reaction value, so a new value appears here by itself but
        // needs an icon from ReactionFlight.IconOf.
        objSelectTypeRate = Kit.Column(
            Kit.Text(Key.PvpRateOpponent, 16, Palette.Muted),
            Kit.Row([.. Enum.GetValues<Reaction>().Select(reaction =>
                Kit.IconButton(ReactionFlight.IconOf(reaction), () => form._OnClickSelectRate(reaction), size: 46))]).Spaced(4)).Spaced(2);

        Root = Lay(
            rows: [table, Kit.Row(received.Margins(left: 8), Kit.Spacer(), objSelectTypeRate).Wide().Sized(height: 72)],
            buttons: [Kit.MainButton(Key.Continue, form._OnClickClose, Icons.Next).Bound(KeyCode.Enter)]);
    }

    public ResultSide Player { get; } = new();

    public ResultSide Bot { get; } = new();

    /// <summary>
    /// Half a side column plus half the middle is the distance from the centre of the screen to the
    /// centre of a side: a column of 300 would give (300 + 158) / 2 = 229.
    /// </summary>
    public ReactionFlight Flight { get; } = new(reach: (ResultSide.ColumnWidth + MiddleWidth) / 2);

    public Widget objSelectTypeRate { get; }

    public void ShowLeague(LuagueType league)
    {
        crest.Sprite = league.Crest();
        txtLeague.Say(league.Title());
    }

    /// <summary>The reactions that the player has had in all.</summary>
    public void ShowReceived()
    {
        // The labels hold a copy of the counters, so this must be called again after a counter
        // changes.
        txtLike.Say(VariableSystem.TypeRateLike);
        txtDislike.Say(VariableSystem.TypeRateDislike);
        txtReport.Say(VariableSystem.TypeRateReport);
    }

    static Widget Line(Sprite icon, Key name) =>
        Kit.Stack(Kit.Row(Kit.Icon(icon, 26), Kit.Text(name, 17, Palette.Muted)).Spaced(6)).Wide()
            .Sized(height: ResultSide.LineHeight - 4).Margins(top: 2, bottom: 2).On(Plates.Strip);
}
