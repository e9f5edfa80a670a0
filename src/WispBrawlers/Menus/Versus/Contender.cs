namespace WispBrawlers.Menus.Versus;

/// <summary>One fighter of the VS splash, as tall as the screen, behind its name and rank.</summary>
public sealed class Contender : Widget
{
    readonly Label name = Kit.Title("", 44);
    readonly Image rank = Kit.Icon(null, 96);

    public Contender(bool isEnemy)
    {
        var side = isEnemy ? 1 : -1;
        Figure = new HeroFigure { FlipX = isEnemy };
        this.Sized(540).At(Anchor.Center, x: side * 365).Tall().Holding(
            Figure.Stretched().Margins(top: 70, bottom: 84).SlidingIn(x: side * 420),
            Kit.Row(rank, name).Justified(Align.Center).Sized(480, 76).Pad(24, 0, 36, 0)
                .On(Plates.Strip with { Edge = 4, Rim = Color.White })
                .At(Anchor.Bottom, y: 26).SlidingIn(x: side * 300, delay: 0.12f));
    }

    public HeroFigure Figure { get; }

    /// <param name="alternate">The opponent wears its alternate colours against its double.</param>
    public void Show(int heroId, HeroPose pose, bool alternate = false)
    {
        Figure.Show(heroId, pose: pose, alternate: alternate);
        var hero = HeroTable.Heroes[heroId];
        (Active, name.Text, rank.Sprite) = (true, hero.name, RankBadges.Of(hero.rank));
    }
}
