namespace WispBrawlers.Menus;

// The PvP screens, and the invitation that a player who has fought a match gets now and then.
public sealed partial class MenuManager
{
    public FormPvP formPvp => Forms.Get<FormPvP>();

    public FormInvitePvp formInvitePvp => Forms.Get<FormInvitePvp>();

    public FormLeaderboard formLeaderboard => Forms.Get<FormLeaderboard>();

    public FormShopPvp formShopPvp => Forms.Get<FormShopPvp>();

    public FormPackVipPvp formPackVip => Forms.Get<FormPackVipPvp>();

    public PopupChangeInforUser formPopupChangeInforUser => Forms.Get<PopupChangeInforUser>();

    /// <summary>Every other time, invites the player to the highest league that they have played in.</summary>
    public void CheckShowInvitePvp()
    {
        var league = MatchRecord.ByLeague.ToList().FindLastIndex(record => record.Played >= 1);
        if (league >= 0 && RandomByWeight.RandomTwoElement(50, 50) == 1)
            Run(IEShowInvite(league, seconds: Utils.Random(2, 6)));
    }

    public IEnumerator<Wait> IEShowInvite(int league, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!Forms.IsOpen<Versus.FormVerus>() && !Forms.IsOpen<FormPvP>() && !Forms.IsOpen<Versus.FormVS>() && !Forms.IsOpen<FormHero>())
            formInvitePvp.Init(league);
    }
}
