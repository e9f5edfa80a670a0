namespace WispBrawlers.Theme;

/// <summary>The root of a popup or full screen: the parts that every form has, for its view to adjust.</summary>
public sealed class Frame : Widget
{
    public Frame() => (AlignX, AlignY, RaycastTarget) = (Align.Stretch, Align.Stretch, true);

    /// <summary>What dims the screens behind a popup. A full screen has none.</summary>
    public Image? Dimmer { get; init; }

    public Backdrop? Backdrop { get; init; }

    /// <summary>The popup's panel, or the area under a screen's header.</summary>
    public required Widget Body { get; init; }

    public required PopupAnimator Animator { get; init; }

    public Label? Title { get; init; }

    /// <summary>The close or back button. Escape presses it.</summary>
    public Button? BackButton { get; init; }

    /// <summary>The right end of a screen's header, which starts with the coin and gem balances.</summary>
    public Row? Balances { get; init; }

    /// <summary>Fixes the size of a popup's panel, as one with a list needs.</summary>
    public Frame PanelSized(float? width = null, float? height = null) => this.With(_ => Body.Sized(width, height));

    /// <summary>Puts other widgets, or none, in place of the header's balances.</summary>
    public Frame WithBalances(params Widget[] balances) => this.With(_ => Balances?.Replace(balances));

    /// <summary>Puts other scenery, which must cover the screen, in place of the night sky.</summary>
    public Frame Before(params Widget[] scenery)
    {
        Backdrop?.Active = false;
        AddChild(new Widget(scenery).Covering()).MoveToIndex(0);
        return this;
    }

    /// <summary>Colours a screen's sky or a popup's ribbon.</summary>
    public Frame Toned(Tone tone)
    {
        Backdrop?.Tone = tone;
        if (Title?.ParentWidget is { Background: Ribbon } banner)
            banner.Background = new Ribbon(tone);
        return this;
    }
}
