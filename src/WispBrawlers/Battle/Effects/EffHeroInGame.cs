namespace WispBrawlers.Battle.Effects;

/// <summary>Tints a fighter's KI aura or guard shield with the hero's KI colour.</summary>
public sealed class EffHeroInGame : Component
{
    const float ShieldOpacity = 0.5f;

    /// <summary>By <see cref="TypeColorKI"/>.</summary>
    static readonly string[] AuraColors = ["#2579A1", "#2EBC32", "#FF3500", "#BF1815", "#B41C80", "#E71210", "#987575", "#DBD116", "#373039"];

    /// <summary>The particle systems to tint.</summary>
    public ParticleSystem[] particleChargePower = [];

    /// <summary>The aura's colour; transparent for a value that is no KI colour.</summary>
    public static Color ReturnColor(TypeColorKI color) =>
        (int)color < AuraColors.Length ? Color.Hex(AuraColors[(int)color]) : Color.Clear;

    /// <summary>The same, except that a black shield would not show and is purple.</summary>
    public static Color ReturnColorShield(TypeColorKI color) => ReturnColor(color == TypeColorKI.Black ? TypeColorKI.Purple : color);

    public void SetColorEffect(TypeColorKI color) => Tint(ReturnColor(color));

    public void SetColorEffect(TypeColorKI color, bool isShield) =>
        Tint(ReturnColorShield(color).WithAlpha(isShield && color != TypeColorKI.Black ? ShieldOpacity : 1));

    void Tint(Color color)
    {
        foreach (var particles in particleChargePower)
            particles.StartColor = color;
    }
}
