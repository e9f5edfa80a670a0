/*
 * Paints sets of sprites onto contact sheets without staging a game. Shots gathers each set in
 * order, and Sheet lays it out in square cells, row by row from the top left. The skill icons take
 * two sheets of 42 heroes, ids 0 to 41 and 42 to 83.
 */
using SkiaSharp;

namespace Workshop.Gallery;

/// <summary>Rank badges, souls, treasure and skill icons.</summary>
public sealed class PictureGallery : IGalleryGroup
{
    const int HeroesPerSheet = 42;

    public string Name => "pictures";

    public IEnumerable<Shot> Shots() =>
    [
        Sheet("ranks", [.. Ranks.Ladder.Union(Enum.GetValues<RankID>()).Select(RankBadges.Of)], columns: 13, side: 110),
        Sheet("souls", SoulPictures.All, columns: 10, side: 143),
        Sheet("treasure", [.. Enum.GetValues<PileSize>().SelectMany(PilesOf)], columns: 10, side: 143),
        Sheet("specials", SkillIcons.Specials, columns: 4, side: 110),
        Skills(firstHero: 0),
        Skills(firstHero: HeroesPerSheet),
    ];

    static Shot Skills(int firstHero) => Sheet(
        $"skills-from-{firstHero}",
        [.. Enumerable.Range(firstHero, HeroesPerSheet).SelectMany(IconsOf)],
        columns: 20,
        side: 92);

    /// <summary>
    /// Four icons a hero and 20 columns put exactly five heroes on a row.
    /// </summary>
    static Sprite[] IconsOf(int hero) => [SkillIcons.Melee(hero), SkillIcons.Skill(hero), SkillIcons.Power1(hero), SkillIcons.Power2(hero)];

    static Sprite[] PilesOf(PileSize size) => [Treasure.Coins(size), Treasure.Gems(size)];

    /// <summary>
    /// Rounds the row count up so that a part-filled last row still fits: 42 heroes with 4 icons
    /// make 168 sprites, and (168 + 19) / 20 gives 9 rows, 828 pixels high at side 92.
    /// </summary>
    static Shot Sheet(string name, IReadOnlyList<Sprite> sprites, int columns, int side) =>
        Shot.Painted(name, columns * side, (sprites.Count + columns - 1) / columns * side, canvas =>
        {
            for (var i = 0; i < sprites.Count; i++)
                sprites[i].Draw(canvas, SKRect.Create(i % columns * side, i / columns * side, side, side));
        });
}
