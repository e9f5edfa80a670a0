/*
 * Drives the counter's look from one clock, sinceHit. Pop shows the counter and rewinds the clock,
 * and Step derives scale and opacity from it. Pop leaves Count alone, so the number is set
 * separately.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>The hits that one side has landed in a row. It jumps at each and pales while none follows.</summary>
public sealed class ComboCounter : Row
{
    const float PopScale = 1.5f, PopSeconds = 0.18f;
    const float BrightSeconds = 2, RestingAlpha = 0.45f;

    float sinceHit;

    public ComboCounter(bool isMirrored)
    {
        var style = isMirrored ? HudLook.Golden with { GradientTo = Color.Hex("#ff4d5e") } : HudLook.Golden;
        Count = new NumberLabel(style.Sized(56)) { Value = 0 };
        AddRange(Count, new Label(Key.HudHits.Text(), style with { Uppercase = true }).At(Anchor.BottomLeft, y: 10));
        Gap = 6;
        Pivot = new Vector2(isMirrored ? 1 : 0, 0.5f);
        Active = false;
    }

    public NumberLabel Count { get; }

    public void Pop()
    {
        Active = true;
        sinceHit = 0;
    }

    protected override void Step(float seconds)
    {
        sinceHit += seconds;
        Scale = Maths.Mix(PopScale, 1, Ease.OutCubic.At(sinceHit / PopSeconds));
        // Paling begins two seconds after the last hit and reaches RestingAlpha a second later.
        Alpha = Maths.Mix(1, RestingAlpha, sinceHit - BrightSeconds);
    }
}
