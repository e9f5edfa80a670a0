namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    public FormPvP Lobby => Menu.formPvp;

    /// <summary>A seasoned player with a profile, who has just opened the PvP lobby.</summary>
    public static TestGame InPvpLobby(EngineServices? services = null)
    {
        var game = InMenu(player => player.BecomeSeasoned(), services);
        game.BecomeRanked();
        game.OpenPvp();
        return game;
    }

    /// <summary>Gives the player a profile and a past: through the first league, and some way into the second.</summary>
    public void BecomeRanked()
    {
        (PlayerProfile.Name, PlayerProfile.Flag, PlayerProfile.Avatar) = ("Emberlin", 3, 2);
        new MatchRecord(Won: 9, Played: 12).Save(LuagueType.Beginner);
        new MatchRecord(Won: 6, Played: 10).Save(LuagueType.Amateur);
        (VariableSystem.PointPvp, VariableSystem.TotalCoinInPvp, VariableSystem.CoinPvpGiftInDay) = (180, 7500, 64);
        (VariableSystem.TypeRateLike, VariableSystem.TypeRateDislike) = (9, 4);
    }

    /// <summary>Clicks from the main menu to the PvP screen.</summary>
    public void OpenPvp()
    {
        Click(Key.Play);
        Run(seconds: 0.5);
        Click(Key.Pvp);
        Run(seconds: 0.5);
    }

    /// <summary>Clicks a league in the lobby and waits until the search has led to the hero pick.</summary>
    public void FindOpponent(LuagueType league = LuagueType.Beginner)
    {
        Click(league.ToString());
        RunUntil(() => Lobby.View.objPopupSelectHero.Active, 15, "the hero pick shows");
        Run(seconds: 0.4);
    }
}
