/*
 * Stages the wheel in three states: ready, waiting for its next turn, and stopped on a prize. The
 * last one really spins it, through a click on the free spin.
 */
using WispBrawlers.Economy.MiniGames;
using WispBrawlers.Economy.Wheel;

namespace Workshop.Gallery;

/// <summary>The prize wheel: ready, turning, and paying.</summary>
public sealed class WheelScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        InMenu(nameof(FormLuckyWheel), menu => menu.formMenu._OnClickLuckyWheel()),
        InMenu("FormLuckyWheel-waiting", menu =>
        {
            // Both times are set before the wheel opens, so it opens with them in place.
            MiniGame_Controller.SetTimeFree();
            MiniGame_Controller.SetTimeVideo();
            menu.formMenu._OnClickLuckyWheel();
            menu.formLuckyWheel.miniGame_Controller.AllowPayRound();
        }),
        new("FormLuckyWheel-prize", game =>
        {
            var wheel = game.EnterMenu(player => player.BecomeSeasoned()).Menu.formLuckyWheel;
            wheel.Open();
            game.Click(Key.FreeSpin);
            // Waits for the wheel itself to stop, however long the spin takes.
            game.RunUntil(() => !wheel.miniGame_Controller.spinning);
        }),
    ];
}
