namespace WispBrawlers.Menus.Story;

/// <summary>A stop on the story's trail: its opponent in a medallion that is cleared, current or locked.</summary>
public sealed class ItemLevelStory : Button
{
    const float Diameter = 88;
    const float LargeDiameter = 108;

    readonly LevelData level;
    readonly bool isLast;
    readonly bool isAlternate;

    /// <param name="level">The level.</param>
    /// <param name="isLast">The saga's master waits here.</param>
    /// <param name="isAlternate">The opponent is the player's own hero, and wears its alternate colours.</param>
    /// <param name="onClick">Also called while locked.</param>
    public ItemLevelStory(LevelData level, bool isLast, bool isAlternate, Action onClick) : base(onClick) =>
        (this.level, this.isLast, this.isAlternate, Name) = (level, isLast, isAlternate, $"Level {level.idLevel}");

    public bool isUnlock { get; private set; }

    /// <summary>Shows a level that is not the current one.</summary>
    public void _Init(bool isUnlock)
    {
        if (isUnlock)
            Opened();
        else
            Lock();
    }

    /// <summary>The look of a cleared level.</summary>
    public void Opened() => Dress(Tone.Cyan, isOpen: true, isLast, Kit.Icon(Icons.Star, 34).Floating(Anchor.TopRight, -8, -6), Crown());

    /// <summary>The look of the level that is next: the player's hero stands on it.</summary>
    public void OnSelect()
    {
        var traveller = new HeroFigure().Show(VariableSystem.IDSelected).Sized(100, 108).Floating(Anchor.Top, y: -94);
        Dress(Tone.Ember, isOpen: true, isLarge: true, traveller);
        AddChild(Kit.Rays(Palette.Gold, 250)).MoveToIndex(0);
    }

    public void Lock() => Dress(isLast ? Tone.Red : Tone.Slate, isOpen: false, isLast, Crown());

    Image? Crown() => isLast ? Kit.Icon(Icons.Crown, 48).Floating(Anchor.Top, y: -34) : null;

    void Dress(Tone tone, bool isOpen, bool isLarge, params Widget?[] marks)
    {
        var diameter = isLarge ? LargeDiameter : Diameter;
        (isUnlock, Width, Height, Springiness) = (isOpen, diameter, diameter, isOpen ? 1.5f : 0);
        var face = Kit.Icon(Portraits.Round((int)level.enemy, isAlternate), diameter - 14).Tinted(isOpen ? Color.White : Kit.Dimming);
        var medallion = Kit.Stack(face).Stretched()
            .On(Plates.Card(tone) with { Shape = PlateShape.Round, RimWidth = 5, RimFades = false });
        Replace(medallion, isOpen
            ? Kit.Stack(Kit.Heading(level.idLevel, 22)).Sized(64, 30).On(Plates.Tag(tone)).Floating(Anchor.Bottom, y: -16)
            : Kit.Icon(Icons.Lock, 36).Floating(Anchor.Bottom, y: -12));
        AddRange(marks);
    }
}
