/*
 * Lays out the checkpoint popup and gives its form the few parts that change. The constructor
 * builds the tree once and wires the buttons to the form's handlers; the labels come from property
 * initializers, which run before the constructor body, so they can be placed in it. The form then
 * writes the labels and calls ShowGifts and ShowAbilities, which replace their old content, so a
 * redraw does not add to the previous one.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>The checkpoint, what the skipped floors give, and the abilities drawn for them.</summary>
public sealed class PopupReadyFightPCModeView : FormView
{
    const float GiftSize = 72;
    const float DealSeconds = 0.06f;

    readonly Row gifts = Kit.Row().Spaced(6);
    readonly ScrollList abilities = Kit.Shelf();

    public PopupReadyFightPCModeView(PopupReadyFightPCMode form) => Root = Kit.Popup(Key.BattlefieldStatus,
        Kit.Row(
            Kit.Stat(Icons.Tower, Key.CurrentStartingStage, txtCurrentStage).Grow(),
            Kit.Stat(Icons.Crown, Key.YourTopRecord, txtYourRecord).Grow()).Wide(),
        Kit.Row(Kit.Icon(Icons.Gift, 48), Kit.Heading(Key.TowerCheckpointGift, 21).Wrapped().AlignLeft().Grow(), gifts)
            .Pad(18, 8).Wide().On(Plates.Well),
        Kit.Column(Kit.Section(Key.YourRandomAbilities), abilities).Spaced(0).Wide().Sized(height: 240),
        Kit.Row(
            Kit.Button(Key.TowerFromBottom, form._OnRestart, Tone.Indigo),
            Kit.VideoButton(Key.Rerandomize, form._OnClickWatchAds),
            Kit.Spacer(),
            Kit.MainButton(Key.Fight, form._OnClickFightNow, Icons.Swords).Bound(KeyCode.Enter)).Wide()).PanelSized(width: 1100);

    public Label txtCurrentStage { get; } = Kit.Heading("", 28, Palette.Cyan);

    public Label txtYourRecord { get; } = Kit.Heading("", 28, Palette.Gold);

    public void ShowGifts(int coins, IEnumerable<GiftsInTower> souls) => gifts.Replace(TowerKit.Loot(coins, souls, GiftSize));

    /// <summary>
    /// Each card's pop-in value grows with its place: 0 for the first, 0.06 for the second, 0.12
    /// for the third.
    /// </summary>
    public void ShowAbilities(IEnumerable<ItemPCModeData> drawn) => abilities.Content.Replace(drawn.Select((ability, index) =>
        new ItemSupportPCMode(isLarge: false)._Init(ability.item).PoppingIn(index * DealSeconds)));
}
