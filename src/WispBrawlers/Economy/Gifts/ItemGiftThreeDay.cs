/*
 * Shows and pays the gift of one purchase-point milestone. _Init must run before any payment,
 * because it stores the amounts that TryPay hands out. A click goes through _GetGift, which adds
 * sound, popup and the claimed look, while AutoEarn pays without them. Both rely on ThreeDayEvent
 * for what is reached and paid.
 */
namespace WispBrawlers.Economy.Gifts;

/// <summary>The gift for a number of purchase points.</summary>
public sealed class ItemGiftThreeDay : MilestoneCell
{
    const float PictureSize = 112;

    readonly Image AvataHero = Kit.Icon(null, PictureSize - 6);
    readonly Image Rank = Kit.Icon(null, 50).Floating(Anchor.BottomRight, -8, -4);

    public ItemGiftThreeDay(int id)
        : base(id, ThreeDayEvent.HeroRows.Contains(id) ? Tone.Gold : Tone.Violet, Presents.Paper(id), Icons.Points, PictureSize)
    {
        txtProcess.Say(ThreeDayEvent.Table.pointToEarn[id]);
        Picture.Holding(AvataHero, Rank);
    }

    public int coinAdd { get; private set; }

    /// <summary>The gems.</summary>
    public int CrystalAdd { get; private set; }

    /// <summary>The hero's id; 0 for none.</summary>
    public int NoHero { get; private set; }

    public void _Init(GiftFor3Day gift)
    {
        (coinAdd, CrystalAdd, NoHero) = gift;
        // The old lines go first, so a repeated _Init does not pile them up.
        Rewards.DestroyChildren();
        Rewards.AddRange(Line(Icons.Coin, coinAdd), Line(Icons.Gem, CrystalAdd));
        // The assignment shows the portrait and rank for a hero, and the same value hides the gift
        // box they replace.
        HideBox(AvataHero.Active = Rank.Active = NoHero > 0);
        if (NoHero > 0)
            (AvataHero.Sprite, Rank.Sprite) = (Portraits.Round(NoHero), RankBadges.Of(HeroTable.Heroes[NoHero].rank));
        Dress(ThreeDayEvent.IsReached(Id), ThreeDayEvent.IsPaid(Id));

        // An amount of 0 yields null instead of a line reading plus nothing.
        static Widget? Line(Sprite icon, int amount) =>
            amount > 0 ? Kit.Amount(icon, Showcase.Plus(amount), size: 19).Spaced(2) : null;
    }

    public override void _GetGift()
    {
        if (!TryPay())
            return;
        SoundController.Required.PlaySound(MenuSound.Gift);
        Forms.Get<PopupGetAll>()._Init(coinAdd, CrystalAdd, NoHero);
        Opened();
    }

    /// <summary>Pays in silence if the gift is due, and locks the cell for the next event.</summary>
    public void AutoEarn()
    {
        // The result is ignored because the cell locks whether or not anything was due.
        TryPay();
        Lock();
    }

    bool TryPay()
    {
        if (!ThreeDayEvent.IsClaimable(Id))
            return false;
        // Once marked as paid, the milestone is no longer claimable, so a second call returns
        // false and pays nothing.
        ThreeDayEvent.SetPaid(Id, true);
        Payout.Coins(coinAdd, "threedayevent");
        VariableSystem.AddGems(CrystalAdd);
        if (NoHero > 0)
            Payout.Hero(NoHero);
        return true;
    }
}
