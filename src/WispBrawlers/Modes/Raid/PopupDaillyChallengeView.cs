/*
 * Shows the boss on one side and the prize with its buttons on the other. The free and the paid
 * way in are both built in the constructor, and ShowRaid leaves just one of them visible. The
 * prize arrives already chosen for the kind of attempt, so nothing is calculated here.
 */
namespace WispBrawlers.Modes.Raid;

/// <summary>The boss in a red light, beside its prize and the way in.</summary>
public sealed class PopupDaillyChallengeView : FormView
{
    readonly HeroFigure boss = new();
    readonly Label bossName = Kit.Title("", 46);
    readonly RewardCell coins = Kit.Reward(Treasure.Coins(PileSize.Chest), "", Tone.Gold, size: 150);
    readonly RewardCell gems = Kit.Reward(Treasure.Gems(PileSize.Heap), "", Tone.Magenta, size: 150);
    /// <summary>
    /// The first badge goes on the coins and the second on the gems; the array lets ShowRaid switch
    /// them together.
    /// </summary>
    readonly Widget[] doubled = [Doubled(), Doubled()];

    /// <summary>
    /// The two buttons are wired differently: the free one accepts at once, while the paid one
    /// starts a purchase and the form accepts when it is granted.
    /// </summary>
    public PopupDaillyChallengeView(PopupDaillyChallenge form) => Root = Kit.Popup(Key.DailyRaidBoss, form._OnClickClose, Kit.Row(
        Kit.Stack(
            Kit.Stack(Kit.Rays(Tone.Red.Light, 760), Kit.Glow(Palette.Ember, 420)).Covering().Margins(6, 6, 6, 6).Clipped(),
            boss.Sized(370, 420).At(Anchor.Bottom, y: 8),
            Kit.Badge(Key.Boss).Floating(Anchor.TopLeft, 22, 16)).Sized(400, 480).On(Plates.Card(Tone.Red)),
        Kit.Column(
            bossName,
            Kit.Text(Key.WinThisBoss, 22),
            Kit.Row(coins.Holding(doubled[0]), gems.Holding(doubled[1])).Spaced(24).Margins(top: 8, bottom: 8),
            objForFree = Kit.MainButton(Key.PlayFree, form._OnClickAccept, Icons.Swords),
            objForPay = Kit.Column(
                Kit.Paragraph(Key.RaidPaidBoost, size: 19),
                Selling.MainButton(Key.TryAgain, IAP_Product.vbr_dailychallenge, form._OnBuyIAP),
                StoreNotice.Create())).Sized(480)).Spaced(28)).Toned(Tone.Red);

    public Widget objForFree { get; }

    public Widget objForPay { get; }

    /// <param name="isAlternate">The boss is the hero who would face it, and wears its alternate colours.</param>
    public void ShowRaid(int heroId, bool isAlternate, GiftChallenge prize, bool isFree)
    {
        boss.Show(heroId, Attachments.VersusEnemy(heroId), alternate: isAlternate);
        bossName.Text = HeroTable.Heroes[heroId].name;
        // Free coins are formatted and get a plus sign, paid ones are the bare number: 5000 stays
        // "5000" beside its badge. The "x2" multiplies nothing, as DailyChallengeData.Prize has
        // already picked the paid prize.
        coins.Label.Text = isFree ? "+" + Utils.formatStringWithDot(prize.coins) : $"{prize.coins}";
        gems.Label.Text = $"{prize.gems}";
        objForFree.Active = isFree;
        // The exact opposite of the free button: a paid attempt shows both badges and the purchase
        // column, a free one hides all three.
        foreach (var paidOnly in doubled.Append(objForPay))
            paidOnly.Active = !isFree;
    }

    /// <summary>
    /// Makes a new badge on each call, so that the two reward cells do not share one.
    /// </summary>
    static Widget Doubled() => Kit.Badge("x2").Floating(Anchor.TopRight, -10, -10);
}
