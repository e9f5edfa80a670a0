/*
 * Lays out the widgets of both outcomes together and lets ShowOutcome choose between them. Those
 * that belong to one outcome are listed in objWin or objLose; the boss, the remark and the prize
 * serve both. The view works out no prize itself and shows the one it is handed.
 */
namespace WispBrawlers.Modes.Raid;

/// <summary>The raid's prize: as paid, or as a retry would win it.</summary>
public sealed class FormResultChallengeDailyView : ResultView
{
    readonly Label bossName = Kit.Heading("", 22);
    readonly Image bossPortrait = Kit.Icon(sprite: null, 44);
    readonly Label remark = Kit.Paragraph("", maxWidth: 550);
    readonly Label txtCoinAdd = Figure(Tone.Gold);
    readonly Label txtCoinPvpAdd = Figure(Tone.Magenta);
    readonly Widget objFrameCoinPvp;
    /// <summary>
    /// A widget meant for one outcome must be in its array as well as in the layout, or it shows
    /// after both.
    /// </summary>
    readonly Widget[] objWin, objLose;

    public FormResultChallengeDailyView(FormResultChallengeDaily form)
    {
        var balances = Kit.Row(Kit.Coins(), Kit.Gems()).Spaced(18);
        var onward = Kit.MainButton(Key.Continue, form._OnClickClose, Icons.Next).Bound(KeyCode.Enter);
        var home = HomeButton(form._OnClickClose);
        var retry = Selling.MainButton(Key.RetryNow, IAP_Product.vbr_dailychallenge, form._OnClickBuyIAP, Icons.Refresh);
        // The wrapper is what objLose switches, so the notice's own Active is left alone.
        var storeNotice = Kit.Stack(StoreNotice.Create());
        (objWin, objLose) = ([balances, onward], [home, retry, storeNotice]);
        // The gem frame is assigned while the list is being built, since ShowOutcome needs it
        // later.
        Root = Lay(
            [
                Kit.Strip(
                    Kit.Icon(Icons.Skull, 32),
                    Kit.Heading(Key.DailyRaidBoss, 24, Palette.Cyan).AlignLeft().Grow(),
                    bossName,
                    bossPortrait).Pad(22, 2).Wide(),
                remark,
                Prize(Treasure.Coins(PileSize.Chest), Tone.Gold, Key.Coins, txtCoinAdd),
                objFrameCoinPvp = Prize(Treasure.Gems(PileSize.Heap), Tone.Magenta, Key.PvpCoin, txtCoinPvpAdd),
                storeNotice,
            ],
            [home, retry, onward],
            balances.At(Anchor.TopLeft, 34, 28));
    }

    public void ShowOutcome(bool isWin, int bossId, bool isAlternate, GiftChallenge prize)
    {
        bossName.Text = HeroTable.Heroes[bossId].name;
        bossPortrait.Sprite = Portraits.CutOut(bossId, isAlternate);
        // After a loss the remark is two lines, the second ending in a colon that leads into the
        // prize below.
        remark.Say(isWin ? Key.RaidWon : new Phrase(() => $"{Key.RaidPaidBoost.Text()}\n{Key.WinThisBoss.Text()}:"));
        txtCoinAdd.Text = "+" + Utils.formatStringWithDot(prize.coins);
        txtCoinPvpAdd.Text = $"+{prize.gems}";
        // A prize without gems hides the whole frame, so that no "+0" appears.
        objFrameCoinPvp.Active = prize.gems > 0;
        // Both arrays are set on every call, so nothing remains from an outcome shown before.
        Array.ForEach(objWin, widget => widget.Active = isWin);
        Array.ForEach(objLose, widget => widget.Active = !isWin);
    }
}
