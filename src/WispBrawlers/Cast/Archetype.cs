using System.Collections.Concurrent;
using System.Globalization;
using WispBrawlers.Cast.Inking;

namespace WispBrawlers.Cast;

/// <summary>The figure of one archetype, from its folder in content/art/cast. Each skin is put together when first drawn.</summary>
public sealed class Archetype
{
    static readonly ConcurrentDictionary<Characters, Archetype> all = new();

    readonly Characters group;
    readonly Lazy<Sheet> sheet;
    readonly ConcurrentDictionary<string, Skin> skins = new();

    Archetype(Characters group)
    {
        this.group = group;
        var folder = FolderOf(group);
        Design = FigureDesign.Read($"{folder}/figure.json");
        sheet = new Lazy<Sheet>(() => Sheet.In(folder));
        Rig = new SkeletonData(FighterBones.Of(Design.Build), FighterClips.All, FighterClips.Idle, name => skins.GetOrAdd(name, Dress));
    }

    public FigureDesign Design { get; }

    public SkeletonData Rig { get; }

    public static Archetype Of(Characters group) => all.GetOrAdd(group, static key => new Archetype(key));

    /// <summary>Has a worker read the clips and the common sheets, so that the first hero shown holds up no frame.</summary>
    public static void ReadAhead() => Task.Run(() => HeroModel.Of(0).NewSkeleton().Skin);

    internal static string FolderOf(Characters group) => $"art/cast/{group.ToString().ToLowerInvariant()}";

    Skin Dress(string name)
    {
        var alternate = name.EndsWith(HeroModel.AlternateMark, StringComparison.Ordinal);
        var skin = int.Parse(alternate ? name[..^HeroModel.AlternateMark.Length] : name, CultureInfo.InvariantCulture);
        var hero = new HeroModel(group, skin).HeroId;
        return new Dresser(Design, Rig, sheet.Value, skin, HeroTable.Heroes[hero].kiColor, alternate).Dress();
    }
}
