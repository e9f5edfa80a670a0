namespace WispBrawlers.Battle.Effects;

/// <summary>Lets a hit effect take the colour of the skill that caused it. Smoke, dust and stone keep their own.</summary>
public sealed class HitTint(Node effect) : Component
{
    static readonly Color[] Matter = [Inks.Soot, Inks.Dust, Inks.Clay];

    readonly ParticleSystem[] light = [.. effect.All<ParticleSystem>().Where(layer => !Matter.Contains(layer.StartColor))];

    public void Apply(Color ink)
    {
        foreach (var layer in light)
            layer.StartColor = ink;
    }
}
