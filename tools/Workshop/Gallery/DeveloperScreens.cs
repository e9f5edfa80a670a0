/*
 * Stages the cheat form over the menu, and a fight against the AI with the log viewer switched on
 * before the fight begins.
 */
using WispBrawlers.Developer;

namespace Workshop.Gallery;

/// <summary>The developer's panel, and a fight with its tools showing.</summary>
public sealed class DeveloperScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        InMenu(nameof(FormCheat), _ => Forms.Get<FormCheat>().Open()),
        new(nameof(LogViewer), game =>
        {
            LogViewer.Shared.Active = VariableSystem.IsHackGame = true;
            game.EnterFight(ai: true).Tap(KeyCode.S);
        })
        {
            // Given apart from the stage because services are handed to the game as it is created,
            // before the stage runs.
            Services = () => new EngineServices { App = new AppInfo { IsDev = true } },
        },
    ];
}
