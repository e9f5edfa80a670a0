/*
 * Builds a card in one of two sizes, empty at first, and fills it from the ability catalogue in
 * _Init. A click handler makes the card a Tile; without one it is a plain stack, which shows a
 * selection by its scale alone. _Init can be called again to show another ability, and clears the
 * selection as it does.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>The card of an ability. Its colour and stars tell the grade.</summary>
public sealed class ItemSupportPCMode : Widget
{
    const float SelectedScale = 1.07f;

    /// <summary>By grade; a unique ability has none.</summary>
    static readonly Tone[] Tones = [Tone.Gold, Tone.Green, Tone.Cyan, Tone.Magenta];

    readonly Widget card;
    readonly StarRow stars;
    readonly Widget unique = Kit.Badge(Key.TowerUnique, Tone.Ember);

    /// <param name="isLarge">With its description, as in a pick.</param>
    /// <param name="onClick">Makes it a tile that can be chosen.</param>
    public ItemSupportPCMode(bool isLarge, Action? onClick = null)
    {
        var iconSize = isLarge ? 140 : 80;
        imgIcon = Kit.Icon(sprite: null, iconSize);
        txtItem = Kit.Heading("", isLarge ? 27 : 17).Wrapped();
        stars = Kit.Stars(size: isLarge ? 28 : 20, length: 3);
        var face = Kit.Column(
            Kit.Stack(isLarge ? Kit.Rays(Color.White.WithAlpha(0.6f), 250) : null, imgIcon),
            Kit.Stack(stars, unique).Sized(height: 28),
            txtItem.Grow(isLarge ? 0 : 1),
            isLarge ? Kit.Well(txtDes).Pad(12, 4).Wide().Grow() : null).Spaced(isLarge ? 6 : 0).Stretched()
            .Pad(isLarge ? 10 : 6, 14);
        card = onClick is null ? Kit.Stack(face) : Kit.Tile(Tone.Violet, onClick, face);
        AddChild(isLarge ? card.Sized(280, 370) : card.Sized(130, 176));
    }

    public ItemPCMode item { get; private set; }

    public Image imgIcon { get; }

    public Label txtItem { get; }

    /// <summary>
    /// A small card doesn't place this label; _Init writes to it all the same.
    /// </summary>
    public Label txtDes { get; } = Kit.Paragraph("", size: 19).Grow();

    public ItemSupportPCMode _Init(ItemPCMode shown)
    {
        // The enum value serves as the index, so the catalogue has to keep the order of
        // ItemPCMode.
        var ability = DataTowerMode.instance.lstItems[(int)shown];
        (item, imgIcon.Sprite, stars.Count) = (shown, ability.sprItem, ability.Grade);
        (unique.Active, stars.Active) = (ability.IsUnique, !ability.IsUnique);
        txtItem.Say(ability.keyItem);
        txtDes.Say(ability.keyDesItem);
        // A graded item with the value 4 has grade 4 % 3 + 1 = 2 and so a cyan plate; a unique one
        // has grade 0 and a gold plate.
        if (card is Tile tile)
            tile.Plate = Plates.Card(Tones[ability.Grade]);
        else
            card.Background = Plates.Card(Tones[ability.Grade]);
        OnDeselected();
        return this;
    }

    public void OnSelected() => Mark(isSelected: true);

    public void OnDeselected() => Mark(isSelected: false);

    void Mark(bool isSelected)
    {
        (card as Tile)?.IsSelected = isSelected;
        card.Scale = isSelected ? SelectedScale : 1;
    }
}
