namespace WispBrawlers.Battle.Effects;

/// <summary>A light in a flat world: a glow whose opacity is its intensity.</summary>
public sealed class EffectLight(Renderer glow) : Component
{
    const float FullIntensity = 2;

    public float Intensity
    {
        get => glow.Alpha * FullIntensity;
        set => glow.Alpha = value / FullIntensity;
    }

    /// <summary>A light on a node of its own.</summary>
    public static EffectLight Create(Color ink, float size)
    {
        var node = Fx.Of(ink, size, Looping.Glow);
        return node.Add(new EffectLight(node.Require<Renderer>()));
    }
}
