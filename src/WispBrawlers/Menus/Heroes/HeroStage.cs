namespace WispBrawlers.Menus.Heroes;

/// <summary>One hero, large, in the light of its own flame. It fills its slot.</summary>
public sealed class HeroStage : Widget
{
    const float TallestFigure = 560;
    const float EntranceScale = 0.9f;
    const float EntranceSeconds = 0.22f;

    /// <summary>How far the hero's chest is above the middle of the stage, and its soles below, in effect units.</summary>
    const float Chest = 0.2f, Soles = -1.9f;

    readonly Widget light = Kit.Stack(Kit.Rays(Color.White.WithAlpha(0.5f), 640), Kit.Glow(Color.White.WithAlpha(0.75f), 560));
    readonly Widget behind = new();
    readonly Widget inFront = new();
    Color ink;

    public HeroStage() => this.Stretched().Holding(light, behind, Figure.Stretched(), inFront);

    public HeroFigure Figure { get; } = new() { MaxWidth = TallestFigure, Pivot = new Vector2(0.5f, 1) };

    /// <summary>Brings a hero on. The one that is already there stays as it is.</summary>
    public void Show(int heroId, int attachment, HeroPose pose = HeroPose.Default)
    {
        if (Figure.HeroId == heroId)
            return;
        Figure.Show(heroId, attachment, pose);
        if (Figure.HeroId is null)
            return;
        ink = Inks.Of(HeroTable.Heroes[heroId].kiColor);
        light.Tint = ink.Lighter(0.25f);
        Tween.KillAll(Figure);
        Figure.Scale = EntranceScale;
        Tween.Scale(Figure, 1, EntranceSeconds).With(Ease.OutBack);
    }

    /// <summary>Wraps the hero in its flame, after a burst, until <see cref="Calm"/>.</summary>
    public void Ignite()
    {
        behind.Replace(new EffectView(new Node("Blaze").With(
            Fx.Of(ink, size: 5, Looping.Ripples).At(0, Soles),
            Fx.Of(ink, size: 4.7f, Looping.Aura).At(0, 0.3f),
            Fx.Of(ink, size: 8, Once.Rays, Once.Shockwave).At(0, Chest))));
        inFront.Replace(new EffectView(Fx.Of(ink, size: 4.6f, Looping.Updraft, Looping.Twinkles, Once.Sparks).At(0, Chest)));
    }

    public void Calm()
    {
        behind.Replace();
        inFront.Replace();
    }
}
