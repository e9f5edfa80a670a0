/*
 * Keeps one line of typed text in a label, with a blinking caret beside it. ReadKeys erases first,
 * then adds the typed characters that pass its checks, and raises the events last, so Enter
 * submits what was typed in the same call. Step derives what is visible from the focus and the
 * blink time.
 */
using System.Text;

namespace WispBrawlers.Platform.Widgets;

/// <summary>One line that the player types. The text is always drawn plain.</summary>
public class InputField : Interactive
{
    const float BlinkSeconds = 1;
    const int RepeatAfterTicks = 24;
    const int RepeatEveryTicks = 3;

    readonly Label label;
    readonly Widget? placeholder;
    readonly Image caret;
    float blink;
    int erasingTicks;

    public InputField(TextStyle style, Widget? placeholder = null)
    {
        this.placeholder = placeholder;
        label = new Label("", style).Plain();
        caret = new Image(style.Color).Sized(2, style.Size * 1.1f).Faded(0);
        AddRange(placeholder, new Row(label, caret).Spaced(2));
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            // Measures the label's own text, since the label turns null into an empty string.
            placeholder?.SetActive(label.Text.Length == 0);
        }
    }

    public int MaxLength { get; set; } = 64;

    /// <summary>Whether a typed character may follow the text so far. Without it, any may.</summary>
    public Func<string, Rune, bool>? Admits { get; set; }

    public bool IsFocused => Ui.Current.Focus == this;

    public void Focus() => Ui.Current.Focus = this;

    internal void ReadKeys()
    {
        var text = Text;
        erasingTicks = Keyboard.Held(KeyCode.Backspace) ? erasingTicks + 1 : 0;
        // While Backspace is held, calls 1, 27, 30, 33 and so on erase. The cut falls at the start
        // of the last text element, so a letter goes together with its combining marks.
        if (text.Length > 0 && (erasingTicks == 1 || (erasingTicks > RepeatAfterTicks && erasingTicks % RepeatEveryTicks == 0)))
            text = text[..System.Globalization.StringInfo.ParseCombiningCharacters(text)[^1]];
        foreach (var rune in Keyboard.Typed.EnumerateRunes())
        {
            // Lengths are in UTF-16 units: at 63 of 64 an emoji that takes two is dropped, while a
            // single-unit letter still fits.
            if (!Rune.IsControl(rune) && text.Length + rune.Utf16SequenceLength <= MaxLength && (Admits?.Invoke(text, rune) ?? true))
                text += rune.ToString();
        }
        if (text != Text)
        {
            (Text, blink) = (text, 0);
            Changed?.Invoke(text);
        }

        if (Keyboard.Pressed(KeyCode.Enter))
            Submitted?.Invoke(Text);
    }

    protected internal override void OnPointerDown(Vector2 point) => Focus();

    protected override void Step(float seconds)
    {
        blink = (blink + seconds) % BlinkSeconds;
        caret.Alpha = IsFocused && blink < BlinkSeconds / 2 ? 1 : 0;
        placeholder?.Alpha = IsFocused ? 0 : 1;
    }
}
