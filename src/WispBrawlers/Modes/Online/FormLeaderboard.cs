/*
 * Open puts the player's points and place on the card, and the inherited Load runs GetLeaderboard
 * unless rows are already there; the reply ends in ShowRows or the failure panel.
 */
namespace WispBrawlers.Modes.Online;

/// <summary>The PvP leaderboard, ranked by points.</summary>
public sealed class FormLeaderboard : Leaderboard
{
    protected override Component Host => this;

    public override void Open()
    {
        SetInforUser();
        base.Open();
        Load();
        var rank = MenuManager.Required.formPvp.yourRank;
        // Comes after Load, since GetLeaderboard resets this label to a dash. The rank is -1 until
        // the server has told it.
        View.txtRank.Text = rank > 0 ? $"{rank}" : "-";
    }

    public void _Init() => SetInforUser();

    public void SetInforUser()
    {
        View.Player.ShowOwn();
        View.txtScore.Say(VariableSystem.PointPvp);
    }

    public override void GetLeaderboard()
    {
        View.txtRank.Text = "-";
        Run(NetController.instance.IEGetLeaderboard(request => ShowRows(request, nameof(DataUser.PvpPoint)), OnErrorLoadData));
    }

    protected override LeaderboardView BuildView() => new(this, Tone.Cyan, Icons.Trophy, Key.PvpPoint, showsOwnRank: true);
}
