namespace WispBrawlers.Skills.Templates;

/// <summary>Dresses a double of its caster in the caster's colours, the alternate ones of an opponent against itself.</summary>
public sealed class WornAsCaster(SkeletonRenderer skeleton) : Component, ICasterAware
{
    public void Serve(Fighter caster) => skeleton.SetSkin(HeroModel.Of(caster.HeroId).SkinNameFor(caster.IsAlternate));
}
