namespace WispBrawlers.Platform.Widgets;

/// <summary>Scales and fades a panel in and out, in real time so that it also plays during a pause.</summary>
public sealed class PopupAnimator(Widget panel) : Component
{
    const float ShowSeconds = 0.24f;
    const float HideSeconds = 0.14f;
    const float Overshoot = 1.7f;

    float progress = 1;
    bool showing = true;

    /// <summary>The scale that the panel grows from; 1 only fades it.</summary>
    public float HiddenScale { get; init; } = 0.8f;

    public void Show()
    {
        (showing, progress) = (true, 0);
        Apply();
    }

    public void Hide() => showing = false;

    protected override void OnEnable() => Show();

    protected internal override void Update()
    {
        if (progress != (showing ? 1 : 0))
        {
            progress = Math.Clamp(progress + Time.RealDelta / (showing ? ShowSeconds : -HideSeconds), 0, 1);
            Apply();
        }
    }

    void Apply()
    {
        var rest = progress - 1;
        var eased = showing ? 1 + rest * rest * ((Overshoot + 1) * rest + Overshoot) : progress;
        panel.LocalScale = new Vector3(new Vector2(float.Lerp(HiddenScale, 1, eased)), 1);
        panel.Alpha = Math.Min(1, showing ? progress * 2 : progress);
    }
}
