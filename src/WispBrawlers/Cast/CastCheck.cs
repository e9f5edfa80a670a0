/*
 * Goes through the heroes archetype by archetype, compares the design's skins with the heroes that
 * need them, and then has each hero's skin built, so that the errors Dresser throws for bad art
 * can surface here too.
 */
namespace WispBrawlers.Cast;

/// <summary>Every hero's skin can be put together, and no two of an archetype wear the same shapes.</summary>
sealed class CastCheck : ContentCheck
{
    protected override void Check()
    {
        foreach (var heroes in HeroModel.All.GroupBy(model => model.Group))
        {
            var file = $"{Archetype.FolderOf(heroes.Key)}/figure.json";
            var design = Archetype.Of(heroes.Key).Design;
            Require(design.Skins.Length == heroes.Count(), file, $"has {design.Skins.Length} skins and needs {heroes.Count()}");
            // Sorting by part name makes two skins equal even if they list the same parts in a
            // different order.
            var outfits = design.Skins.Select((_, skin) => string.Concat(design.PartsOf(skin).OrderBy(part => part.Key)));
            Require(outfits.Distinct().Count() == design.Skins.Length, file, "two skins have the same parts");
            foreach (var model in heroes)
                Require(model.NewSkeleton().Skin.Parts.Count > 0, file, $"skin {model.Skin} has no parts");
        }
    }
}
