/*
 * Settles a finished PvP match and stages what follows on the result screen. Callers enter through
 * _Init, which works out the new record and the payment from VariableSystem.leagueMatch, fills
 * both columns, sends data to the server and then calls Open itself. Open starts the timed parts
 * as coroutines: the opponent's reaction and, after a win, the gift card. The isGifted flag guards
 * the payment, so a later _Init leaves the record, GemsPaid and the player's figures as they were.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>The end of a PvP match: it pays the league's gift, counts the match, and lets both sides react.</summary>
public sealed class FormResultPvp : FormBase<FormResultPvpView>
{
    const float GiftCardDelay = 1.5f;

    static readonly Color Raised = Color.Hex("#57e730");

    readonly HashSet<Reaction> sent = [];

    /// <summary>The match has been paid and counted.</summary>
    public bool isGifted { get; private set; }

    public bool isWinMatch { get; private set; }

    /// <summary>The gems that the match paid, after the VIP's doubling and the day's cap.</summary>
    public int GemsPaid { get; private set; }

    static LeagueMatch Match => VariableSystem.leagueMatch;

    public void _Init(bool isWinMatch)
    {
        this.isWinMatch = isWinMatch;
        var nothing = new GiftMatch(0, 0, 0);
        // The counts in Match don't include this match yet: 4 wins in 9 become 5 in 10 after a win
        // and 4 in 10 after a loss.
        var record = new MatchRecord(Match.matchWinInLeague + (isWinMatch ? 1 : 0), Match.matchPlayedInLeague + 1);
        if (!isGifted)
        {
            isGifted = true;
            var paid = isWinMatch ? PvpRewards.Pay(Match.giftMatch) : nothing;
            // Kept from what Pay returned, not from Match.giftMatch, because the two can differ.
            GemsPaid = paid.giftPvpCoins;
            record.Save(Match.luagueType);
            View.Player.ShowFigures(Match.BPPlayer, record.Percent, paid);
            View.Player.objLabelX2.Active = isWinMatch && PlayerProfile.IsVip;
        }

        var bot = DataCache.arrCharData[Match.IdBot];
        // Limits the shown power to what this hero can reach at its top level, and to 0 at the
        // least.
        var botPower = Math.Clamp(Match.BpBot, 0, bot.BattlePowerAt(bot.levelMax));
        View.Present(isWinMatch);
        View.ShowLeague(Match.luagueType);
        View.Player.Show(PlayerProfile.Name, PlayerProfile.Flag, PlayerProfile.Avatar, PlayerProfile.IsVip, hasWon: isWinMatch);
        View.Bot.Show(Match.NameBot, Match.IdNationalBot, Match.IdAvtBot, Match.IsComVip, hasWon: !isWinMatch);
        // Only the winner's column carries a prize, so the bot shows the plain league gift when
        // the player loses.
        View.Bot.ShowFigures(botPower, Match.WinRate, isWinMatch ? nothing : Match.giftMatch);

        NetController.instance.SendDataToServer();
        Open();
    }

    public override void Open()
    {
        base.Open();
        View.objSelectTypeRate.Active = true;
        SetTypeRate();
        if (isWinMatch)
            Run(IEShowGiftCard());
    }

    /// <summary>One opponent in three likes the player, and one dislikes them. It is saved at once and shown a little later.</summary>
    public void SetTypeRate()
    {
        // The totals are shown before the draw, so the new reaction stays off the screen until its
        // flight starts.
        View.ShowReceived();
        var reaction = (Reaction)Rng.Range(0, 3);
        // Drawing Report means that the opponent stays silent: nothing is counted and no flight is
        // scheduled.
        if (reaction == Reaction.Report)
            return;
        if (reaction == Reaction.Like)
            VariableSystem.TypeRateLike++;
        else
            VariableSystem.TypeRateDislike++;
        Run(IEDelayShowEffRate(Utils.Random(3, 4), reaction));
    }

    public IEnumerator<Wait> IEDelayShowEffRate(float time, Reaction type)
    {
        yield return Wait.Seconds(time);
        ActiveMoveRate(isForOpponent: false, type);
        View.ShowReceived();
    }

    public void _OnClickSelectRate(Reaction type)
    {
        // Add returns false for a reaction that was already sent, so a repeated click launches
        // nothing.
        if (!sent.Add(type))
            return;
        View.objSelectTypeRate.Active = false;
        ActiveMoveRate(isForOpponent: true, type);
    }

    public void ActiveMoveRate(bool isForOpponent, Reaction idRate) => View.Flight.Launch(idRate, toRight: isForOpponent);

    public IEnumerator<Wait> IEShowGiftCard()
    {
        yield return Wait.Seconds(GiftCardDelay);
        // Checked after the wait, so a player who has pressed Continue in the meantime doesn't get
        // the card.
        if (PvpRewards.GemsLeftToday > 0 && !VariableSystem.isOpenPvpModeFormGame)
            GameManager.Required.formGiftCard.Open();
    }

    public void OnSetTextPvpCoin(int coin, bool isChangeColor)
    {
        View.Player.txtPvpCoin.Say(coin);
        if (isChangeColor)
            View.Player.txtPvpCoin.Color = Raised;
    }

    public void _OnClickClose()
    {
        // Set before leaving, because a gift card still waiting in IEShowGiftCard reads this flag.
        VariableSystem.isOpenPvpModeFormGame = true;
        GameManager.Required.LeaveFor(SceneNames.Menu);
    }

    protected override FormResultPvpView BuildView() => new(this);
}
