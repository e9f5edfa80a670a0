namespace WispBrawlers.Platform.Widgets;

/// <summary>The root of an interface: it covers the window and scales the 1280x720 layout to it.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 Reference = new(1280, 720);

    readonly Ui ui = Ui.Current;

    public Canvas(params ReadOnlySpan<Widget?> children) : base(children)
    {
        AlignX = AlignY = Align.Stretch;
        Add(new Registration(this));
    }

    /// <summary>Canvases with a higher order are in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>0 keeps the layout 1280 wide and 1 keeps it 720 high. Unset, it is never less than either.</summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>Window pixels to one layout pixel.</summary>
    public float PixelScale
    {
        get
        {
            var ratio = ui.ScreenSize / Reference;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : Math.Min(ratio.X, ratio.Y);
        }
    }

    internal bool CoversWindow => Alpha >= 1 && Shown.Exists(static child => child.HidesAllBehind);

    private protected override Matrix3x2 ToParent => base.ToParent * Matrix3x2.CreateScale(PixelScale);

    internal void UpdateLayout() => Arrange(Vector2.Zero, ui.ScreenSize / PixelScale);

    private protected override int FirstDrawnChild() => Math.Max(0, Shown.FindLastIndex(static child => child.HidesAllBehind));

    sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnable() => canvas.ui.Add(canvas);

        protected override void OnDisable() => canvas.ui.Remove(canvas);
    }
}
