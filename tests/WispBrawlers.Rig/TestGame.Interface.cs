namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>The texts on screen, back to front.</summary>
    public IReadOnlyList<string> Texts => [.. Visible<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    public IEnumerable<T> Visible<T>() where T : Widget => Ui.Current.Visible().OfType<T>();

    /// <summary>Whether some text on screen contains this.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool Shows(Key key) => Shows(key.Text());

    public void Speak(LanguageChoose language) => LocalizationManager.instance.ChooseLanguage(language.ToString());

    /// <summary>Clicks a widget with the pointer, scrolling to it first. Throws if it stays hidden, covered or disabled.</summary>
    public void Click(Widget widget)
    {
        var control = Ancestry(widget).OfType<Interactive>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{widget} is no part of a control.");
        Reach(() => control, widget.ToString());
        ClickAt(control.ScreenCenter);
    }

    /// <summary>Clicks the frontmost button that has this text, or this name.</summary>
    public void Click(string text) => ClickAt(Reach(() => ButtonCalled(text), $"The button \"{text}\"").ScreenCenter);

    public void Click(Key key) => Click(key.Text());

    /// <summary>Presses Escape, which goes back from the frontmost screen.</summary>
    public void Back() => Tap(KeyCode.Escape);

    /// <summary>Replaces the text of a field by typing.</summary>
    public void Type(InputField field, string text)
    {
        Click(field);
        for (var left = field.Text.Length; left > 0; left--)
            Tap(KeyCode.Backspace);
        Device.Type(text);
        Tick();
    }

    static IEnumerable<Widget> Ancestry(Widget? widget) => widget is null ? [] : Ancestry(widget.ParentWidget).Prepend(widget);

    Button? ButtonCalled(string text)
    {
        var called = Visible<Button>()
            .Where(button => button.Name == text || button.Walk().OfType<Label>().Any(label => label.Text == text))
            .ToList();
        return called.FindLast(button => button.IsReachable) ?? called.LastOrDefault();
    }

    /// <summary>Waits as a player would for a screen to finish coming or going.</summary>
    Interactive Reach(Func<Interactive?> find, string description)
    {
        const int patienceTicks = 45;
        for (var tick = 0; tick < patienceTicks; tick++, Tick())
        {
            if (find() is not { } control)
                continue;
            if (!control.IsReachable)
                Ancestry(control.ParentWidget).OfType<ScrollList>().FirstOrDefault()?.ScrollTo(control);
            if (control.IsReachable)
                return control;
        }
        var reason = find() switch
        {
            null or { IsActiveInScene: false } => "is not on screen",
            { AcceptsInput: false } => "is disabled",
            var covered => $"is covered by {string.Join(" in ", Ancestry(Ui.Current.WidgetAt(covered.ScreenCenter)))}",
        };
        throw new InvalidOperationException($"{description} {reason}. The screen says: {string.Join(" | ", Texts)}");
    }
}
