namespace WispBrawlers.Menus.Story;

/// <summary>A stop on the story's trail: its opponent in a medallion that is cleared, current or locked.</summary>
public sealed class ItemLevelStory : Button
{
    const float Diameter = 88;
    const float LargeDiameter = 108;

    /// <param name="level">The level.</param>
    /// <param name="reached">The player's highest open level.</param>
    /// <param name="isLast">The saga's master waits here.</param>
    /// <param name="onClick">Also called while locked.</param>
    public ItemLevelStory(LevelData level, int reached, bool isLast, Action onClick) : base(onClick)
    {
        var isCurrent = level.idLevel == reached;
        var diameter = isCurrent || isLast ? LargeDiameter : Diameter;
        (isUnlock, Name, Width, Height) = (level.idLevel <= reached, $"Level {level.idLevel}", diameter, diameter);
        Springiness = isUnlock ? 1.5f : 0;

        var tone = isCurrent ? Tone.Ember : isUnlock ? Tone.Cyan : isLast ? Tone.Red : Tone.Slate;
        var face = Kit.Icon(Portraits.Round((int)level.enemy), diameter - 14).Tinted(isUnlock ? Color.White : Kit.Dimming);
        var medallion = Kit.Stack(face).Stretched()
            .On(Plates.Card(tone) with { Shape = PlateShape.Round, RimWidth = 5, RimFades = false });
        AddRange(
            isCurrent ? Kit.Rays(Palette.Gold, 250) : null,
            medallion,
            isUnlock ? Number(level, tone) : Kit.Icon(Icons.Lock, 36).Floating(Anchor.Bottom, y: -12),
            isUnlock && !isCurrent ? Kit.Icon(Icons.Star, 34).Floating(Anchor.TopRight, -8, -6) : null,
            isLast && !isCurrent ? Kit.Icon(Icons.Crown, 48).Floating(Anchor.Top, y: -34) : null,
            isCurrent ? Traveller() : null);
    }

    public bool isUnlock { get; }

    static Widget Number(LevelData level, Tone tone) => Kit.Stack(Kit.Heading(level.idLevel, 22))
        .Sized(64, 30).On(Plates.Tag(tone)).Floating(Anchor.Bottom, y: -16);

    /// <summary>The player's hero stands on the level that is next.</summary>
    static Widget Traveller() => new HeroFigure().Show(VariableSystem.IDSelected).Sized(100, 108).Floating(Anchor.Top, y: -94);
}
