/*
 * Holds one selected tier and one count, from which both prices follow. Selecting a tier sets the
 * count to 1, or to 0 if its limit is used up, and the stepper then moves it between 1 and what is
 * left. Both buy buttons end in Buy, which checks the limit, the guard and the money, then pays,
 * adds the souls and refreshes the cells and the counter.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>Sells souls of each tier for coins or for gems, up to a limit a day.</summary>
public sealed class FormShopSoul : SoulTab<FormShopSoulView>
{
    readonly DoubleClickGuard guard = new();

    public static IReadOnlyList<SoulData> soulData => SoulTables.Shop;

    /// <summary>The selected tier.</summary>
    public int idItemSelected { get; private set; }

    public int countInBuy { get; private set; } = 1;

    public int coinBuyDefault => soulData[idItemSelected].priceCoin;

    /// <summary>
    /// A sold-out tier has a count of 0; taking at least 1 makes the counter show the price of one
    /// soul, not 0.
    /// </summary>
    public int coinBuy => coinBuyDefault * Math.Max(1, countInBuy);

    /// <summary>The price of one soul in gems.</summary>
    public int coinPvpBuyDefault => soulData[idItemSelected].pricePvp;

    public int coinPvpBuy => coinPvpBuyDefault * Math.Max(1, countInBuy);

    /// <summary>The souls of the selected tier that can still be bought today.</summary>
    public int limitCurrentItem => View.arrItemSouls[idItemSelected].countLimited;

    /// <summary>Adds bought souls, and counts them against the day's limit.</summary>
    public static void _AddGift(int tier, int count)
    {
        var soul = (SoulsID)tier;
        if (!SoulTiers.All.Contains(soul))
            return;
        VariableSystem.AddSouls(soul, count);
        VariableSystem.SetSoulsBoughtInDay(soul, VariableSystem.GetSoulsBoughtInDay(soul) + count);
    }

    public override void Open()
    {
        _Init();
        // Comes after _Init, because selecting a tier reads the limit that its cell holds.
        _OnClickSelectItem(0);
        base.Open();
    }

    public void _Init()
    {
        SetCountItems();
        SetLimitBuy();
    }

    public void SetLimitBuy()
    {
        foreach (var cell in View.arrItemSouls)
            cell.GetCountLimit();
    }

    public void _OnClickSelectItem(int id)
    {
        PlaySoundClick();
        // Must come before idItemSelected changes, as it still needs the old place.
        View.arrItemSouls[idItemSelected].OnDeselected();
        idItemSelected = id;
        View.arrItemSouls[id].OnSelected();
        View.Showcase((SoulsID)id);
        CheckLimitedBuyItem();
    }

    public void CheckLimitedBuyItem()
    {
        View.objLimitOnDayCoin.Active = View.objLimitOnDayPvp.Active = limitCurrentItem == 0;
        // With 5 left the count starts at 1; with none left it is 0, which also disables both
        // stepper buttons.
        SetCount(Math.Min(1, limitCurrentItem));
    }

    public void _OnClickIncrease()
    {
        if (countInBuy < limitCurrentItem)
            SetCount(countInBuy + 1);
    }

    public void _OnClickDecrease()
    {
        if (countInBuy > 1)
            SetCount(countInBuy - 1);
    }

    public void _OnClickBuySoulsByCoin() =>
        Buy(VariableSystem.Coins >= coinBuy, () => VariableSystem.SpendCoins(coinBuy), () => Menu.formPopupNoCoin.Open());

    /// <summary>
    /// Gems are spent by adding a negative amount: 3 souls at 20 gems add -60.
    /// </summary>
    public void _OnClickBuySoulByCoinPvp() =>
        Buy(VariableSystem.CoinPvp >= coinPvpBuy, () => VariableSystem.AddGems(-coinPvpBuy), () => Menu.objPopupNoCoinPvp.Open());

    protected override FormShopSoulView BuildView() => new(this);

    void SetCount(int count)
    {
        countInBuy = count;
        View.txtCountBuy.Say(count);
        View.BuyForCoins.Label!.Say(coinBuy);
        View.BuyForGems.Label!.Say(coinPvpBuy);
        (View.Fewer.Interactable, View.More.Interactable) = (count > 1, count < limitCurrentItem);
    }

    void Buy(bool canAfford, Action pay, Action showShortage)
    {
        // The limit is checked first, so a click on a sold-out tier never reaches the guard.
        if (limitCurrentItem == 0 || !guard.TryPass())
            return;
        if (!canAfford)
        {
            showShortage();
            return;
        }

        // The price and the gift both read countInBuy, so they must be done before
        // CheckLimitedBuyItem sets it back.
        pay();
        Hub.UpdateCoinAndCoinPvp();
        _AddGift(idItemSelected, countInBuy);
        Menu.formPopupGetSoul._Init(countInBuy, idItemSelected);
        SoundController.Required.PlaySound(MenuSound.Grant);
        // Refreshes the cells' limits, from which CheckLimitedBuyItem then takes the new count and
        // the covers.
        _Init();
        CheckLimitedBuyItem();
    }
}
