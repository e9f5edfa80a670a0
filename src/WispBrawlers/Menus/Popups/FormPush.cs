/*
 * Shows the promoted game with its coin reward, and swaps places with the MREC ad: Open removes
 * the ad and Close brings it back. Open refreshes the name, icon and amount each time, since the
 * widgets are kept between openings.
 */
using WispBrawlers.Services.Promotion;

namespace WispBrawlers.Menus.Popups;

/// <summary>Offers coins, after a fight, for a look at the game that the server promotes.</summary>
public sealed class FormPush : FormBase
{
    public Image imgPush { get; } = Kit.Icon(Icons.Gift, 150);

    /// <summary>The name comes from the server, so no tag in it may have an effect.</summary>
    public Label txtPush { get; } = Kit.PlayerName(size: 32).With(name => name.MaxWidth = 480);

    public Label txtCoin { get; } = Kit.Heading("", 30, Palette.Gold);

    static CC_PushMoreGames Promotion => CC_PushMoreGames.current;

    public void _InitPush(string text)
    {
        // The icon's link decides the name too: the caller's text is shown only when the link is
        // allowed, and the promotion's own name otherwise.
        var hasIcon = NetworkTransport.Allows(Promotion.linkIconPush);
        txtPush.Text = hasIcon ? text : Promotion.nameGame;
        // Set first in either case, so an icon from an earlier opening doesn't linger when no new
        // one is requested.
        imgPush.Sprite = Icons.Gift;
        if (hasIcon)
            Promotion.CreateIconPush(imgPush);
    }

    public override void Open()
    {
        _InitPush(Promotion.nameGame);
        txtCoin.Text = $"+{CC_Interface.current.coinAddPush}";
        CC_Ads.Current.DestroyMREC();
        base.Open();
    }

    public override void Close()
    {
        CC_Ads.Current.ShowMRec();
        base.Close();
    }

    public void _OnClickDownload()
    {
        // Read once, so the amount credited and the amount the popup shows agree whatever the
        // calls between them change.
        var coins = CC_Interface.current.coinAddPush;
        Promotion.OnDownloadedGame();
        VariableSystem.AddCoins(coins);
        Close();
        Forms.Get<PopupGetCoin>()._Init(coins);
        CC_Interface.current.OnOpenGamePush();
    }

    protected override Widget Build() => Kit.Popup(Key.OurNewGame, Close,
        Kit.Stack(Kit.Rays(Palette.Cyan, 300), imgPush),
        txtPush,
        Kit.Strip(Kit.Text(Key.Reward, color: Palette.Muted), Kit.Amount(Icons.Coin, txtCoin)).Spaced(16),
        Kit.MainButton(Key.DownloadNow, _OnClickDownload));
}
