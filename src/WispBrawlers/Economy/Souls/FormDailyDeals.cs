/*
 * Pairs three store packs with three soul tiers for the strongest hero and shows each pair as a
 * cell until it is bought. Opening runs _Init, which reads the saved draw if isRdDailyDeal is set
 * and makes a new one if not, then fills the cells. A click keeps the deal's place in idSelected
 * and starts the store purchase; Grant leads to OnPurchaseSuccess, which uses that place to mark
 * the deal, add the souls and refill the cells. ForgetDeals clears the flag and the marks.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>Three store packs a day, each paired with a tier that suits the strongest hero.</summary>
public sealed class FormDailyDeals : SoulTab<FormDailyDealsView>, ISeller
{
    public const int DealsADay = 3;

    const string PackKey = "PackRd_";
    const string TierKey = "TypeSoulRd_";
    const string BoughtKey = "PurchaseOkPack_";

    /// <summary>The deal being bought.</summary>
    int idSelected;

    public static IReadOnlyList<SoulPackData> arrPackData => SoulTables.Packs;

    /// <summary>Today's packs, numbered from 1.</summary>
    public List<int> lstIdPack { get; private set; } = [];

    /// <summary>Today's tiers, numbered from 1.</summary>
    public List<int> lstIdSouls { get; private set; } = [];

    public Seller Role => Seller.DailyDeals;

    static IEnumerable<int> Deals => Enumerable.Range(0, DealsADay);

    /// <summary>Makes the next opening draw three new deals.</summary>
    public static void ForgetDeals()
    {
        // The marks go together with the flag: a mark left at 1 would hide the new deal drawn for
        // that place.
        VariableSystem.isRdDailyDeal = false;
        foreach (var deal in Deals)
            Write(BoughtKey, deal, 0);
    }

    public override void Open()
    {
        _Init();
        base.Open();
    }

    public void _Init()
    {
        SetCountItems();
        VariableSystem.GetStrongestHeroBP();
        View.ShowHero(VariableSystem.IdHeroStrongestAll);
        if (VariableSystem.isRdDailyDeal)
            GetPack();
        else
            RandomizePack();

        foreach (var deal in Deals)
        {
            var cell = View.arrItemsDeal[deal];
            // Saved numbers count from 1, so 0 means no deal: 0 - 1 = -1, for which
            // ElementAtOrDefault gives null, and the cell stays inactive.
            var pack = arrPackData.ElementAtOrDefault(lstIdPack.ElementAtOrDefault(deal) - 1);
            var souls = pack?.arrItemSoulPack.ElementAtOrDefault(lstIdSouls.ElementAtOrDefault(deal) - 1);
            cell.Active = souls is not null && Read(BoughtKey, deal) == 0;
            if (souls is null)
                continue;
            cell.SetCountItem(souls.value);
            cell.SetPrice(pack!.keyPrice);
            cell.SetImageItem(FormSoulManager.arrSprItems[(int)souls.soulId]);
            cell.SetTitle(souls.soulId.Number());
            cell.SetStarActive();
        }
        View.ShowSoldOut(View.arrItemsDeal.All(cell => !cell.Active), hasDeals: lstIdPack.Count > 0 && lstIdSouls.Count > 0);
    }

    /// <summary>Draws and saves today's deals. A rank without a row has none.</summary>
    public void RandomizePack()
    {
        var row = SoulTables.DealsFor(DataCache.arrCharData[VariableSystem.IdHeroStrongestAll].rank);
        (lstIdPack, lstIdSouls) = (Draw(row?.lstRdSoulPack ?? []), Draw(row?.lstRdTypeSoul ?? []));
        // Without a row both lists are empty and the flag stays unset, so the next _Init tries the
        // draw again.
        if (row is null)
            return;
        SavePack();
        VariableSystem.isRdDailyDeal = true;
    }

    public void GetPack()
    {
        lstIdPack = [.. Deals.Select(deal => Read(PackKey, deal)).Order()];
        lstIdSouls = [.. Deals.Select(deal => Read(TierKey, deal)).Order()];
    }

    public void SavePack()
    {
        // A list shorter than three is filled up with 0, which also overwrites numbers left from
        // an earlier draw.
        foreach (var deal in Deals)
        {
            Write(PackKey, deal, lstIdPack.ElementAtOrDefault(deal));
            Write(TierKey, deal, lstIdSouls.ElementAtOrDefault(deal));
        }
    }

    public void _OnClickBuy(int deal)
    {
        // Grant is told the product but not the place, so the place is kept here until the
        // purchase succeeds.
        idSelected = deal;
        CC_Interface.current.PurchaseItem(View.arrItemsDeal[deal].iapProduct);
    }

    public void Grant(IAP_Product product) => OnPurchaseSuccess();

    public void OnPurchaseSuccess()
    {
        var cell = View.arrItemsDeal[idSelected];
        // The mark is written before _Init, which reads it to hide the cell. AddGift counts tiers
        // from 0, hence the 1 taken off idSoul.
        Write(BoughtKey, idSelected, 1);
        FormSoulManager.AddGift(cell.idSoul - 1, cell.countItem, showPopup: true);
        SoundController.Required.PlaySound(MenuSound.Grant);
        _Init();
    }

    protected override FormDailyDealsView BuildView() => new(this);

    /// <summary>
    /// Up to three candidates are all taken; only a longer list is drawn from. Packs and tiers are
    /// sorted separately, so packs 5, 2, 4 and tiers 3, 1, 2 pair up as 2-1, 4-2 and 5-3.
    /// </summary>
    static List<int> Draw(IReadOnlyList<int> candidates) =>
        [.. (candidates.Count > DealsADay ? RandomTools.PickRandom(candidates, DealsADay) : candidates).Order()];

    static int Read(string key, int deal) => Prefs.Obscured.GetInt(KeyData.Indexed(key, deal));

    static void Write(string key, int deal, int value) => Prefs.Obscured.SetInt(KeyData.Indexed(key, deal), value);
}
