/*
 * Shows one sentence from the caller, who either passes a Key or writes txtTitle first and then
 * calls _Init without arguments. Both ways end in Open and reuse the same label.
 */
namespace WispBrawlers.Menus.Popups;

/// <summary>A one-sentence notice.</summary>
public sealed class PopupTitleNotify : FormBase
{
    public Label txtTitle { get; } = Kit.Paragraph("", maxWidth: 520, size: 24);

    /// <summary>Shows whatever the caller has written into <see cref="txtTitle"/>.</summary>
    public void _Init() => Open();

    public void _Init(Key key)
    {
        txtTitle.Say(key);
        _Init();
    }

    public override void Close()
    {
        PlaySoundClick();
        base.Close();
    }

    protected override Widget Build() =>
        Kit.Popup(Key.Note, Close, Kit.Icon(Icons.Info, 72), txtTitle, Kit.Button(Key.Continue, Close));
}
