namespace WispBrawlers.Modes.Pvp;

/// <summary>Says that a hero is for VIPs only, and leads to the pack.</summary>
public sealed class PopupNotVip : FormBase
{
    /// <summary>The notice gives way to the pack, so that the shop is dimmed once behind it and not twice.</summary>
    public void _OnClickBecomeVip()
    {
        Close();
        MenuManager.Required.formPackVip.Open();
    }

    protected override Widget Build() => Kit.Popup(Key.VipPvpOnly, Close,
        Kit.Stack(Kit.Glow(Palette.Gold.WithAlpha(0.7f), 280), Kit.Icon(Icons.Crown, 140)),
        Kit.Paragraph(Key.TitleVipOnly, maxWidth: 480, size: 23),
        Kit.MainButton(Key.BecomeVipPvp, _OnClickBecomeVip)).Toned(Tone.Gold);
}
