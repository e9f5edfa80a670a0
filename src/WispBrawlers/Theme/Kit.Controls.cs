/*
 * Assembles the interactive controls of a form: tabs, switch, text field and dropdown. Each method
 * creates the control, connects the caller's callback or limits, then dresses it with plates and a
 * fixed height or size. SwitchFace and DropdownList build the parts that the switch and the
 * dropdown are given.
 */
namespace WispBrawlers.Theme;

public static partial class Kit
{
    public static Tabs Tabs(Action<int> onPick, params IEnumerable<Phrase> titles) => new(onPick, titles);

    /// <summary>A caption with an on and off switch. Set <c>IsOn</c> to show the stored value.</summary>
    public static Toggle Switch(Phrase caption, Action<bool>? onChange = null, Sprite? icon = null)
    {
        // Both faces go to the toggle and also into its row below, so the toggle works on the very
        // widgets that are laid out.
        var (on, off) = (SwitchFace(isOn: true), SwitchFace(isOn: false));
        var toggle = new Toggle(on, off) { Springiness = 0.4f }.Clicking().Dressed(Plates.Strip).Pad(22, 0).Sized(height: 62);
        // A null handler adds nothing, so a switch may be built without one.
        toggle.Changed += onChange;
        return toggle.Holding(Row(icon is null ? null : Icon(icon, 34), Heading(caption, 24).AlignLeft().Grow(), on, off).Wide());
    }

    public static InputField Input(Phrase placeholder, int maxLength, float width = 380) =>
        new InputField(Styles.Body.Sized(24), Text(placeholder, color: Palette.Muted)) { MaxLength = maxLength }
            .Sized(width, 56).Pad(24, 0).On(Plates.Strip with { Rim = Palette.Cyan, RimWidth = 2 });

    public static Dropdown Dropdown(Action<int>? onChange, params IEnumerable<Phrase> options)
    {
        // Starts empty and serves twice: the dropdown receives it as its caption, and the row
        // below puts the same label on the button.
        var caption = Heading("", 23);
        // DropdownList is passed as a method, so the rows can be built from the dropdown's options
        // and value at the time it is called.
        var dropdown = new Dropdown(caption, DropdownList) { Options = [.. options.Select(option => option.Read)], Springiness = 0.4f };
        dropdown.Changed += onChange;
        return dropdown.Clicking().Dressed(Plates.Button(Tone.Indigo)).Sized(280, 54).Pad(24, 0, 20, 5)
            .Holding(Row(caption.Grow(), Icon(Icons.ArrowDown, 24)).Wide());
    }

    // The chosen option is ringed in cyan on the dark strip, so that an option in a colour of its own still reads on it.
    static Widget DropdownList(Dropdown dropdown, Action<int> pick) => Panel([.. dropdown.Options.Select((option, index) =>
        PlateButton(index == dropdown.Value ? Plates.Strip.Selected() : Plates.Strip, () => pick(index), Heading(new Phrase(option), 22))
            .Wide().Sized(height: 44).Pad(16, 0))]).Spaced(4).Pad(12).On(Plates.Popup with { Trim = default });

    /// <summary>
    /// The thumb sits right of the word when on and left of it when off. Both faces measure 118 by
    /// 36, so swapping one for the other does not shift the caption.
    /// </summary>
    static Widget SwitchFace(bool isOn)
    {
        var thumb = new Widget().Sized(38, 42)
            .On(Plates.Button(Tone.From(isOn ? Palette.Text : Palette.Muted)) with { Halftone = default });
        // Growing takes up the width that the thumb leaves, which pushes the thumb to its end of
        // the face.
        var word = Label(isOn ? Key.On : Key.Off,
            Styles.Tag with { Uppercase = true, Color = isOn ? Color.White : Palette.Muted }).Grow();
        return (isOn ? Row(word.Margins(left: 10), thumb) : Row(thumb, word.Margins(right: 10))).Spaced(2).Sized(118, 36)
            .On(Plates.Tag(isOn ? Tone.Cyan : Tone.Indigo));
    }
}
