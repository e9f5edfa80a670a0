namespace WispBrawlers.Modes.Pvp;

// The hero pick under its countdown, and the opponent's answer.
public sealed partial class FormPvP
{
    const int PickSeconds = 10;
    const int HurrySeconds = 3;
    const float RevealSeconds = 3;

    int _idHeroBest;
    HeroGrid<ItemHeroPvP> arrItemPvP = null!;

    public int IdSelect { get; private set; }

    /// <summary>The seconds left in which to pick.</summary>
    public int timeCountdown { get; private set; }

    /// <summary>What the opponent is scaled from: the best hero that the player could have picked.</summary>
    public int battlePowerSelected { get; private set; }

    public int winRatePlayer { get; private set; }

    PickPage Pick => View.objPopupSelectHero;

    public void InitSelectChar()
    {
        SetAvataSelectCharacter();
        ListHeroes();
        Pick.Begin(CurrentLeague, Match);
        View.Turn(to: Pick);

        VariableSystem.GetStrongestHeroBP(CurrentLeague, out _idHeroBest);
        VariableSystem.IDHeroPvpSelected = _idHeroBest;
        battlePowerSelected = DataCache.arrCharData[_idHeroBest].BattlePowerWithBreakthrough();
        SetInfor(_idHeroBest, isForPlayer: true);

        (Match.matchWinInLeague, Match.matchPlayedInLeague) = MatchRecord.Of(CurrentLeague.luagueType);
        var total = MatchRecord.Total;
        winRatePlayer = total.Percent;
        Pick.Player.ShowFigures(winRatePlayer, VariableSystem.TotalCoinInPvp);
        Pick.txtMatchWon.Text = $"{total.Won}/{total.Played}";
        Pick.txtStrongestHero.Text = VariableSystem.nameHeroStrongest;
        Advance(IERunTimeToPlay(time: 1));
    }

    /// <summary>Makes the hero cells when the first pick needs them, so that the lobby opens without them.</summary>
    public void SetAvataSelectCharacter() =>
        arrItemPvP ??= Pick.parentItemHeroPvP.AddChild(new HeroGrid<ItemHeroPvP>(id => new(id, _OnClickSelectHero)));

    public void _OnClickSelectHero(int id)
    {
        if (timeCountdown > 0)
            SetInfor(id, isForPlayer: true);
    }

    /// <summary>Puts a hero on one side; on the player's only one that is owned and allowed.</summary>
    public void SetInfor(int id, bool isForPlayer)
    {
        if (!isForPlayer)
        {
            // The opponent is revealed once the player's pick is final.
            Pick.Opponent.SetActiveHero(id, Match.BpBot, alternate: HeroModel.IsMirror(IdSelect, id));
            return;
        }

        var cell = arrItemPvP[id];
        if (!cell.isUnlock || cell.isCannotSelected)
        {
            Sfx.Play("ui/denied");
            return;
        }

        arrItemPvP[IdSelect].OnDeselected();
        cell._OnClickSelected();
        IdSelect = id;
        Match.BPPlayer = DataCache.arrCharData[id].BattlePower();
        Pick.Player.SetActiveHero(id, Match.BPPlayer);
    }

    public IEnumerator<Wait> IERunTimeToPlay(float time)
    {
        for (var count = PickSeconds; count >= 0; count--)
        {
            timeCountdown = count;
            Pick.ShowCount(count, isUrgent: count <= HurrySeconds);
            if (count is > 0 and <= HurrySeconds)
                Sfx.Play("ui/countdown");
            yield return Wait.Seconds(time);
        }

        // Whoever has seen the opponent's hero fights it.
        View.BackButton.Interactable = false;
        RandomEnemy();
        yield return Wait.Seconds(RevealSeconds);

        VariableSystem.IDSelected = IdSelect;
        Pick.Active = false;
        Menu.formVS.Open();
    }

    public void RandomEnemy()
    {
        OpponentLadder.Draw(Match, CurrentLeague, battlePowerSelected);
        SetInfor(Match.IdBot, isForPlayer: false);
        Match.WinRate = Match.GetWinRateBot(winRatePlayer);
        Pick.Opponent.ShowFigures(Match.WinRate, winnings: Rng.Range(1000, 8000));
        Sfx.Play("ui/whoosh");
    }

    /// <summary>First the heroes that may fight, then the player's others, then the locked ones.</summary>
    void ListHeroes()
    {
        foreach (var hero in DataCache.arrCharData)
        {
            var cell = arrItemPvP[hero.id];
            cell._Init(hero.isUnlock);
            if (hero.isUnlock && !CurrentLeague.Admits(hero))
                cell.OnCannotSelect();
            else
                cell.DisableCannotSelect();
        }
        foreach (var cell in arrItemPvP.InRankOrder.OrderBy(cell => (!cell.isUnlock, cell.isCannotSelected)))
            cell.MoveToFront();
        arrItemPvP.List.Offset = 0;
    }
}
