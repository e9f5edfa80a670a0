/*
 * Builds the popup that both leaderboards share and holds the widgets they write to. The form
 * fills the card on the left, while Leaderboard switches the overlays on the right as a load
 * starts, fails or ends. The view keeps no load state of its own.
 */
namespace WispBrawlers.Modes.Online;

/// <summary>The player's own card beside the list, which gives way to a spinner or the failure panel.</summary>
public sealed class LeaderboardView : FormView
{
    public LeaderboardView(Leaderboard form, Tone tone, Sprite scoreIcon, Key scoreName, bool showsOwnRank)
    {
        ScoreIcon = scoreIcon;
        // Player and the labels come from property initializers, which run before this body.
        // Without showsOwnRank the rank figure is left out, yet txtRank still exists.
        var own = Kit.Card(tone,
            Kit.Stack(Kit.Rays(tone.Light.WithAlpha(0.6f), 420), Player).Wide().Grow().Clipped(),
            showsOwnRank ? Figure(Icons.Ranking, Key.PvpRank, txtRank) : null,
            Figure(scoreIcon, scoreName, txtScore)).Spaced(8).Sized(300).Tall();

        // The four share one stack, so the list stays in place under whichever overlay is active.
        // The last three start hidden until Leaderboard shows them.
        var board = Kit.Stack(
            rectGrid,
            objEmpty = Kit.Column(Kit.Icon(scoreIcon, 120), Kit.Paragraph(Key.BoardEmpty, 480, 23)).Hidden(),
            pnLoading = Kit.Column(Kit.Icon(Icons.Refresh, 72).Spinning(-240), Kit.Heading(Key.Loading)).Hidden(),
            objFailedConnect = new ConnectionFailure(Key.BoardReconnect, form._OnClickReconnect).Hidden());

        Root = Kit.Popup(Key.Leaderboard, form.Close, Kit.Row(own, board.Pad(6).On(Plates.Well).Tall().Grow()).Spaced(16).Wide().Grow())
            .PanelSized(1060, 640).Toned(tone);
    }

    /// <summary>
    /// Kept for ShowRows, which gives each row the same icon as the card.
    /// </summary>
    public Sprite ScoreIcon { get; }

    public PlayerBadge Player { get; } = new(avatarSize: 150);

    public Label txtRank { get; } = Kit.Title("-", 34);

    public Label txtScore { get; } = Kit.Title("", 34);

    public ScrollList rectGrid { get; } = Kit.List();

    public Widget objEmpty { get; }

    public Widget pnLoading { get; }

    public Widget objFailedConnect { get; }

    static Widget Figure(Sprite icon, Key name, Label value) =>
        Kit.Well(Kit.Text(name, 18, Palette.Muted), Kit.Amount(icon, value)).Spaced(0).Pad(12, 8).Wide();
}
