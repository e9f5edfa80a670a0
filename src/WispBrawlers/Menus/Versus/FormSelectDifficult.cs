/*
 * Builds one button per entry of Difficulty.All, whose index serves as the mode and, plus one, as
 * the number of stars; a click stores the mode, opens the versus set-up and closes the popup.
 */
namespace WispBrawlers.Menus.Versus;

/// <summary>A button for each difficulty, leading on to the versus set-up.</summary>
public sealed class FormSelectDifficult : FormBase
{
    public void _OnClickSelectDifficult(int id)
    {
        if (id >= 0 && id < Difficulty.All.Count)
            VariableSystem.diffMode = (DifficultMode)id;
        MenuManager.Required.formVerus.Open();
        Close();
    }

    protected override Widget Build() => Kit.Popup(Key.VersusDifficulty, Close, [.. Difficulty.All.Select((level, id) =>
        Kit.PlateButton(Plates.Button(Tone.Indigo), () => _OnClickSelectDifficult(id),
            Kit.Row(Kit.Heading(level.ColoredName).AlignLeft().Grow(), Kit.Stars(id + 1)).Wide())
            .Pad(30, 0, 30, 6).Wide().Sized(height: 60))]);
}
