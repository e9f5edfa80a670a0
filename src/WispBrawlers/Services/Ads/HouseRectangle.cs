using SkiaSharp;

namespace WispBrawlers.Services.Ads;

/// <summary>The small house ad. It takes a bottom corner that the open screen leaves free, and hides when there is none.</summary>
public sealed class HouseRectangle : Component
{
    const float Inset = 12;

    /// <summary>A popup is still scaling in for about this long, and its bounds can't be trusted yet.</summary>
    const float SettleSeconds = 0.35f;

    const float RecheckSeconds = 0.1f;

    /// <summary>A widget that spans more than this share of the window both ways is a backdrop.</summary>
    const float BackdropShare = 0.9f;

    static readonly Anchor[] Corners = [Anchor.BottomLeft, Anchor.BottomRight];
    static readonly Vector2 CardSize = new(240, 200);

    HouseRectangle(HouseTip tip) => Card = Kit.Panel(
            Kit.Row(Kit.Icon(Portraits.CutOut(tip.HeroId), 56), Kit.Heading(Key.HouseAdTitle, 20, Palette.Gold).Wrapped().Grow())
                .Spaced(6).Wide(),
            Kit.Divider(),
            Kit.Paragraph(tip.Text, size: 17).Grow())
        .Spaced(4).Pad(16, 12).Sized(CardSize.X, CardSize.Y).PoppingIn().Hidden();

    /// <summary>Switched on only while it has a place.</summary>
    public Widget Card { get; }

    Canvas Canvas => (Canvas)Node;

    public static HouseRectangle Open(HouseTip? tip = null)
    {
        var rectangle = new HouseRectangle(tip ?? HouseTip.Next());
        var canvas = new Canvas(rectangle.Card) { SortOrder = HouseCard.SortOrder - 1, BlocksRaycasts = false };
        canvas.Add(rectangle);
        Scene.Add(canvas);
        rectangle.Run(rectangle.KeepClear());
        return rectangle;
    }

    IEnumerator<Wait> KeepClear()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        while (true)
        {
            var taken = TakenAreas();
            var free = Array.FindIndex(Corners, corner => !taken.Exists(AreaAt(corner).IntersectsWith));
            Card.Active = free >= 0;
            if (Card.Active)
                Card.At(Corners[free], Inset, Inset);
            yield return Wait.RealSeconds(RecheckSeconds);
        }
    }

    /// <summary>In window pixels: all that shows in front of the last backdrop that stops the pointer.</summary>
    List<SKRect> TakenAreas()
    {
        var widgets = Ui.Current.Visible().Where(widget => widget.Root != Canvas).ToList();
        return
        [
            .. widgets
                .Skip(widgets.FindLastIndex(widget => widget.RaycastTarget && IsBackdrop(widget)))
                .Where(widget => widget is Interactive or Label or Image or { Background: not null } && !IsBackdrop(widget))
                .Select(widget => InWindow(widget.Bounds, widget.Root!)),
        ];
    }

    SKRect AreaAt(Anchor corner)
    {
        var far = Canvas.Size - CardSize - new Vector2(Inset);
        return InWindow(SKRect.Create(corner == Anchor.BottomLeft ? Inset : far.X, far.Y, CardSize.X, CardSize.Y), Canvas);
    }

    static bool IsBackdrop(Widget widget) => Vector2.GreaterThanAll(widget.Size, widget.Root!.Size * BackdropShare);

    static SKRect InWindow(SKRect area, Canvas canvas) => SKMatrix.CreateScale(canvas.PixelScale, canvas.PixelScale).MapRect(area);
}
