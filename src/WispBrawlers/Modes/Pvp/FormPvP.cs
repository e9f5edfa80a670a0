namespace WispBrawlers.Modes.Pvp;

/// <summary>The PvP screen: first the player's profile, then the lobby with its leagues, the search and the hero pick.</summary>
public sealed partial class FormPvP : FormBase<FormPvPView>, IProfileOwner
{
    /// <summary>Shown when the server can't say where the player stands.</summary>
    const string UnknownRank = ">1000";

    public string strName { get; private set; } = "";

    public int IdNational { get; private set; }

    public int IdAvt { get; private set; }

    /// <summary>The player's place on the leaderboard; -1 until the server has told it.</summary>
    public int yourRank { get; private set; } = -1;

    public IReadOnlyList<LeagueData> arrLuagueData { get; } = [.. Enum.GetValues<LuagueType>().Select(league => new LeagueData(league))];

    static IReadOnlyList<League> arrLeagues => Leagues.All;

    static MenuManager Menu => MenuManager.Required;

    public static bool HasSpecialCharacter(string text) => PlayerProfile.HasSpecialCharacter(text);

    public static bool CheckCreateName() => PlayerProfile.HasName;

    public static bool CheckHaveHeroesRank(string rank, string rank2) => Leagues.OwnsRank(rank, rank2);

    public override void Open()
    {
        LoadPlayer();
        base.Open();
        if (CheckCreateName())
        {
            InitLeagues();
            return;
        }

        View.Editor.inputField.Text = PlayerProfile.ProposedName;
        View.Editor.Refresh();
        View.Turn(to: View.popupCreateName);
    }

    public override void Close()
    {
        Menu.formSelectMode.Open();
        base.Close();
    }

    /// <summary>Gives up a match that is being set up, or else leaves the screen.</summary>
    public void _OnClickBack()
    {
        if (View.objPopupLuagues.Active || View.popupCreateName.Active)
            Close();
        else
            InitLeagues();
    }

    public void _OnClickCreateName()
    {
        if (!View.Editor.TrySave())
            return;
        strName = PlayerProfile.Name;
        InitLeagues();
        NetController.instance.SendDataToServer();
    }

    public void _OnClickSelectNational(ItemFlagNational item)
    {
        IdNational = item.ID;
        ShowChoice();
    }

    public void _OnClickSelectAvt(ItemAvtSelect item)
    {
        IdAvt = item.ID;
        ShowChoice();
    }

    public void _OnGetLeaderboard() => Menu.formLeaderboard.Open();

    public void InitLeagues()
    {
        step?.Stop();
        CheckOpenLeauges();
        SetInforUserPvp();
        SetCoinPvp();
        View.Turn(to: View.objPopupLuagues);
        View.objPopupLuagues.ScrollTo(arrLeagues.LastOrDefault(league => league.IsOpen())?.luagueType ?? LuagueType.Beginner);
        OnGetYourRank();
        SetStatusVipPack();
    }

    public void CheckOpenLeauges()
    {
        foreach (var (id, league) in arrLeagues.Index())
            OnChangeStateLeague(id, league.IsOpen());
    }

    public void OnChangeStateLeague(int id, bool isActive)
    {
        var tile = View.objPopupLuagues.arrItemLeague[id];
        if (isActive)
            tile.Unlocked();
        else
            tile.Locked();
    }

    public void SetInforUserPvp()
    {
        foreach (var (data, tile, league) in arrLuagueData.Zip(View.objPopupLuagues.arrItemLeague, arrLeagues))
        {
            data.Refresh();
            if (league == arrLeagues[^1])
                tile.SetWinRate(data.matchWin);
            else
                tile.SetWinRate(data.matchWin, league.pointNeedToNextLuague);
            tile.SetPlayerOnline(data.playerOnline);
        }
        View.objPopupLuagues.ShowRecord();
        ShowProfile();
    }

    public void SetCoinPvp() => GetGem(View.txtCoinPvp);

    /// <summary>Also after the pack is bought: its button goes, the avatar gets its frame and the day's cap rises.</summary>
    public void SetStatusVipPack()
    {
        View.objPopupLuagues.objPackVip.Active = !PlayerProfile.IsVip;
        View.objPopupLuagues.ShowRecord();
        ShowProfile();
    }

    /// <summary>Shows the saved name, flag and avatar.</summary>
    public void ShowProfile()
    {
        strName = PlayerProfile.Name;
        View.objPopupLuagues.Player.ShowOwn();
    }

    /// <summary>Recounts the heroes, which may have opened a league.</summary>
    public void OnHeroesChanged()
    {
        LoadPlayer();
        CheckOpenLeauges();
        SetCoinPvp();
        View.objPopupLuagues.ShowRecord();
    }

    protected override FormPvPView BuildView() => new(this);

    void LoadPlayer()
    {
        VariableSystem.GetCountHeroesUnlocked();
        VariableSystem.GetStrongestHeroBP();
        (strName, IdNational, IdAvt) = (PlayerProfile.Name, PlayerProfile.Flag, PlayerProfile.Avatar);
    }

    /// <summary>A first choice waits to be saved with the name; a later one is saved at once.</summary>
    void ShowChoice()
    {
        View.Editor.Refresh();
        if (!Forms.IsOpen<PopupChangeInforUser>())
            return;
        (PlayerProfile.Flag, PlayerProfile.Avatar) = (IdNational, IdAvt);
        Menu.formPopupChangeInforUser._Init();
        ShowProfile();
    }

    void OnGetYourRank()
    {
        var lobby = View.objPopupLuagues;
        lobby.ShowRank("-", isLoading: true);
        Run(NetController.instance.IEGetYourRank(
            request =>
            {
                var own = ServerRow.ReadAll(request.Text, nameof(DataUser.Id), ServerRow.RowNumber)?.FirstOrDefault(row => row.IsOwn);
                yourRank = own?.Int(ServerRow.RowNumber) ?? yourRank;
                lobby.ShowRank(own is null ? "-" : $"{yourRank}");
            },
            _ => lobby.ShowRank(UnknownRank)));
    }
}
