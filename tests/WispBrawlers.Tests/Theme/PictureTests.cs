/*
 * Pictures for ranks, souls, treasure piles and skills are drawn and compared pixel by pixel, so
 * that no two look the same.
 */
using SkiaSharp;

namespace WispBrawlers.Tests.Theme;

public sealed class PictureTests
{
    [Fact]
    public void Every_rank_soul_pile_and_archetype_has_a_picture_of_its_own()
    {
        using var game = TestGame.Bare();
        Sprite[] pictures =
        [
            .. Enum.GetValues<RankID>().Select(RankBadges.Of),
            .. SoulPictures.All,
            .. Enum.GetValues<PileSize>().SelectMany(size => new[] { Treasure.Coins(size), Treasure.Gems(size) }),
            .. HeroModel.All.Where(model => model.Skin == 0).Select(model => SkillIcons.Power2(model.HeroId)),
            .. SkillIcons.Specials,
            SkillIcons.Melee(0), SkillIcons.Skill(0), SkillIcons.Power1(0),
        ];

        // Equal pixels fall into one group, and every member of a group larger than one is listed,
        // so a failure shows both sides of a clash.
        var alike = pictures.GroupBy(PixelsOf).Where(same => same.Count() > 1).SelectMany(same => same);

        Assert.Empty(alike);
    }

    static string PixelsOf(Sprite picture)
    {
        // All are drawn at the same 0.3, so a difference comes from the picture and not from the
        // moment.
        using var pixels = SKBitmap.FromImage(picture.ImageAt(0.3f));
        return Convert.ToBase64String(pixels.Bytes);
    }
}
