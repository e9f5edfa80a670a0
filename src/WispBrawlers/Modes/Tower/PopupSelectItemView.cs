/*
 * Shows the offered abilities as cards that are built once and refilled for each offer. A click on
 * a card goes to the form, which marks the card, turns on btnGet and calls ShowChoice to fit the
 * hint to the ability.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>Three cards, and the button that takes the chosen one.</summary>
public sealed class PopupSelectItemView : FormView
{
    const float DealSeconds = 0.1f;

    public PopupSelectItemView(PopupSelectItem form)
    {
        arrItemSupPCmode =
        [
            .. Enumerable.Range(0, DataTowerMode.OfferedAbilities).Select(index =>
                new ItemSupportPCMode(isLarge: true, () => form._OnClickSelectItems(index)).PoppingIn(index * DealSeconds)),
        ];
        btnGet = Kit.MainButton(Key.Get, form._OnClickGet, Icons.Check).Bound(KeyCode.Enter);
        Root = Kit.Overlay(Kit.Column(
            Kit.Banner(Key.ChooseOne, textSize: 42),
            Kit.Row([.. arrItemSupPCmode]).Spaced(26),
            Kit.Stack(txtHint.Margins(bottom: 96), btnGet.At(Anchor.Bottom))
                .Sized(height: 124)).Spaced(24));
    }

    public IReadOnlyList<ItemSupportPCMode> arrItemSupPCmode { get; }

    public Button btnGet { get; }

    /// <summary>Says how long the chosen ability lasts.</summary>
    public Label txtHint { get; } = Kit.Text(Key.TowerPickHint, color: Palette.Muted);

    public void ShowOffer(IReadOnlyList<ItemPCModeData> abilities)
    {
        // Off until a card is clicked, because the form's _OnClickGet takes whatever index was
        // selected last, even one from an earlier offer.
        btnGet.Active = false;
        txtHint.Say(Key.TowerPickHint);
        foreach (var (index, cell) in arrItemSupPCmode.Index())
        {
            // With two abilities the third card is switched off and not refilled.
            cell.Active = index < abilities.Count;
            if (cell.Active)
                cell._Init(abilities[index].item);
        }
    }

    public void ShowChoice(int index)
    {
        // The ability's enum value serves as the index, so lstItems must keep the order of
        // ItemPCMode.
        var chosen = DataTowerMode.instance.lstItems[(int)arrItemSupPCmode[index].item];
        txtHint.Say(chosen.IsHeal ? Key.TowerHealHint : Key.TowerPickHint);
    }
}
