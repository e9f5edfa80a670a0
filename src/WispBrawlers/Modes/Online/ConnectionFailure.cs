namespace WispBrawlers.Modes.Online;

/// <summary>Says that the server can't be reached, over the button that tries again.</summary>
public sealed class ConnectionFailure : Column
{
    public ConnectionFailure(Key retry, Action onRetry) => this.Spaced(12).Holding(
        Picture(),
        Kit.Heading(Key.ConnectErrorTitle, 32),
        Kit.Paragraph(Key.CannotConnectServer, maxWidth: 480),
        Kit.MainButton(retry, onRetry, Icons.Refresh).Margins(top: 10));

    public static Widget Picture() => Kit.Stack(
        Kit.Glow(Palette.Bad.WithAlpha(0.5f), 260),
        Kit.Icon(Icons.Globe, 124),
        Kit.Icon(Icons.Warning, 60).At(Anchor.BottomRight));
}
