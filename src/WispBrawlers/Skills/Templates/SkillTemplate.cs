using System.Collections.Concurrent;

namespace WispBrawlers.Skills.Templates;

/// <summary>The recipe of a skill object. Heroes share recipes, and each gets the object in its own <see cref="Motif"/>.</summary>
/// <param name="name">The name of each object made.</param>
/// <param name="build">Gives a new node its behaviour and its look.</param>
public sealed class SkillTemplate(string name, Action<Node, Motif> build)
{
    readonly ConcurrentDictionary<int, Template> byHero = new();

    public Template For(int heroId) => byHero.GetOrAdd(heroId, static (id, recipe) => recipe.Dress(id), this);

    public Node Spawn(Fighter caster, Vector3? at = null, Node? parent = null)
    {
        var node = Pool.Spawn(For(caster.HeroId), at, parent);
        foreach (var part in node.Require<CasterAwareParts>().All)
            part.Serve(caster);
        return node;
    }

    Template Dress(int heroId) => new(name, node =>
    {
        build(node, Motif.Of(heroId));
        node.Add(new CasterAwareParts([.. node.All<ICasterAware>()]));
    });

    sealed class CasterAwareParts(ICasterAware[] all) : Component
    {
        public ICasterAware[] All => all;
    }
}

/// <summary>A part of a skill object's look that has to know who cast it.</summary>
public interface ICasterAware
{
    /// <summary>Called as the object is spawned.</summary>
    void Serve(Fighter caster);
}
