namespace WispBrawlers.Battle.Cameras;

/// <summary>Fits a canvas to the shape of the window, and says which kind of screen that is.</summary>
public sealed class FixResolutionCanvas(Canvas canvas) : Component
{
    public const int TallScreen = 9;

    /// <summary>For each kind of screen: 0 keeps the layout's width and 1 its height.</summary>
    public float WitdhOrHeightFactor43, WitdhOrHeightFactor32, WitdhOrHeightFactor1610, WitdhOrHeightFactor169;

    public float WitdhOrHeightFactor189 = 1, WitdhOrHeightFactor199 = 1;

    /// <summary>The aspect ratio to two decimals.</summary>
    public string screenRatio = "";

    public int indexScreen;

    Vector2 fittedTo;

    /// <summary>The last one to wake.</summary>
    public static FixResolutionCanvas? current { get => field.Alive(); private set; }

    /// <summary>Elements that move on a <see cref="TallScreen"/>.</summary>
    public IReadOnlyList<TallScreenLayout> arrTallScreenLayout { get; init; } = [];

    public void setWindowAspectRatio()
    {
        fittedTo = Engine.Current.ScreenSize;
        var hundredths = (int)MathF.Round(100 * fittedTo.X / fittedTo.Y);
        screenRatio = FormattableString.Invariant($"{hundredths / 100f:0.00}");

        // Any other shape keeps its index, and the canvas's own rule shows the whole layout.
        (indexScreen, canvas.MatchWidthOrHeight) = hundredths switch
        {
            133 => (1, WitdhOrHeightFactor43),
            150 => (2, WitdhOrHeightFactor32),
            160 => (3, WitdhOrHeightFactor1610),
            178 => (4, WitdhOrHeightFactor169),
            200 => (5, WitdhOrHeightFactor189),
            > 200 => (TallScreen, WitdhOrHeightFactor199),
            _ => (indexScreen, (float?)null),
        };
        foreach (var layout in arrTallScreenLayout)
            layout.rect.LocalPosition = indexScreen == TallScreen ? layout.vtNewPos : Vector3.Zero;
    }

    protected override void Awake()
    {
        current = this;
        setWindowAspectRatio();
    }

    protected override void Update()
    {
        if (fittedTo != Engine.Current.ScreenSize)
            setWindowAspectRatio();
    }
}

/// <summary>An element of the interface, and how far from its place it sits on a tall screen.</summary>
public sealed record TallScreenLayout(Widget rect, Vector3 vtNewPos);
