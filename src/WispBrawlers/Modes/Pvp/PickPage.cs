/*
 * Places the two corners around a middle panel that has the clock, a note on the admitted ranks,
 * the space for hero cells and two statistics. Begin fills the corners and the note, and ShowCount
 * redraws the clock. The cells and the statistics are only laid out here; whoever owns the page
 * fills them through its properties.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>The two sides, with the countdown and the player's heroes between them.</summary>
public sealed class PickPage : Row
{
    readonly Label txtNote = Kit.Text("", 18, Palette.Muted).Wrapped();

    /// <summary>
    /// Property initializers run before this body, so the corners and labels declared below already
    /// exist when they are placed.
    /// </summary>
    public PickPage()
    {
        var clock = Kit.Stack(txtTimeCountdown).Sized(84, 84).On(Plates.Card(Tone.Violet) with { Shape = PlateShape.Round, RimWidth = 3 });
        var middle = Kit.Panel(
            Kit.Row(clock, Kit.Column(Kit.Title(Key.SelectCharacter, 28).AlignLeft(), txtNote.AlignLeft()).Spaced(0).Grow())
                .Wide().Pad(12, 0),
            parentItemHeroPvP.Stretched().Grow(),
            Kit.Stat(Icons.Swords, Key.MatchWon, txtMatchWon).Margins(left: 10, right: 10),
            Kit.Stat(Icons.Mask, Key.StrongestHero, txtStrongestHero).Margins(left: 10, right: 10));
        this.Wide().Sized(height: FormPvPView.PageHeight).Spaced(14).Holding(
            Player.SlidingIn(x: -80), middle.Spaced(4).Pad(6, 12, 6, 18).Tall().Grow(), Opponent.SlidingIn(x: 80));
    }

    public PickCorner Player { get; } = new(isOpponent: false);

    public PickCorner Opponent { get; } = new(isOpponent: true);

    /// <summary>Where the hero cells go.</summary>
    public Widget parentItemHeroPvP { get; } = new();

    public Label txtTimeCountdown { get; } = Kit.Title("", 46);

    public Label txtMatchWon { get; } = Kit.Heading("", 21);

    public Label txtStrongestHero { get; } = Kit.Heading("", 21, Palette.Cyan);

    public void Begin(League league, LeagueMatch match)
    {
        // The note is bound to a function that holds on to this league, so Begin has to run again
        // to name the ranks of another.
        txtNote.Bind(() => $"{Key.TitleCanChooseHero.Text()} {string.Join(", ", league.rankCanPlay.Select(rank => rank.Label()))}");
        Player.Begin(PlayerProfile.Name, PlayerProfile.Flag, PlayerProfile.Avatar, PlayerProfile.IsVip);
        // The identity is copied out of the match here, so the match needs its opponent's name,
        // flag and avatar before Begin.
        Opponent.Begin(match.NameBot, match.IdNationalBot, match.IdAvtBot, match.IsComVip);
    }

    public void ShowCount(int seconds, bool isUrgent)
    {
        txtTimeCountdown.Say(seconds);
        txtTimeCountdown.Style = txtTimeCountdown.Style.Toned(isUrgent ? Tone.Red : Tone.Gold);
        // The number jumps to 1.3 times its size and shrinks back within a quarter of a second, so
        // a call each second gives one beat per second.
        txtTimeCountdown.Scale = 1.3f;
        Tween.Scale(txtTimeCountdown, 1, seconds: 0.25f);
    }
}
