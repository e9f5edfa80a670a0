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

    public GiftFor3Day Gift { get; private set; } = new(0, 0);

    public void _Init(GiftFor3Day gift)
    {
        Gift = gift;
        Rewards.DestroyChildren();
        Rewards.AddRange(Line(Icons.Coin, gift.coint), Line(Icons.Gem, gift.Crystal));
        HideBox(AvataHero.Active = Rank.Active = gift.NoHero > 0);
        if (gift.NoHero > 0)
            (AvataHero.Sprite, Rank.Sprite) = (Portraits.Round(gift.NoHero), RankBadges.Of(HeroTable.Heroes[gift.NoHero].rank));
        Dress(ThreeDayEvent.IsReached(Id), ThreeDayEvent.IsPaid(Id));

        static Widget? Line(Sprite icon, int amount) =>
            amount > 0 ? Kit.Amount(icon, Showcase.Plus(amount), size: 19).Spaced(2) : null;
    }

    public override void _GetGift()
    {
        if (!TryPay())
            return;
        SoundController.Required.PlaySound(MenuSound.Gift);
        Forms.Get<PopupGetAll>()._Init(Gift.coint, Gift.Crystal, Gift.NoHero);
        Opened();
    }

    /// <summary>Pays in silence if the gift is due, and locks the cell for the next event.</summary>
    public void AutoEarn()
    {
        TryPay();
        Lock();
    }

    bool TryPay()
    {
        if (!ThreeDayEvent.IsClaimable(Id))
            return false;
        ThreeDayEvent.SetPaid(Id, true);
        Payout.Coins(Gift.coint, "threedayevent");
        VariableSystem.AddGems(Gift.Crystal);
        if (Gift.NoHero > 0)
            Payout.Hero(Gift.NoHero);
        return true;
    }
}
