namespace WispBrawlers.Menus.Story;

/// <summary>A saga's card: its arena, its master, its title and how much of it is cleared.</summary>
public sealed class ItemChapterSaga : Button
{
    readonly SagaInfor saga;
    readonly Widget picture;
    readonly Image master;
    readonly Bar progress = Kit.Bar(Tone.Gold, height: 12);

    public ItemChapterSaga(SagaInfor saga, Action? onClick) : base(onClick)
    {
        this.saga = saga;
        (Name, Width, Height, Springiness) = (saga.type.ToString(), 250, 116, 0.6f);
        picture = Kit.Stack(
            new Image(saga.Scenery.Thumbnail) { Crops = true, Color = Color.Hex("#cfcbe0") }.Stretched(),
            master = Kit.Icon(Portraits.CutOut(saga.Master), 108).At(Anchor.BottomRight).With(bust => bust.LocalScale = new(-1, 1, 1)));
        var words = Kit.Column(
            Kit.Label(Key.StorySagaNumber.With((int)saga.type + 1), Styles.Tag with { Size = 17, Color = Palette.Cyan }).AlignLeft(),
            Kit.Label(saga.name, Styles.Tag with { Size = 20, LineHeight = 1.05f }).Wrapped().AlignLeft().Grow(),
            progress).Spaced(0);
        AddRange(
            picture.Stretched().Margins(4, 4, 4, 4),
            words.Stretched().Pad(14, 8, 100, 12),
            objLock = Kit.Icon(Icons.Lock, 44).At(Anchor.Right, 34),
            objSelected = Kit.Rim(Palette.Cyan, PlateShape.Square));
        this.Dressed(Plates.Panel with { Shape = PlateShape.Square });
    }

    public bool isUnlock { get; set; }

    public Widget objLock { get; }

    public Widget objSelected { get; }

    /// <summary>Shows the card as open or locked, and unmarked.</summary>
    /// <param name="hero">Who would fight the saga; a master that is this hero wears its alternate colours.</param>
    public void _Init(int hero)
    {
        Open();
        master.Sprite = Portraits.CutOut(saga.Master, HeroModel.IsMirror(hero, saga.Master));
        objLock.Active = !isUnlock;
        progress.Active = isUnlock;
        progress.Fill = (float)saga.LevelsCleared(VariableSystem.LevelMax) / saga.Length;
        picture.Tint = isUnlock ? Color.White : Palette.Muted;
        master.Color = isUnlock ? Color.White : Color.Black;
    }

    /// <summary>Takes the mark off.</summary>
    public void Open() => objSelected.Active = false;

    /// <summary>Marks the card, unless it is locked.</summary>
    public void OnSelected() => objSelected.Active = isUnlock;
}
