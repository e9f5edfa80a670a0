/*
 * Builds the widgets of the win screen once and leaves it to FormWin to switch them on and off.
 * The payout badges, the gift card, New Episode and Next start hidden, and appear as payments are
 * made, gifts fall due and levels unlock. The gift card also serves as state: its visibility is
 * what FormWin.IsGiftShow answers.
 */
namespace WispBrawlers.Modes.Results;

/// <summary>The coins won, the offers to raise them, and the ways on.</summary>
public sealed class FormWinView : MatchResultView
{
    static readonly Color Raised = Color.Hex("#00ff00");

    public FormWinView(FormWin form)
    {
        // The widgets up to Root are assigned before Lay is called because it takes their current
        // values; read any earlier, these properties would still be null.
        objX2Watch = Kit.VideoButton(Key.WinMoreCoins, form._OnClickWatchAdsX2);
        objX2IAP = Kit.Column(
            Kit.Row(
                Kit.Heading(Key.WinDoubleForever, 21).AlignLeft().Grow(),
                Selling.Button(IAP_Product.vbr_doublecoin, form._OnClickBuyIAPDoubleCoin)).Wide(),
            StoreNotice.Create()).Spaced(2).Pad(22, 8).Wide().On(Plates.Well);
        popupGiftRandom = Kit.Card(Tone.Magenta,
            Kit.Stack(Kit.Rays(Tone.Magenta.Light, 170), Kit.Icon(Icons.Gift, 84).Pulsing(0.07f)),
            Kit.Label(Key.Wanttogetbonusreward, Styles.Outlined.Sized(18)).Wrapped(),
            Kit.SmallButton(Key.Open, form._OnClickOpenRewardRd, Tone.Cyan, Icons.Video)).Sized(190).PoppingIn().Hidden();
        objbtnNewEpisode = Kit.SmallButton(Key.NewEpisode, form._OnClickNewEpisode, Tone.Gold, Icons.Book).Pulsing(0.03f).Hidden();
        Root = Lay(
            [
                MatchLine(objbtnNewEpisode),
                txtTitle,
                Prize(Treasure.Coins(PileSize.Heap), Tone.Gold, Key.RewardCoin, txtCoin, objX2Watch, objX2Done).Holding(objX2VipSub),
                ScoreLine(objNewRecord),
                objX2IAP,
            ],
            [
                HomeButton(form._OnClickHome),
                objbtnUpgrade = Kit.Button(Key.Upgrade, form._OnClickUpgrade, Tone.Green, Icons.Upgrade),
                objbtnVerusMenu = Kit.Button(Key.VersusMenu, form._OnClickVerusMenu),
                objbtnRematch = Kit.MainButton(Key.Rematch, form._OnClickRematch, Icons.Refresh).Bound(KeyCode.Enter),
                objbtnNext = Kit.MainButton(Key.Next, form._OnClickNext, Icons.Next).Bound(KeyCode.Enter).Hidden(),
            ],
            popupGiftRandom.At(Anchor.TopLeft, 24, 96),
            Kit.Coins().At(Anchor.TopLeft, 44, 28));
    }

    public Widget objX2VipSub { get; } = Kit.Badge("x2", Tone.Magenta).Floating(Anchor.BottomLeft, 72, 6).Hidden();

    /// <summary>
    /// Takes the place of objX2Watch after a bonus payment; following a video, the product offer
    /// stays open beside it.
    /// </summary>
    public Widget objX2Done { get; } =
        Kit.Row(Kit.Icon(Icons.Check, 40), Kit.Heading(Key.WinBonusPaid, 21, Palette.Good)).Spaced(4).Hidden();

    public Widget objNewRecord { get; } = Kit.Badge(Key.WinNewRecord, Tone.Ember).Pulsing().Hidden();

    /// <summary>
    /// Visible from the start, and hidden once the product's extra payment is made, whether it was
    /// just bought or already owned.
    /// </summary>
    public Widget objX2IAP { get; }

    public Widget popupGiftRandom { get; }

    public Button objX2Watch { get; }

    public Button objbtnUpgrade { get; }

    public Button objbtnVerusMenu { get; }

    public Button objbtnNewEpisode { get; }

    public Button objbtnRematch { get; }

    /// <summary>
    /// Shares the Enter key with objbtnRematch, which works because FormWin shows Rematch only in
    /// versus and Next only in story mode.
    /// </summary>
    public Button objbtnNext { get; }

    /// <summary>Shows a sum that a multiplier has raised.</summary>
    public void ShowTotal(string coins)
    {
        // The with expression changes a copy, so other labels that share the style keep their
        // colours.
        txtCoin.Style = txtCoin.Style with { Color = Raised.Lighter(0.7f), GradientTo = Raised };
        txtCoin.Text = coins;
    }
}
