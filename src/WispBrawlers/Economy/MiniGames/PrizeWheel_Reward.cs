using WispBrawlers.Economy.Wheel;

namespace WispBrawlers.Economy.MiniGames;

/// <summary>One segment of the wheel, with the prize that it pays.</summary>
public sealed class PrizeWheel_Reward(WheelPrize prize) : MiniGame_Reward
{
    /// <summary>Gives the segment's share of the disc, 0 to 1.</summary>
    public event GameEventFloat? _OnBackgroundSetFillAmount;

    public WheelPrize Prize => prize;

    /// <summary>The picture and text, a child of the segment.</summary>
    public Widget? _Content { get; init; }

    /// <summary>The content points out along the segment; otherwise it stays upright.</summary>
    public bool _RotateContent { get; init; } = true;

    public Widget? _Separator { get; init; }

    /// <summary>Anchors a widget to its parent's centre without moving it.</summary>
    public static void CollapseTransform(Widget rect)
    {
        var parent = rect.ParentWidget!;
        var (size, bounds) = (rect.Size, rect.BoundsIn(parent));
        rect.Sized(size.X, size.Y).At(Anchor.Center).Margins();
        rect.LocalPosition = new Vector3(new Vector2(bounds.MidX, bounds.MidY) - parent.Size / 2, 0);
    }

    public override void Show(Node? parent) { }

    public override void Hide() { }

    /// <param name="start">The segment's first edge, in degrees clockwise from the pointer.</param>
    public void ApplyLayout(float start, float size, PrizeWheel wheel)
    {
        var pointer = wheel.SelectorAngle;
        Node.Rotation = -(start + pointer);
        Node.Spot = Dial.Turned(Dial.Up * wheel._Elements_Offset, Node.Rotation - size / 2);
        _OnBackgroundSetFillAmount?.Invoke(size / 360);
        _Separator?.Rotation = Node.Rotation;
        _Separator?.LocalPosition = Node.LocalPosition;
        _Content?.Orbit(-size / 2);
        _Content?.Rotation = _RotateContent ? pointer - size / 2 : start + pointer;
    }

    public void SpinningUpdate(float wheelAngle)
    {
        if (!_RotateContent)
            _Content?.Rotation = -(wheelAngle + Node.Rotation);
    }
}
