/*
 * Stages the player-versus-player screens by three routes. InLobby enters the menu as a seasoned,
 * ranked player, opens the lobby and supplies a scripted HTTP reply; AfterMatch builds a fight
 * with a known opponent and opens a form over it; the rest use InMenu. The order of calls within
 * an entry counts, because some write shared VariableSystem values that later calls should find,
 * and others walk through earlier steps to reach a state. The offline entries replace InLobby's
 * services with null.
 */
using System.Text.Json;

namespace Workshop.Gallery;

/// <summary>The profile, the lobby and the way into a match, its result, the leaderboards and the two shops.</summary>
public sealed class PvpScreens : ScreenGroup
{
    /// <summary>
    /// The position is the rank, and Players derives other values from it: PvpPoint halves from
    /// 2880 down to 11 for the ninth name, and StagePowerChallenge falls by 5 from 48 to 8, so an
    /// eleventh name would make it -2. Emberlin gets this device's id, so renaming it here alone
    /// would leave the reply without the player's own row.
    /// </summary>
    static readonly string[] Names = ["Lanternjaw", "Hoshiko", "ReefQueen77", "WWWWWWWWWWWWWWWW", "Emberlin", "Tuan1998", "Ola", "Cinza", "Brasa"];

    public override IEnumerable<ScreenShot> Screens() =>
    [
        InMenu("FormPvP-name", menu => menu.formPvp.Open()),
        InMenu(nameof(PopupCreateName), menu => menu.popupCreateName.Open()),
        InLobby(nameof(FormPvP), _ => { }),
        InLobby("FormPvP-locked", game =>
        {
            game.Lobby.View.objPopupLuagues.ScrollTo(LuagueType.AllAboves);
            game.Lobby.View.objPopupLuagues.arrItemLeague[(int)LuagueType.God]._OnClickInforLock();
        }),
        InLobby("FormPvP-search", game => game.Lobby._OnClickSelectLeagues(1)),
        InLobby("FormPvP-found", game =>
        {
            game.Lobby._OnClickSelectLeagues(1);
            // Runs until the found text shows, so the picture does not depend on how long the
            // search takes.
            game.RunUntil(() => game.Shows(Key.PvpFound));
        }),
        InLobby("FormPvP-offline", game =>
        {
            game.Lobby._OnClickSelectLeagues(1);
            // Services is null for this entry, so the search has no scripted reply, and the run
            // goes on until the connection popup is active.
            game.RunUntil(() => game.Lobby.View.popupFindPlayer.popupCheckInternet.Active);
        }) with { Services = null },
        InLobby("FormPvP-pick", game => game.FindOpponent(LuagueType.Amateur)),
        InLobby("FormPvP-ready", game =>
        {
            game.FindOpponent(LuagueType.Amateur);
            // Goes 11 seconds past the state that FormPvP-pick shows, before the usual 0.6 seconds
            // of settling.
            game.Run(seconds: 11);
        }),
        InLobby(nameof(PopupNoLeagueHero), _ => Forms.Get<PopupNoLeagueHero>()._Init(Leagues.All[3])),
        InLobby(nameof(PopupChangeInforUser), game =>
        {
            var popup = game.Menu.formPopupChangeInforUser;
            popup.Open();
            popup.View.Editor.inputField.Text = "Cinderlin";
            popup._OnCheckEditName();
        }),
        InLobby("PopupChangeInforUser-record", game =>
        {
            game.Menu.formPopupChangeInforUser.Open();
            game.Menu.formPopupChangeInforUser._OnSelectTabs(1);
        }),
        InLobby("PopupNoCrystal-over-profile", game =>
        {
            var profile = game.Menu.formPopupChangeInforUser;
            profile.Open();
            profile.View.Editor.inputField.Text = "Cinderlin";
            profile._OnCheckEditName();
            // Emptied between the name check and the confirmation, so it is the confirmation that
            // meets a balance of 0.
            VariableSystem.CoinPvp = 0;
            profile._OnConfirmChangeName();
        }),
        InLobby(nameof(PopupSelectAvatar), game => game.Menu.popupSelectAvatar.Open()),
        InLobby(nameof(PopupSelectNational), game => game.Menu.popupSelectNational.Open()),
        InLobby(nameof(FormLeaderboard), game => game.Lobby._OnGetLeaderboard()),
        InLobby("FormLeaderboard-offline", game => game.Lobby._OnGetLeaderboard()) with { Services = null },
        InLobby(nameof(FormLeaderboardPowerMode), game =>
        {
            // Stored before the leaderboard is fetched and opened, so both calls find 28.
            VariableSystem.IndexFloorSaved = 28;
            game.Menu.formLdPowerMode.OnGetLeaderboard();
            game.Menu.formLdPowerMode.Open();
        }),
        InLobby(nameof(FormShopPvp), game => game.Menu.formShopPvp.Open()),
        InLobby(nameof(PopupNotVip), game => game.Menu.formShopPvp.objNotVip.Open()),
        InLobby(nameof(FormPackVipPvp), game => game.Menu.formPackVip.Open()),
        InLobby("FormPackVipPvp-points", game =>
        {
            game.Menu.formPackVip.Open();
            ((IServiceHub)game.Menu).ShowPurchasePoints(VariableSystem.ReturnPoint(FormPackVipPvp.Product));
        }) with { SettleSeconds = 0.3 },
        InLobby("FormPackVipPvp-from-notice", game =>
        {
            // Reaches the pack through the shop and its notice, where the plain FormPackVipPvp
            // entry opens it directly.
            game.Menu.formShopPvp.Open();
            game.Menu.formShopPvp.objNotVip.Open();
            game.Menu.formShopPvp.objNotVip._OnClickBecomeVip();
        }),
        InMenu(nameof(FormInvitePvp), menu => menu.formInvitePvp.Init(idLeague: 1)),
        AfterMatch(nameof(FormResultPvp), match => match.formResultPvp._Init(isWinMatch: true)),
        AfterMatch("FormResultPvp-lost", match =>
        {
            match.formResultPvp._Init(isWinMatch: false);
            match.formResultPvp.ActiveMoveRate(isForOpponent: true, Reaction.Like);
        }),
        AfterMatch(nameof(PopupDisconnect), match => match.popupDisconnect.Open()),
    ];

