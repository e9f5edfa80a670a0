/*
 * Stacks a head, with avatar, flag, verdict and name, on top of five lines of figures. Show fills
 * the head and ShowFigures the lines, independently of each other. The heights are fixed, so that
 * columns built from this class line up row by row.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>One side's column of the PvP result: who it is, and under that its figures.</summary>
public sealed class ResultSide : Column
{
    public const float ColumnWidth = 200;
    public const float HeadHeight = 150;
    public const float LineHeight = 38;

    readonly Avatar avatar = new(84);
    readonly Image imgFlag = new();
    readonly Label txtName = Kit.PlayerName(size: 22);
    readonly Widget won = Kit.Badge(Key.PvpWinner, Tone.Green);
    readonly Widget lost = Kit.Badge(Key.PvpLoser, Tone.Slate);
    readonly Label txtPB = Kit.Heading("", 22);
    readonly Label txtWinRate = Kit.Heading("", 22);

    /// <summary>
    /// Each figure gets a box of the same height, whatever its font size or badge. The column is
    /// therefore 150 + 5 * 38 = 340 high, and a new line adds 38.
    /// </summary>
    public ResultSide() => this.Sized(ColumnWidth).Spaced(0).Holding(
        [
            Kit.Column(
                Kit.Stack(avatar, imgFlag.Sized(36, 24).Floating(Anchor.Right, x: -40)),
                Kit.Stack(won, lost).Margins(top: -14),
                txtName).Spaced(2).Pad(0, 12, 0, 0).Sized(height: HeadHeight),
            .. new Widget[] { txtPB, txtWinRate, txtRewardCoin, Kit.Row(txtPvpCoin, objLabelX2), txtPvpPoint }
                .Select(figure => Kit.Stack(figure).Sized(height: LineHeight)),
        ]);

    public Label txtRewardCoin { get; } = Kit.Heading("", 26, Palette.Gold);

    public Label txtPvpCoin { get; } = Kit.Heading("", 26, Palette.Magenta);

    public Label txtPvpPoint { get; } = Kit.Heading("", 26, Palette.Cyan);

    /// <summary>
    /// The text follows the factor that PvpRewards applies. The badge starts hidden and neither
    /// method below shows it, so that is left to the owner.
    /// </summary>
    public Widget objLabelX2 { get; } = Kit.Badge($"x{PvpRewards.VipGemFactor}", Tone.Gold).Hidden();

    /// <summary>
    /// Both verdict badges lie in one stack, so exactly one of them may be active.
    /// </summary>
    public void Show(string name, int flag, int avatarId, bool isVip, bool hasWon)
    {
        avatar.Show(avatarId, isVip);
        (txtName.Text, imgFlag.Sprite) = (name, Flags.arrSprNational[flag]);
        (won.Active, lost.Active) = (hasWon, !hasWon);
    }

    /// <summary>
    /// The gift is shown as given, with no VIP factor or daily cap applied. To show what was really
    /// paid, pass the result of PvpRewards.Pay.
    /// </summary>
    public void ShowFigures(int power, int winRate, GiftMatch gift)
    {
        txtPB.Say(power);
        txtWinRate.Text = $"{winRate}%";
        txtRewardCoin.Say(gift.giftCoins);
        txtPvpCoin.Say(gift.giftPvpCoins);
        txtPvpPoint.Say(gift.PvpPoint);
    }
}
