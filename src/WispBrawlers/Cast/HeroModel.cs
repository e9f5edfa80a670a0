using System.Globalization;
using WispBrawlers.Cast.Inking;
using static WispBrawlers.State.Characters;

namespace WispBrawlers.Cast;

/// <summary>What a hero looks like: the archetype whose figure it is, and which of that figure's skins it wears.</summary>
public readonly record struct HeroModel(Characters Group, int Skin)
{
    /// <summary>In the order of hero ids: so many heroes of an archetype, each in its next skin.</summary>
    static readonly (Characters Group, int Count)[] Runs =
    [
        (Korvath, 4), (Skarn, 4), (Braxo, 3), (Velgard, 3), (Quorin, 1), (Altrex, 5), (Nocthar, 3), (Zelkor, 4), (Morvane, 3),
        (Fenwyth, 2), (Glimbor, 2), (Tashvek, 2), (Gronmar, 3), (Oszmir, 1), (Pyrrel, 3), (Braxo, 1), (Velgard, 1), (Wyllix, 2),
        (Dremma, 2), (Tavish, 3), (Sorvik, 1), (Korvath, 4), (Skarn, 6), (Braxo, 4), (Vorgul, 3), (Brannock, 3), (Aelvira, 4),
        (Kranex, 1), (Umbrax, 3), (Zentrel, 2), (Grimwald, 1),
    ];

    static readonly HeroModel[] Table = Expand();

    /// <summary>By hero id.</summary>
    public static IReadOnlyList<HeroModel> All => Table;

    public int HeroId => Array.IndexOf(Table, this);

    /// <summary>Ends a skin's name when it is worn in its alternate colours.</summary>
    public const string AlternateMark = "-alternate";

    public string SkinName => Skin.ToString(CultureInfo.InvariantCulture);

    /// <summary>The skin's name in its own colours, or in <see cref="SkinPalette.Alternate"/>'s.</summary>
    public string SkinNameFor(bool alternate) => alternate ? SkinName + AlternateMark : SkinName;

    /// <summary>
    /// Both sides of a match wear the same skin, so that the opponent must wear its alternate colours to be told apart.
    /// This is what every mode, screen and HUD asks.
    /// </summary>
    public static bool IsMirror(int heroId, int enemyId) => IsHero(heroId) && IsHero(enemyId) && Of(heroId) == Of(enemyId);

    public static bool IsHero(int heroId) => heroId >= 0 && heroId < Table.Length;

    public static HeroModel Of(int heroId) => Table[heroId];

    public Skeleton NewSkeleton(bool alternate = false) => new(Archetype.Of(Group).Rig, SkinNameFor(alternate));

    static HeroModel[] Expand()
    {
        List<HeroModel> table = [];
        foreach (var group in Runs.SelectMany(run => Enumerable.Repeat(run.Group, run.Count)))
            table.Add(new HeroModel(group, table.Count(model => model.Group == group)));
        return [.. table];
    }
}
