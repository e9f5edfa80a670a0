namespace WispBrawlers.Modes.Online;

/// <summary>The tower's leaderboard. It loads while hidden, because the tower screen shows its best player.</summary>
public sealed class FormLeaderboardPowerMode : Leaderboard
{
    /// <summary>Gives the id of the best player's strongest hero.</summary>
    public event Action<int>? TopHeroFound;

    /// <summary>The best player's name, for the tower screen to show.</summary>
    public Label txtName { get; } = Kit.PlayerName("-", 28);

    /// <summary>The best player's floor, for the tower screen to show.</summary>
    public Label txtStage { get; } = Kit.Title("-", 34);

    public string strCharStrongest { get; private set; } = "";

    protected override Component Host => LocalizationManager.getBehaviour();

    public override void Open()
    {
        View.Player.ShowOwn();
        View.txtScore.Say(VariableSystem.IndexFloorSaved);
        base.Open();
    }

    public void OnGetLeaderboard() => Load();

    public override void GetLeaderboard()
    {
        isLoaded = true;
        txtName.Text = txtStage.Text = "-";
        Host.Run(NetController.instance.IEGetLeaderboardStage(Read, OnErrorLoadData));
    }

    public override void OnErrorLoadData(WebCall request)
    {
        Log.Debug($"Load Data Failed: {request.Error}");
        if (!IsDestroyed)
            base.OnErrorLoadData(request);
    }

    protected override LeaderboardView BuildView() => new(this, Tone.Violet, Icons.Tower, Key.YourTopRecord, showsOwnRank: false);

    void Read(WebCall request)
    {
        // The load outlives the menu when the player starts a climb at once.
        if (IsDestroyed || ShowRows(request, nameof(DataUser.StagePowerChallenge), nameof(DataUser.CharStrongest)) is not [var best, ..])
            return;

        txtName.Text = best.UnquotedName;
        txtStage.Say(best.Int(nameof(DataUser.StagePowerChallenge)));
        strCharStrongest = best.Text(nameof(DataUser.CharStrongest));
        if (strCharStrongest.Length > 0 && strCharStrongest.All(char.IsAsciiDigit))
            TopHeroFound?.Invoke(PlayerProfile.HeroOrFirst(Utils.GetInt(strCharStrongest)));
    }
}
