/*
 * Lays out the invitation popup once, then takes its league from Show and its time from the form's
 * countdown. FormInvitePvp.Init calls Show before it opens the form, because the crest, title and
 * prizes are empty until then.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>A challenger in shadow beside the league's crest and prizes, over the time that is left.</summary>
public sealed class FormInvitePvpView : FormView
{
    readonly HeroFigure challenger = new() { Silhouette = true };
    readonly Image crest = Kit.Icon(null, 130);
    readonly Row prizes = Kit.Strip().Spaced(16);

    /// <summary>
    /// Declining and closing the popup both lead to form.Close, which also stops the countdown.
    /// </summary>
    public FormInvitePvpView(FormInvitePvp form) => Root = Kit.Popup(Key.TitlleInviteFight, form.Close,
        Kit.Row(
            Kit.Stack(Kit.Glow(Tone.Red.Light, 400), challenger.Stretched()).Sized(230, 270),
            Kit.Column(
                Kit.Paragraph(Key.DesInvitePvp, maxWidth: 360),
                crest,
                txtLeague,
                prizes).Spaced(2).Sized(360)),
        Kit.Row(Kit.Icon(Icons.Clock, 36), txtTime.Sized(40), TimeLeft.Grow()).Spaced(8).Wide(),
        Kit.Row(Kit.Button(Key.PvpDecline, form.Close, Tone.Indigo), Kit.MainButton(Key.Accept, form._OnClickAccept, Icons.Swords)))
        .Toned(Tone.Red);

    public Label txtLeague { get; } = Kit.Title("", 30);

    public Label txtTime { get; } = Kit.Heading("");

    public Bar TimeLeft { get; } = Kit.Bar(Tone.Red, height: 18);

    public void Show(League league)
    {
        // Drawn for looks alone: the hero that is really fought is chosen later, in
        // FormPvP.RandomEnemy.
        challenger.Show(Rng.Cosmetic.Range(0, HeroTable.Heroes.Count));
        crest.Sprite = league.luagueType.Crest();
        txtLeague.Say(league.luagueType.Title());
        // Replaced, so that another invitation doesn't add its prizes to the last one's.
        prizes.Replace(league.giftMatch.Prizes(size: 22));
    }
}
