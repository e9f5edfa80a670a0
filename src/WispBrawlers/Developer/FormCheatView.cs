/*
 * Lays out the developer popup and holds its inputs, with no logic of its own. The switches and
 * number fields are created by their property initialisers, which run before the constructor body,
 * so the constructor only has to arrange them in two columns. Close and Apply go straight to the
 * form given to the constructor, and the public properties let other code read what was entered.
 */
namespace WispBrawlers.Developer;

/// <summary>Switches on the left, numbers on the right. No player sees it, so it is in English only.</summary>
public sealed class FormCheatView : FormView
{
    /// <summary>
    /// Seven digits reach 9,999,999 at most, so an entry of this length fits an int with room to
    /// spare.
    /// </summary>
    const int MostDigits = 7;

    public FormCheatView(FormCheat form)
    {
        // The order here is the order on screen. A new switch must be added to this list as well
        // as declared, or it exists but is never shown.
        Toggle[] switches =
            [tgCheatFullLevel, tgCheatUnlockFull, tgAddSouls, tgOpenHackGame, tgOpenReporter, tgShowBtnGetDaily, enableMediation];
        // The same holds for the numbers: a field without a Line here can't be filled in.
        var numbers = Kit.Column(
            Line("Story level", inputField),
            Line("Add gems", inputCoinPvp),
            Line("Add PvP points", inputPointPvp),
            Line("League id", inputIdLeague),
            Line("Wins in that league", inputMatchWinLeague),
            Line("Tower floor", inputStage),
            Line("Calendar day", ipDayDaily),
            Line("Calendar month", ipMonth),
            Line("Add stars", inputStar)).Spaced(6);
        Root = Kit.Popup("Developer", form.Close,
            Kit.Row(Kit.Column([.. switches.Select(each => each.Sized(480, 54))]).Spaced(8), numbers).Spaced(40),
            Kit.MainButton("Apply", form._OnClickOk));
    }

    public Toggle tgCheatFullLevel { get; } = Kit.Switch("Open every level");
    public Toggle tgCheatUnlockFull { get; } = Kit.Switch("Every hero at top level");
    public Toggle tgAddSouls { get; } = Kit.Switch("Add 1,000 of each soul");
    public Toggle tgOpenHackGame { get; } = Kit.Switch("Win button in fights");
    public Toggle tgOpenReporter { get; } = Kit.Switch("Log on screen");
    public Toggle tgShowBtnGetDaily { get; } = Kit.Switch("Daily gift button");
    public Toggle enableMediation { get; } = Kit.Switch("Ad test screen at start");

    /// <summary>The story level.</summary>
    public InputField inputField { get; } = Number();

    public InputField inputCoinPvp { get; } = Number();
    public InputField inputPointPvp { get; } = Number();
    public InputField inputIdLeague { get; } = Number();
    public InputField inputMatchWinLeague { get; } = Number();
    public InputField inputStage { get; } = Number();
    public InputField ipDayDaily { get; } = Number();
    public InputField ipMonth { get; } = Number();
    public InputField inputStar { get; } = Number();

    static InputField Number() => Kit.Input("", MostDigits).Sized(170, 42);

    static Row Line(string caption, InputField field) => Kit.Row(Kit.Text(caption).AlignLeft().Grow(), field).Sized(420);
}
