using SkiaSharp;
using WispBrawlers.Theme.Pictures;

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
        Sheet("treasure", [.. Enum.GetValues<PileSize>().SelectMany(size => new[] { Treasure.Coins(size), Treasure.Gems(size) })], columns: 10, side: 143),
        Sheet("specials", SkillIcons.Specials, columns: 4, side: 110),
        Skills(firstHero: 0),
        Skills(firstHero: HeroesPerSheet),
    ];

    static Shot Skills(int firstHero) => Sheet(
        $"skills-from-{firstHero}",
        [.. Enumerable.Range(firstHero, HeroesPerSheet).SelectMany(id => new[] { SkillIcons.Melee(id), SkillIcons.Skill(id), SkillIcons.Power1(id), SkillIcons.Power2(id) })],
        columns: 20,
        side: 92);

    static Shot Sheet(string name, IReadOnlyList<Sprite> sprites, int columns, int side) =>
        Shot.Painted(name, columns * side, (sprites.Count + columns - 1) / columns * side, canvas =>
        {
            for (var i = 0; i < sprites.Count; i++)
                sprites[i].Draw(canvas, SKRect.Create(i % columns * side, i / columns * side, side, side));
        });
}
