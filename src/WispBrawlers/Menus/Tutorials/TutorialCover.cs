using SkiaSharp;

namespace WispBrawlers.Menus.Tutorials;

/// <summary>
/// Darkens the screen but for what a tutorial points at, and takes all input. The pointer stands in for the control
/// that it frames, so no drag, wheel or key can take the player off the path.
/// </summary>
public sealed class TutorialCover : Widget
{
    const float NarratedShade = 216 / 255f;
    const float PointingShade = 150 / 255f;
    const float ScreenInset = 16;
    public const int Narrator = 14;

    readonly Button anywhere;
    readonly Widget frameText;
    readonly Widget continueHint = Hint();
    Vector2 textOffset;

    /// <param name="onContinue">The player has done what the step asks.</param>
    public TutorialCover(Action onContinue)
    {
        anywhere = Kit.ClickAnywhere(onContinue);
        Pointer = new TutorialPointer(onContinue);
        objOrlend = Kit.Row(
            new HeroFigure().Show(Narrator, Attachments.HeroScreen(Narrator), HeroPose.Hover).Sized(340, 400),
            Kit.Column(
                Kit.Banner(HeroTable.Heroes[Narrator].name, Tone.Cyan, textSize: 26).At(Anchor.Left).Margins(top: -48),
                txtOrlend,
                Kit.Clickable(onContinue, Hint()).Bound(KeyCode.Enter)).Spaced(18).Pad(36, 24).Sized(680).On(Plates.Popup)).SlidingIn(0, y: 40);
        frameText = Kit.Row(Kit.Icon(Portraits.Round(Narrator), 76), Kit.Column(txtFrameText, continueHint).Spaced(6))
            .Pad(16, 14, 24, 14).On(Plates.Popup).PoppingIn();
        this.Stretched().Blocking().Holding(anywhere, objOrlend, frameText, Pointer);
    }

    public TutorialPointer Pointer { get; }

    /// <summary>The narrator and its panel.</summary>
    public Widget objOrlend { get; }

    public Label txtOrlend { get; } = Kit.Paragraph("", size: 25);

    public Label txtFrameText { get; } = Kit.Paragraph("", maxWidth: 340, size: 20);

    /// <summary>How dark the cover is.</summary>
    public float Shade { get; private set; }

    public void Narrate(string text)
    {
        Clear();
        (Shade, txtOrlend.Text) = (NarratedShade, text);
        objOrlend.Active = anywhere.Active = true;
    }

    /// <param name="target">What to point at.</param>
    /// <param name="text">What to say of it.</param>
    /// <param name="offset">From the target's middle to the text's.</param>
    /// <param name="isToPress">The step ends with a click on the target, and otherwise with one anywhere.</param>
    public void PointAt(Widget target, string text, Vector2 offset, bool isToPress)
    {
        Clear();
        (Shade, txtFrameText.Text, textOffset) = (PointingShade, $"<i>{text}</i>", offset);
        Pointer.PointAt(target, withHand: isToPress);
        frameText.Active = true;
        anywhere.Active = continueHint.Active = !isToPress;
        PlaceText();
    }

    /// <summary>Shows the screen as it is, and still takes all input.</summary>
    public void Clear()
    {
        Shade = 0;
        objOrlend.Active = frameText.Active = anywhere.Active = Pointer.Active = false;
    }

    protected override void Step(float seconds)
    {
        if (frameText.Active)
            PlaceText();
    }

    // The shade is drawn as the bands around the hole. Cutting the hole out with a clip has the graphics card keep a
    // stencil for the window, which the first picture of the lesson had to make.
    protected override void Draw(Painter painter)
    {
        var brush = painter.Brush(Color.Black.WithAlpha(Shade));
        var all = SKRect.Create(Extent.X, Extent.Y);
        var hole = Pointer.Active ? SKRect.Intersect(Pointer.BoundsIn(this), all) : SKRect.Empty;
        if (hole.IsEmpty)
        {
            painter.Canvas.DrawRect(all, brush);
            return;
        }
        painter.Canvas.DrawRect(all with { Bottom = hole.Top }, brush);
        painter.Canvas.DrawRect(all with { Top = hole.Bottom }, brush);
        painter.Canvas.DrawRect(new SKRect(all.Left, hole.Top, hole.Left, hole.Bottom), brush);
        painter.Canvas.DrawRect(new SKRect(hole.Right, hole.Top, all.Right, hole.Bottom), brush);
    }

    static Label Hint() => Kit.Text(Key.TapToContinue, 17, Palette.Cyan).Blinking();

    void PlaceText()
    {
        var (target, half) = (Pointer.BoundsIn(this), frameText.Size / 2);
        var inset = half + new Vector2(ScreenInset);
        var middle = Vector2.Max(inset, Vector2.Min(new Vector2(target.MidX, target.MidY) + textOffset, Size - inset));
        frameText.At(Anchor.TopLeft, MathF.Round(middle.X - half.X), MathF.Round(middle.Y - half.Y));
    }
}
