namespace WispBrawlers.Platform.Widgets;

/// <summary>Something to click or hold, with the pointer or with a key.</summary>
public class Button : Interactive
{
    const float HoverScale = 1.04f;
    const float PressScale = 0.95f;
    const float FeedbackRate = 28;
    static readonly Color DisabledTint = Color.Hex("#a9a4c0");

    bool pointerHolds;
    bool keyHolds;

    public Button(Action? onClick = null, params ReadOnlySpan<Widget?> children) : base(children) => Clicked += onClick;

    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>Raised on every tick after the one of the press, until the release.</summary>
    public event Action? Held;

    public KeyCode Hotkey { get; set; }

    /// <summary>Clicks as the pointer goes down, as a key does, instead of when it comes up.</summary>
    public bool ClicksOnPress { get; set; }

    /// <summary>How strongly the button swells under the pointer and sinks when pressed; 0 for a wide or invisible one.</summary>
    public float Springiness { get; set; } = 1;

    public Surface? HoverBackground { get; set; }

    public Surface? DisabledBackground { get; set; }

    public bool IsPressed => pointerHolds || keyHolds;

    /// <summary>The first label in the button.</summary>
    public Label? Label => Find<Label>();

    /// <summary>The first image in the button.</summary>
    public Image? Image => Find<Image>();

    private protected override Surface? ShownSurface =>
        (!Interactable ? DisabledBackground : IsHovered || IsPressed ? HoverBackground : null) ?? Background;

    private protected override Color ShownTint => Interactable ? Tint : Tint * DisabledTint;

    internal void Hold() => Held?.Invoke();

    internal void SetKey(bool down)
    {
        SetHolders(pointerHolds, down);
        if (down)
            Click();
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        SetHolders(pointer: true, keyHolds);
        if (ClicksOnPress)
            Click();
    }

    protected internal override void OnPointerUp(bool inside)
    {
        SetHolders(pointer: false, keyHolds);
        if (inside && !ClicksOnPress)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void Step(float seconds)
    {
        var target = 1 + ((IsPressed ? PressScale : IsHovered ? HoverScale : 1) - 1) * Springiness;
        Squeeze = Math.Abs(target - Squeeze) < 0.002f ? target : float.Lerp(Squeeze, target, Math.Min(1, FeedbackRate * seconds));
    }

    void SetHolders(bool pointer, bool key)
    {
        var was = IsPressed;
        (pointerHolds, keyHolds) = (pointer, key);
        if (was != IsPressed)
            (IsPressed ? Pressed : Released)?.Invoke();
    }
}
