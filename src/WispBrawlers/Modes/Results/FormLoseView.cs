/*
 * Lays out the lost match from the labels of MatchResultView, with Enter bound to retry and
 * Escape, through HomeButton, to the way home.
 */
namespace WispBrawlers.Modes.Results;

/// <summary>A word of comfort, the score, a tip, and the ways to try again.</summary>
public sealed class FormLoseView : MatchResultView
{
    /// <summary>
    /// The coin line borrows the score's style in place of the large gold Figure, so it reads as a
    /// plain stat.
    /// </summary>
    public FormLoseView(FormLose form) => Root = Lay(
        [
            MatchLine(),
            txtTitle,
            Kit.Stat(Icons.Coin, Key.RewardCoin, txtCoin.With(coins => coins.Style = txtScore.Style)),
            ScoreLine(),
            Kit.Well(Kit.Section(Key.LoadingTip), Kit.Paragraph(Tips.Any(), maxWidth: 520, size: 19)).Spaced(6).Pad(22, 14).Wide(),
        ],
        [
            HomeButton(form._OnClickHome),
            Kit.Button(Key.Upgrade, form._OnClickUpgrade, Tone.Green, Icons.Upgrade),
            Kit.MainButton(Key.Retry, form._OnClickRetry, Icons.Refresh).Bound(KeyCode.Enter),
        ]);
}
