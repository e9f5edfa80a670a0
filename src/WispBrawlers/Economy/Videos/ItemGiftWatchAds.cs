/*
 * Shows progress toward one milestone and pays its coins once. The total of watched videos and a
 * saved mark per id decide its state, and the static IsClaimable lets the form check for waiting
 * gifts without a cell.
 */
namespace WispBrawlers.Economy.Videos;

/// <summary>The gift for a number of videos.</summary>
public sealed class ItemGiftWatchAds : MilestoneCell
{
    public ItemGiftWatchAds(int id) : base(id, Tone.Violet, Presents.Paper(id), Icons.Video, giftSize: 140) =>
        Rewards.Holding(Kit.Amount(Icons.Coin, coinAdd, size: 30));

    public int coinAdd => VideoRewards.Table.Milestones[Id].Coins;

    public int maxAds => FormWatchAds.lstCountMaxGift[Id];

    public static bool IsClaimable(int id) => VariableSystem.CountWatchAdsAll >= FormWatchAds.lstCountMaxGift[id] && !IsClaimed(id);

    public void _Init()
    {
        // The count stops at the goal: 12 videos toward a goal of 10 read 10/10.
        txtProcess.Text = $"{Math.Min(VariableSystem.CountWatchAdsAll, maxAds)}/{maxAds}";
        Dress(isReached: VariableSystem.CountWatchAdsAll >= maxAds, IsClaimed(Id));
    }

    public override void _GetGift()
    {
        // Keeps a click on an unreached or already claimed gift from paying.
        if (!IsClaimable(Id))
            return;
        Payout.Coins(coinAdd, FormWatchAds.Source);
        Forms.Get<PopupGetCoin>()._Init(coinAdd);
        Prefs.Obscured.SetInt(ClaimedKey(Id), 1);
        Opened();
    }

    static string ClaimedKey(int id) => KeyData.Indexed("giftedShowad_", id);

    static bool IsClaimed(int id) => Prefs.Obscured.GetInt(ClaimedKey(id)) == 1;
}
