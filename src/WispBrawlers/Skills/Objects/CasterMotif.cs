namespace WispBrawlers.Skills.Objects;

/// <summary>Dresses a shot that several archetypes share in the emblem and KI colour of whoever fired it.</summary>
public sealed class CasterMotif : Component
{
    const float EmblemSize = 0.95f;

    readonly ParticleSystem[] layers;
    readonly SpriteRenderer emblem = new() { Size = new Vector2(EmblemSize), Order = EffectOrder.Skills + 1 };
    readonly float spin;

    /// <param name="shot">The object, with its effects already in it.</param>
    /// <param name="turn">Degrees that the emblem is turned.</param>
    /// <param name="spin">Degrees a second that it whirls.</param>
    public CasterMotif(Node shot, float turn, float spin)
    {
        this.spin = spin;
        layers = [.. shot.All<ParticleSystem>()];
        shot.AddChild(new Node("Upright")).AddChild(new Node("Emblem") { Rotation = turn }).Add(emblem);
    }

    protected override void Start()
    {
        var caster = Node.Require<BaseSkill>().Caster;
        emblem.Sprite = caster.Emblem;
        foreach (var layer in layers)
            layer.StartColor = Inks.Of(caster.ColorKI);

        // A shot that flies left is turned half round, which would stand the emblem on its head.
        emblem.Node.Parent!.LocalScale = new Vector3(1, Node.Right.X < 0 ? -1 : 1, 1);
    }

    protected override void Update() => emblem.Node.Rotation += spin * Time.Delta;
}
