namespace WispBrawlers.Battle.Hud;

/// <summary>The shade that sweeps off a button while it cools down, and the seconds left.</summary>
public sealed class ButtonCooldown : Widget
{
    readonly Image sweep = new(Art.Get("hud/shade")) { FillMode = FillMode.Anticlockwise };
    readonly NumberLabel? seconds;

    public ButtonCooldown(bool showsSeconds)
    {
        seconds = showsSeconds ? new NumberLabel(HudLook.Lettering, inHundredths: true) : null;
        AddRange(sweep.Covering(), seconds?.Covering());
        Active = false;
    }

    public bool IsRunning => Active;

    public float Length { get; set; }

    public float Remaining { get; private set; }

    /// <summary>Takes a new length; a cooldown that runs starts over.</summary>
    public void SetLength(float length) => Length = Remaining = length;

    public void Start()
    {
        Active = true;
        Remaining = Length;
        Advance(0);
    }

    public void Advance(float delta)
    {
        if (!IsRunning)
            return;

        Remaining -= delta;
        sweep.Fill = Remaining / Length;
        seconds?.Value = (int)MathF.Round(Remaining * 100);
        Active = Remaining > 0;
    }
}
