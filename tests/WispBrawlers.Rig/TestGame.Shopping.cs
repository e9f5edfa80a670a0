namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>Clicks a widget and, as an impatient player does, the same spot again. Then it pauses for a moment.</summary>
    public void ClickTwice(Widget widget)
    {
        Click(widget);
        var spot = Pointer.Position;
        Run(seconds: 0.1);
        ClickAt(spot);
        Run(seconds: 0.6);
    }
}
