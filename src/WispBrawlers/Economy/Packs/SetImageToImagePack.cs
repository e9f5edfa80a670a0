namespace WispBrawlers.Economy.Packs;

/// <summary>A pack's contents as pictures, for its cell, its banner and the popup after its purchase.</summary>
public sealed class SetImageToImagePack(GiftPack pack)
{
    /// <summary>Its heroes with their names and levels, or the emblem of its benefit.</summary>
    public Row Lineup(float height) => Kit.Row(
    [
        .. pack.Gifts.Select(gift => Showcase.Hero(gift.idHero, height)
            .Holding(Kit.Badge(Key.PackLevel.With(gift.levelHeroGift), Tone.Cyan).Margins(top: 9))),
        Emblem(height * 0.72f),
    ]).Spaced(0);

    /// <summary>Null for a pack with no lasting benefit.</summary>
    public Widget? Emblem(float size) => pack switch
    {
        { isDoubleCoin: true } => Showcase.Shining(Treasure.Coins(PileSize.Hoard), Tone.Gold, size)
            .Holding(Kit.Label("x2", Styles.Shout.Sized(size * 0.42f) with { Uppercase = false })
                .Floating(Anchor.BottomRight, -size * 0.2f, -8)),
        { isHaveRemoveAds: true } => Showcase.Shining(Icons.NoAds, Tone.Cyan, size),
        _ => null,
    };

    /// <summary>A line for each thing in it.</summary>
    public IEnumerable<Widget> Contents()
    {
        foreach (var (id, level) in pack.Gifts)
            yield return Line(Portraits.Round(id), HeroTable.Heroes[id].name, Key.PackLevel.With(level));
        if (pack.Coin > 0)
            yield return Line(Treasure.Coins(PileSize.Heap), pack.Coin, Key.Coins);
        if (pack.isHaveEasterEgg)
            yield return Line(Presents.Egg, Key.PackLuckyEgg,
                new(() => $"{Utils.formatStringWithDot(GiftPack.LeastEggCoins)}+ {Key.coins.Text()}"));
        if (pack.isDoubleCoin)
            yield return Line(Icons.Coin, Key.Forever, Key.DoubleYouRewardCoin);
        if (pack.isHaveRemoveAds)
            yield return Line(Icons.NoAds, Key.Forever, Key.PackNoAdsHint);
    }

    static Widget Line(Sprite picture, Phrase title, Phrase detail) => Kit.Strip(
        Kit.Icon(picture, 62),
        Kit.Column(Kit.Heading(title, 24).AlignLeft(), Kit.Paragraph(detail, size: 18).AlignLeft())
            .Spaced(-3).Wide().Grow()).Pad(24, 2).Wide();
}
