namespace WispBrawlers.Menus.Tutorials;

/// <summary>Keeps its widget over another, which may be on another canvas and may move.</summary>
public sealed class SetPositionTutorial : Component
{
    const float Leeway = 8;

    public Widget? target
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    void Follow()
    {
        if (target is not { IsActiveInScene: true, Bounds: var area })
            return;
        area.Inflate(Leeway, Leeway);
        ((Widget)Node).At(Anchor.TopLeft, area.Left, area.Top).Sized(area.Width, area.Height);
    }
}
