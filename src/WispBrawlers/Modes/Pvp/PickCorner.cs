/*
 * Builds one side's card in the constructor and then refills it in stages. Begin puts up the
 * identity, with a pulsing question mark in place of the hero; SetActiveHero swaps the mark for
 * the figure, name, rank and power; ShowFigures adds the win rate and the winnings. Begin has to
 * come first, because it resets what the other two write.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>One side of the hero pick: who it is, their hero, and their figures.</summary>
public sealed class PickCorner : Column
{
    const string Unknown = "???";

    readonly Avatar avatar = new(60);
    readonly Label playerName = Kit.PlayerName(size: 23);
    readonly Image flag = new();
    readonly HeroFigure figure;
    readonly Widget objLoadingWait = Kit.Label("?", Styles.Shout.Sized(150)).Pulsing(0.1f);
    readonly Image imgRank = Kit.Icon(null, 44);
    readonly Label txtName = Kit.Heading("", 24);
    readonly Label txtPower = Kit.Heading("", 20);
    readonly Label txtWinRate = Kit.Heading("", 20);
    readonly Label txtTotalWinning = Kit.Heading("", 20, Palette.Gold);

    public PickCorner(bool isOpponent)
    {
        // The sides share one layout and differ in tone, in the flipped figure and in the sign of
        // the slide, 40 for the opponent and -40 for the player.
        var tone = isOpponent ? Tone.Red : Tone.Cyan;
        figure = new HeroFigure { FlipX = isOpponent };
        this.Sized(320).Tall().Spaced(3).Pad(8, 14, 8, 18).On(Plates.Card(tone)).Holding(
            Kit.Row(avatar, playerName.AlignLeft().Grow(), flag.Sized(39, 26)).Spaced(8).Pad(10, 0).Wide(),
            Kit.Stack(Kit.Rays(tone.Light.WithAlpha(0.7f), 480), figure.Stretched().SlidingIn(x: isOpponent ? 40 : -40), objLoadingWait)
                .Wide().Grow().Clipped(),
            Kit.Row(imgRank, txtName).Spaced(6).Sized(height: 46),
            Line(Icons.Power, Key.BattlePower, txtPower),
            Line(Icons.Target, Key.WinRate, txtWinRate),
            Line(Icons.Coin, Key.TotalWinning, txtTotalWinning));
    }

    /// <summary>Shows a player who has not picked yet.</summary>
    public void Begin(string name, int flagId, int avatarId, bool isVip)
    {
        avatar.Show(avatarId, isVip);
        (playerName.Text, flag.Sprite) = (name, Flags.arrSprNational[flagId]);
        // Without this, the hero of an earlier match would stay behind the question mark.
        figure.Clear();
        (objLoadingWait.Active, imgRank.Active) = (true, false);
        // Stands in for the hero's name until SetActiveHero overwrites it.
        txtName.Say(Key.LoadingInformationPVP);
        txtPower.Text = txtWinRate.Text = txtTotalWinning.Text = Unknown;
    }

    /// <param name="alternate">The opponent wears its alternate colours against its double.</param>
    public void SetActiveHero(int heroId, int power, bool alternate = false)
    {
        // The id is used directly as an index, so it must lie within the hero table.
        var hero = HeroTable.Heroes[heroId];
        (objLoadingWait.Active, imgRank.Active) = (false, true);
        (txtName.Text, imgRank.Sprite) = (hero.name, RankBadges.Of(hero.rank));
        txtPower.Say(power);
        figure.Show(heroId, Attachments.PvpLobby(heroId), HeroPose.Hover, alternate).Reenter();
        figure.Play(FighterClips.Victory, loop: true);
    }

    /// <summary>
    /// Until this is called, both lines keep the "???" from Begin, even when a hero is already
    /// shown. The rate is a whole percentage: 57 reads "57%".
    /// </summary>
    public void ShowFigures(int winRate, int winnings)
    {
        txtWinRate.Text = $"{winRate}%";
        txtTotalWinning.Say(winnings);
    }

    static Row Line(Sprite icon, Key name, Label value) => Kit.Stat(icon, name, value).Pad(14, 3);
}
