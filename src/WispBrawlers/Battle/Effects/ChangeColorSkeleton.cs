namespace WispBrawlers.Battle.Effects;

/// <summary>
/// Switches a figure of the interface between two materials. A material here is the tint that the figure is drawn with.
/// </summary>
public sealed class ChangeColorSkeleton(Widget figureGraphic) : Component
{
    public Color originalMaterial = Color.White;
    public Color replacementMaterial = Color.Black;
    public bool replacementEnabled = true;

    /// <summary>What <see cref="replacementEnabled"/> was at the start.</summary>
    public bool previousEnabled;

    public void SetReplacementEnabled(bool enabled)
    {
        replacementEnabled = enabled;
        figureGraphic.Tint = enabled ? replacementMaterial : originalMaterial;
    }

    protected override void Start()
    {
        previousEnabled = replacementEnabled;
        SetReplacementEnabled(replacementEnabled);
    }
}
