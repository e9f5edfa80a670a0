namespace WispBrawlers.Menus.Pickers;

/// <summary>One hero in a picker: the portrait on its KI colour, with its rank, or as a silhouette with a padlock.</summary>
public class HeroCell : Button
{
    public const float StandardSize = 92;

    readonly Plate ownPlate;

    /// <param name="id">The hero.</param>
    /// <param name="onClick">Given the hero's id, also for a locked hero.</param>
    /// <param name="size">The length of a side.</param>
    public HeroCell(int id, Action<int> onClick, float size = StandardSize) : base(() => onClick(id))
    {
        var hero = HeroTable.Heroes[id];
        (ID, Name, Width, Height) = (id, hero.name, size, size);
        ownPlate = Plates.Card(Tone.From(Inks.Of(hero.kiColor).Darker(0.25f)));
        AddRange(
            imgAvt = Kit.Icon(Portraits.CutOut(id), size - 8),
            objSelected = Kit.Rim(Palette.Cyan),
            imgRank = Kit.Icon(RankBadges.Of(hero.rank), MathF.Round(size * 0.5f)).Floating(Anchor.BottomRight, -6, -6),
            objLock = Kit.Icon(Icons.Lock, MathF.Round(size * 0.32f)).Floating(Anchor.BottomLeft, 3, 4));
        Opened();
    }

    public int ID { get; }

    public bool isUnlock { get; private set; }

    public Image imgAvt { get; }

    public Image imgRank { get; }

    public Widget objLock { get; }

    /// <summary>The cyan rim of the chosen hero.</summary>
    public Widget objSelected { get; }

    /// <summary>Keeps the portrait and rank of a locked hero in view, dimmed, as a list of heroes for sale should.</summary>
    public bool RevealsLocked { get; init; }

    /// <summary>A hero that waits for an update of the game is a silhouette everywhere.</summary>
    bool IsWaiting => CharacterInfor.instance.isWaitForUpdate[ID].isWaitForUpdate;

    public void _Init(bool isUnlock)
    {
        this.isUnlock = isUnlock;
        var isKnown = isUnlock || RevealsLocked;
        var shade = isUnlock ? Color.White : Color.Hex("#a9a2a2");
        imgAvt.Color = isKnown && !IsWaiting ? shade : Color.Black;
        (imgRank.Active, imgRank.Color) = (isKnown, shade);
        objLock.Active = !isUnlock;
        this.Dressed(isUnlock ? ownPlate : Plates.Card(Tone.Indigo) with { Top = Tone.Indigo.Light, Bottom = Tone.Indigo.Base });
    }

    public void Opened() => _Init(isUnlock: true);

    public void Locked() => _Init(isUnlock: false);

    /// <summary>Adds a hidden flag on the cell's top edge, such as "Strongest", for the caller to switch.</summary>
    public Widget AddFlag(Phrase text, Tone tone, Anchor anchor = Anchor.Top) =>
        AddChild(Kit.Badge(text, tone).Pad(9, 0).Sized(height: 24).Floating(anchor, y: -7).Hidden());
}
