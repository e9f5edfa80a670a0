namespace WispBrawlers.Modes.Pvp;

// From the choice of a league, or an invitation, to an opponent with a name.
public sealed partial class FormPvP
{
    const float FoundSeconds = 1;
    const float FailureDelay = 1.5f;
    const float RetryDelay = 1;
    const float InvitationDelay = 2;

    /// <summary>The one stage of the set-up that is running.</summary>
    Sequence? step;

    /// <summary>Who the next opponent will be, if that is known yet.</summary>
    OpponentIdentity? pending;

    public int IdLeagueCurrent { get; private set; }

    public bool isConnected { get; private set; }

    static LeagueMatch Match => VariableSystem.leagueMatch;

    League CurrentLeague => arrLeagues[IdLeagueCurrent];

    SearchPage Search => View.popupFindPlayer;

    public void _OnClickSelectLeagues(int id)
    {
        if (arrLeagues[id].IsOpen() && TryEnter(id))
            InitFindPvp();
    }

    public void InitFindPvp()
    {
        Search.Begin(CurrentLeague.luagueType);
        View.Turn(to: Search);
        GetRandomUserFromServer();
        Advance(IEFindOpponent(Rng.Range(3, 7)));
    }

    /// <summary>Half of the opponents borrow a real player's identity. A late reply only waits for the next search.</summary>
    public void GetRandomUserFromServer()
    {
        if (RandomByWeight.RandomTwoElement(50, 50) == 0)
            Run(NetController.instance.IEGetRandomUser(request => pending = OpponentIdentity.Read(request.Text), callbackError: null));
        else
            pending = OpponentIdentity.Invent();
    }

    public IEnumerator<Wait> IEFindOpponent(float time)
    {
        yield return Wait.Seconds(time);
        yield return Wait.For(CheckConnection());
        if (!isConnected)
        {
            FakeShowFailConnect();
            yield break;
        }

        FindRandomBot();
        Sfx.Play("ui/versus");
        yield return Wait.Seconds(FoundSeconds);
        InitSelectChar();
    }

    public IEnumerator<Wait> CheckConnection()
    {
        isConnected = false;
        return Utils.IsConnection(answer => isConnected = answer);
    }

    public void FakeShowFailConnect() => Advance(IEShowFailConnect());

    public IEnumerator<Wait> IEShowFailConnect()
    {
        yield return Wait.Seconds(FailureDelay);
        Search.ShowFailure(true);
    }

    public void _OnRetryConnect()
    {
        Search.ShowFailure(false);
        Advance(IERetryConnect());
    }

    public IEnumerator<Wait> IERetryConnect()
    {
        yield return Wait.Seconds(RetryDelay);
        yield return Wait.For(CheckConnection());
        if (isConnected)
            yield return Wait.For(IEFindOpponent(Rng.Range(1, 3)));
        else
            Search.ShowFailure(true);
    }

    /// <summary>Settles who the opponent is.</summary>
    public void FindRandomBot()
    {
        (Match.NameBot, Match.IdNationalBot, Match.IdAvtBot) = pending ?? OpponentIdentity.Invent();
        Match.IsComVip = RandomByWeight.RandomTwoElement(20, 80) == 0;
        pending = null;
        Search.ShowOpponent(Match);
    }

    /// <summary>Sets up the match of an accepted invitation, with no search.</summary>
    public void SetInitLeagueAuto(int id)
    {
        LoadPlayer();
        base.Open();
        CheckOpenLeauges();
        SetInforUserPvp();
        if (TryEnter(id))
            SetBotInviteAuto();
    }

    public void SetBotInviteAuto()
    {
        View.Turn(to: View.objLoading);
        Advance(IEAutoShowInvitePvp());
    }

    public IEnumerator<Wait> IEAutoShowInvitePvp()
    {
        yield return Wait.Seconds(InvitationDelay);
        FindRandomBot();
        InitSelectChar();
    }

    /// <summary>A player who owns no hero for the league is told so, and stays in the lobby.</summary>
    bool TryEnter(int id)
    {
        IdLeagueCurrent = id;
        VariableSystem.gameMode = GameMode.Pvp;
        (Match.luagueType, Match.giftMatch) = (CurrentLeague.luagueType, CurrentLeague.giftMatch);
        if (DataCache.arrCharData.Any(hero => hero.isUnlock && CurrentLeague.Admits(hero)))
            return true;

        if (!View.objPopupLuagues.Active)
            InitLeagues();
        Forms.Get<PopupNoLeagueHero>()._Init(CurrentLeague);
        return false;
    }

    void Advance(IEnumerator<Wait> next) => step = Run(next);
}
