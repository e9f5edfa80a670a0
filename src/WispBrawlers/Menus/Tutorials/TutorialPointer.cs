namespace WispBrawlers.Menus.Tutorials;

/// <summary>A glowing frame and a hand over a widget of another screen.</summary>
public sealed class TutorialPointer : Button
{
    readonly SetPositionTutorial follower;
    readonly Widget hand = Kit.Icon(Icons.Pointer, 64).Floating(Anchor.BottomRight, -14, -30).Bobbing(7, period: 0.8f);

    /// <param name="onClick">Null for a pointer that lets the pointer through to what it frames.</param>
    public TutorialPointer(Action? onClick) : base(onClick)
    {
        (Springiness, BlocksRaycasts, Hotkey) = (0, onClick is not null, KeyCode.Enter);
        follower = Add<SetPositionTutorial>();
        var frame = new Plate(Color.Clear, Color.Clear, PlateShape.Square) { Rim = Palette.Gold, RimWidth = 4, RimFades = false };
        this.Clicking().Hidden().Holding(new Widget().Covering().On(frame).Blinking(period: 0.8f), hand);
    }

    /// <param name="target">What to frame.</param>
    /// <param name="withHand">False for something that is only to be looked at.</param>
    public void PointAt(Widget target, bool withHand = true)
    {
        (Active, hand.Active) = (true, withHand);
        follower.target = target;
    }
}
