namespace WispBrawlers.Economy.Souls;

/// <summary>The tower's trader, who offers the souls of the strongest hero's next breakthrough in three ways.</summary>
public sealed class FormShopSpecial : FormBase<FormShopSpecialView>, ISeller
{
    /// <summary>How much more the trader's store pack holds than the same pack as a daily deal.</summary>
    const float PackBonus = 2.5f;

    float priceCoin;
    float priceCoinPvp;

    public SoulsID soulsID { get; private set; }

    /// <summary>The souls sold for coins, and for gems.</summary>
    public int countSoulNeed { get; private set; }

    public SoulPackData? soulsPackCurrent { get; private set; }

    /// <summary>The souls of the store pack.</summary>
    public int soulsPackAdd { get; private set; }

    /// <summary>Armed by the click that brought the trader.</summary>
    public DoubleClickGuard Guard { get; } = new();

    public Seller Role => Seller.SoulOffer;

    /// <summary>The smallest pack that covers the need, or else the smallest of all; of equals, the last.</summary>
    public static SoulPackData? PackFor(IEnumerable<SoulPackData> packs, SoulsID tier, int need) =>
        packs.Reverse().OrderBy(pack => pack.souls[(int)tier] < need).ThenBy(pack => pack.souls[(int)tier]).FirstOrDefault();

    /// <summary>Makes the offer and opens. With nothing to offer for the hero's rank it stays closed, and answers false.</summary>
    public bool _Init()
    {
        var stage = DataCache.arrCharData[VariableSystem.IdHeroStrongestAll].indexBreakthrough;
        var target = DataIngame.Standard.dataPriceSoulRanks
            .FirstOrDefault(row => row.rankID == VariableSystem.RankHeroStrongest && row.limitBreakThrough >= stage);
        if (target is null)
            return false;

        soulsID = target.soulsID;
        var held = VariableSystem.GetCountSouls(soulsID);
        countSoulNeed = held < target.value ? target.value - held : target.value;
        GetPrice();
        View.ForCoins.Init(countSoulNeed, soulsID, Rounded(priceCoin * countSoulNeed));
        View.ForGems.Init(countSoulNeed, soulsID, Rounded(priceCoinPvp * countSoulNeed));
        View.Pack.Init(countSoulNeed, soulsID, price: null);
        GenPackSoul();
        Open();
        return true;
    }

    public override void Open()
    {
        Guard.Arm();
        base.Open();
        foreach (var cell in View.arrItemShopSpecial)
            cell.Active = true;
        CheckBoughtAllPack();
    }

    /// <summary>Leads to the fight: through the ability pick if that waits behind, and else through the countdown.</summary>
    public override void Close()
    {
        if (!Forms.IsOpen<PopupSelectItem>())
            GameManager.Instance?.imgCountdown.Open();
        base.Close();
    }

    public void GetPrice()
    {
        if (SoulTables.arrDataPrice.LastOrDefault(row => row.soulID == soulsID) is { } prices)
            (priceCoin, priceCoinPvp) = (prices.priceCoin, prices.priceCoinPvp);
    }

    public void GenPackSoul()
    {
        soulsPackCurrent = PackFor(SoulTables.Packs, soulsID, countSoulNeed)!;
        soulsPackAdd = Rounded(soulsPackCurrent.souls[(int)soulsID] * PackBonus);
        View.Pack.SetPriceIAP(soulsPackAdd, soulsPackCurrent.keyPrice);
    }

    public void _OnClickBuyPack() => CC_Interface.current.PurchaseItem(soulsPackCurrent!.keyPrice);

    public void Grant(IAP_Product product) => PurchaseSuccess();

    public void PurchaseSuccess() => View.Pack.HandOver();

    public void CheckBoughtAllPack()
    {
        View.objTxtTitle.Active = View.arrItemShopSpecial.Any(cell => cell.Active);
        View.objTxtBoughtAll.Active = !View.objTxtTitle.Active;
    }

    protected override FormShopSpecialView BuildView() => new(this);

    static int Rounded(float amount) => (int)MathF.Round(amount, MidpointRounding.ToEven);
}
