/*
 * Announces a newer version and offers the store page, or a plain Continue button where
 * CC_Interface has no such page. Pressing either one closes the popup.
 */
using System.Globalization;

namespace WispBrawlers.Menus.Popups;

/// <summary>Says that a newer version is out.</summary>
public sealed class FormUpdate : FormBase
{
    public Label txtVer { get; } = Kit.Title("", 48);

    public override void Open()
    {
        base.Open();
        MenuManager.Required.formMenu.HideHeroes();
        // The invariant culture keeps the number written the same way in every locale.
        txtVer.Text = "V" + CC_Interface.current.version.ToString(CultureInfo.InvariantCulture);
    }

    public override void Close()
    {
        // The heroes hidden by Open stay hidden if either gift popup is still open.
        if (!Forms.IsOpen<FormDailyGift>() && !Forms.IsOpen<PopupGiftHero>())
            MenuManager.Required.formMenu.ShowHeroes();
        base.Close();
    }

    public void _OnClickUpdateNow()
    {
        CC_Interface.current.OpenUpdate();
        Close();
    }

    protected override Widget Build() => Kit.Popup(Key.UpdateTitle, Close,
        Kit.Row(Kit.Stack(Kit.Rays(Palette.Cyan, 240), Kit.Icon(Game.Icon, 120)), txtVer).Spaced(28),
        Kit.Paragraph(Key.TitleUpdate, size: 24),
        CC_Interface.HasStorePage
            ? Kit.MainButton(Key.UpdateNow, _OnClickUpdateNow, Icons.Upgrade)
            : Kit.Button(Key.Continue, Close));
}
