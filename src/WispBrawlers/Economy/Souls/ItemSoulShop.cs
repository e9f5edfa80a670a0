/*
 * Shows one tier as a tile that reports its `ID` to `onPick` when pressed. The count stays blank
 * until `GetCountLimit` works out today's remainder and passes it to `SetCount` for drawing.
 * Selection is only displayed here; the caller has to deselect the previous tile.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>A tier in the soul shop, with how many can still be bought today.</summary>
public sealed class ItemSoulShop : Widget
{
    readonly Label txtCount = Kit.Heading("", 21, Palette.Gold);
    readonly SoulFace face = new(118);
    readonly Tile tile;

    public ItemSoulShop(SoulsID tier, Action<int> onPick)
    {
        ID = (int)tier;
        var stock = Kit.Row(Kit.Text(Key.RemainingChanceToday, 16), txtCount).Spaced(6).Pad(6, 0).Wide().Sized(height: 30)
            .On(Plates.Well);
        tile = new Tile(SoulKit.CardOf(tier), () => onPick(ID));
        AddRange(tile.Holding(Kit.Column(Kit.Stack(face).Grow(), stock).Spaced(2).Pad(10, 6, 10, 14).Stretched()).Stretched());
        this.Stretched().Grow();
        _Init();
    }

    /// <summary>The tier, from 0.</summary>
    public int ID { get; }

    public int countLimited { get; private set; }

    public void _Init() => face.Show((SoulsID)ID);

    /// <summary>
    /// With a limit of 5 and 3 bought today, 2 remain; if more were bought than the limit allows,
    /// the result is held at 0. `ID` serves as the row index, so the rows must run in tier order.
    /// </summary>
    public void GetCountLimit()
    {
        countLimited = Math.Max(0, FormShopSoul.soulData[ID].limitBuy - VariableSystem.GetSoulsBoughtInDay((SoulsID)ID));
        SetCount();
    }

    /// <summary>
    /// At 0 the number turns to the bad colour and the soul is dimmed, but the tile can still be
    /// picked.
    /// </summary>
    public void SetCount()
    {
        txtCount.Say(countLimited).Color = countLimited > 0 ? Palette.Gold : Palette.Bad;
        face.Tint = countLimited > 0 ? Color.White : Kit.Dimming;
    }

    public void OnSelected() => tile.IsSelected = true;

    public void OnDeselected() => tile.IsSelected = false;
}
