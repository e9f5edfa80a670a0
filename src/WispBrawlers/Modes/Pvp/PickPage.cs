namespace WispBrawlers.Modes.Pvp;

/// <summary>The two sides, with the countdown and the player's heroes between them.</summary>
public sealed class PickPage : Row
{
    readonly Label txtNote = Kit.Text("", 18, Palette.Muted).Wrapped();

    public PickPage(FormPvP form)
    {
        arrItemPvP = new(id => new ItemHeroPvP(id, form._OnClickSelectHero));
        var clock = Kit.Stack(txtTimeCountdown).Sized(84, 84).On(Plates.Card(Tone.Violet) with { Shape = PlateShape.Round, RimWidth = 3 });
        var middle = Kit.Panel(
            Kit.Row(clock, Kit.Column(Kit.Title(Key.SelectCharacter, 28).AlignLeft(), txtNote.AlignLeft()).Spaced(0).Grow())
                .Wide().Pad(12, 0),
            arrItemPvP.Grow(),
            Kit.Stat(Icons.Swords, Key.MatchWon, txtMatchWon).Margins(left: 10, right: 10),
            Kit.Stat(Icons.Mask, Key.StrongestHero, txtStrongestHero).Margins(left: 10, right: 10));
        this.Wide().Sized(height: FormPvPView.PageHeight).Spaced(14).Holding(
            Player.SlidingIn(x: -80), middle.Spaced(4).Pad(6, 12, 6, 18).Tall().Grow(), Opponent.SlidingIn(x: 80));
    }

    public PickCorner Player { get; } = new(isOpponent: false);

    public PickCorner Opponent { get; } = new(isOpponent: true);

    public HeroGrid<ItemHeroPvP> arrItemPvP { get; }

    public Label txtTimeCountdown { get; } = Kit.Title("", 46);

    public Label txtMatchWon { get; } = Kit.Heading("", 21);

    public Label txtStrongestHero { get; } = Kit.Heading("", 21, Palette.Cyan);

    /// <summary>Lists first the heroes that may fight, then the player's others, then the locked ones.</summary>
    public void Begin(League league, LeagueMatch match)
    {
        txtNote.Bind(() => $"{Key.TitleCanChooseHero.Text()} {string.Join(", ", league.rankCanPlay.Select(rank => rank.Label()))}");
        Player.Begin(PlayerProfile.Name, PlayerProfile.Flag, PlayerProfile.Avatar, PlayerProfile.IsVip);
        Opponent.Begin(match.NameBot, match.IdNationalBot, match.IdAvtBot, match.IsComVip);

        foreach (var hero in DataCache.arrCharData)
        {
            var cell = arrItemPvP[hero.id];
            cell._Init(hero.isUnlock);
            if (hero.isUnlock && !league.Admits(hero))
                cell.OnCannotSelect();
            else
                cell.DisableCannotSelect();
        }
        foreach (var cell in arrItemPvP.InRankOrder.OrderBy(cell => (!cell.isUnlock, cell.isCannotSelected)))
            cell.MoveToFront();
        arrItemPvP.List.Offset = 0;
    }

    public void ShowCount(int seconds, bool isUrgent)
    {
        txtTimeCountdown.Say(seconds);
        txtTimeCountdown.Style = txtTimeCountdown.Style.Toned(isUrgent ? Tone.Red : Tone.Gold);
        txtTimeCountdown.Scale = 1.3f;
        Tween.Scale(txtTimeCountdown, 1, seconds: 0.25f);
    }
}
