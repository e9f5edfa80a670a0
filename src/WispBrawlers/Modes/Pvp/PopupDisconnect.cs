namespace WispBrawlers.Modes.Pvp;

/// <summary>Explains why a won match counts as lost.</summary>
public sealed class PopupDisconnect : FormBase
{
    protected override Widget Build() => Kit.Popup(Key.ConnectErrorTitle, Close,
        ConnectionFailure.Picture(),
        Kit.Paragraph(Key.TitleLoseNotConnect, maxWidth: 480, size: 23),
        Kit.MainButton(Key.PvpOk, Close)).Toned(Tone.Red);
}