    static ScreenShot InLobby(string name, Action<TestGame> open) => new(name, game =>
    {
        // The player is ranked before the lobby opens, and two ticks pass before the entry's own
        // steps touch it.
        game.EnterMenu(player => player.BecomeSeasoned()).BecomeRanked();
        game.Lobby.Open();
        game.Tick(2);
        open(game);
    })
    { Services = () => new EngineServices { Http = new ScriptedHttp(_ => Players()) } };

    static ScreenShot AfterMatch(string name, Action<GameManager> open) => new(name, game =>
    {
        // The fight is handed over first, the league match is filled in next, and LoadFight comes
        // last so that it runs with those values in place.
        game.HandOverFight(hero: 2, enemy: 21, GameMode.Pvp, level: 12);
        game.BecomeRanked();
        var match = VariableSystem.leagueMatch;
        (match.luagueType, match.giftMatch) = (LuagueType.Amateur, Leagues.All[1].giftMatch);
        (match.matchWinInLeague, match.matchPlayedInLeague, match.BPPlayer) = (6, 10, 60_207);
        (match.NameBot, match.IdNationalBot, match.IdAvtBot, match.IsComVip) = ("ReefQueen77", 2, 4, true);
        (match.BpBot, match.WinRate) = (63_410, 71);
        game.LoadFight();
        open(game.Match);
    });

    /// <summary>One reply that serves for every address.</summary>
    static HttpReply Players() => HttpReply.Of(JsonSerializer.Serialize(new
    {
        data = Names.Select((name, place) => new
        {
            Id = name == "Emberlin" ? AppInfo.Current.DeviceId : name,
            Name = name,
            IdNational = name == "Emberlin" ? 3 : 5 + place * 7 % 30,
            IdAvt = 21 + place,
            PvpPoint = 2880 >> place,
            StagePowerChallenge = 48 - 5 * place,
            CharStrongest = 2,
            row_number = place + 1,
        }),
    }));
}
