namespace WispBrawlers.Economy.Shop;

/// <summary>The products of one currency, with what is remembered of their first purchases and of today's deals.</summary>
public abstract class ShopShelf(IAP_Product first, string boughtKey)
{
    public const int DealsADay = 3;
    public const float DealFactor = 2.5f;
    const int FirstPurchaseFactor = 2;

    public static ShopShelf Coins { get; } = new CoinShelf();

    public static ShopShelf Gems { get; } = new GemShelf();

    /// <summary>What each product grants, by its place on the shelf.</summary>
    public abstract IReadOnlyList<int> Amounts { get; }

    /// <summary>The places of today's deals.</summary>
    public abstract int[] Deals { get; set; }

    protected abstract bool[] DealsTaken { get; set; }

    static ShopTable Table => field ??= Tables.Load<ShopTable>("shop");

    public IAP_Product ProductAt(int index) => first + index;

    /// <summary>Null for a product of another shelf.</summary>
    public int? IndexOf(IAP_Product product) => product >= first && product - first < Amounts.Count ? product - first : null;

    public bool IsFirstPurchase(int index) => !Prefs.Obscured.GetBool(KeyData.Indexed(boughtKey, index), false);

    public bool IsDealOpen(int index) => Deals.Zip(DealsTaken).Contains((index, false));

    public int DealAmount(int index) => (int)(Amounts[index] * DealFactor);

    /// <summary>Uses up a product's deal, and gives what it is worth.</summary>
    public int TakeDeal(int index)
    {
        DealsTaken = [.. Deals.Zip(DealsTaken, (deal, taken) => taken || deal == index)];
        return DealAmount(index);
    }

    /// <summary>Uses up a product's first-purchase bonus, if it still has it, and gives what this purchase is worth.</summary>
    public int TakeRegular(int index)
    {
        var worth = Worth(index, isDeal: false);
        Prefs.Obscured.SetBool(KeyData.Indexed(boughtKey, index), true);
        return worth;
    }

    /// <summary>What the product at <paramref name="index"/> gives if it is bought now.</summary>
    public int Worth(int index, bool isDeal) =>
        isDeal ? DealAmount(index) : (IsFirstPurchase(index) ? FirstPurchaseFactor : 1) * Amounts[index];

    sealed record ShopTable(int[] Coins, int[] Gems);

    sealed class CoinShelf() : ShopShelf(IAP_Product.vbr_coin1, "Coin")
    {
        public override IReadOnlyList<int> Amounts => Table.Coins;

        public override int[] Deals { get => VariableSystem.ThreeListDealCoin; set => VariableSystem.ThreeListDealCoin = value; }

        protected override bool[] DealsTaken
        {
            get => Array.ConvertAll(VariableSystem.ThreeBoolListDealCoin, taken => taken != 0);
            set => VariableSystem.ThreeBoolListDealCoin = Array.ConvertAll(value, taken => taken ? 1 : 0);
        }
    }

    sealed class GemShelf() : ShopShelf(IAP_Product.vbr_crystal1, "Crystal")
    {
        public override IReadOnlyList<int> Amounts => Table.Gems;

        public override int[] Deals
        {
            get => VariableSystem.ThreeListDealCrystal;
            set => VariableSystem.ThreeListDealCrystal = value;
        }

        protected override bool[] DealsTaken
        {
            get => VariableSystem.ThreeBoolListDealCrystal;
            set => VariableSystem.ThreeBoolListDealCrystal = value;
        }
    }
}
