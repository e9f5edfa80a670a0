/*
 * Builds a row of clickable titles and keeps one lit: a click goes through the Selected setter,
 * which redresses the buttons, and then hands the index to onPick.
 */
namespace WispBrawlers.Theme;

/// <summary>A row of choices of which one is lit.</summary>
public sealed class Tabs : Row
{
    static readonly Plate Idle = Plates.Button(Tone.Indigo) with { Lip = default, Gloss = 0.05f, Rim = Tone.Violet.Light };
    static readonly Plate Chosen =
        Plates.Button(Tone.Cyan) with { Lip = default, Glow = Palette.Cyan.WithAlpha(0.55f), CastsShadow = false };

    public Tabs(Action<int> onPick, IEnumerable<Phrase> titles)
    {
        // The assignment runs before the call, so the tabs are already redressed when onPick runs;
        // a click on the lit tab calls it again.
        Buttons = [.. titles.Select((title, index) => Kit.Clickable(() => onPick(Selected = index),
            Kit.Label(title, Styles.Button.Sized(21)))
            .Pad(28, 0).Sized(height: 48).With(button => (button.MinWidth, button.Springiness) = (150, 0.5f)))];
        AddRange([.. Buttons]);
        // Comes after Buttons is set, because the setter walks that list.
        Selected = 0;
    }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>Setting it lights a tab without calling back.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Buttons.Count; i++)
            {
                Buttons[i].Dressed(i == value ? Chosen : Idle);
                Buttons[i].Label!.Color = i == value ? Color.White : Palette.Muted;
            }
        }
    }
}
