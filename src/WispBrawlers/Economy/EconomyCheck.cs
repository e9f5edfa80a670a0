/*
 * Validates the economy's data tables, so that a bad row is reported by table and position. Check
 * hands most tables to Rows, which runs a small method on each row and, where a count is given,
 * expects that many rows. Rules about a whole table, such as the number of card weights, go
 * through Require instead. Several rules tie a row's position to an enum value, so reordering a
 * table or its enum affects both.
 */
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Economy;

/// <summary>Checks the tables of the shop, the packs, the flash sale and the free gifts.</summary>
public sealed class EconomyCheck : ContentCheck
{
    protected override void Check()
    {
        // Both ends count, hence the + 1: the table needs a row for each product value from
        // vbr_coin1 to vbr_coin10.
        RequireRising("shop", FormShop.arrCoins, count: IAP_Product.vbr_coin10 - IAP_Product.vbr_coin1 + 1);
        RequireRising("shop", FormShop.arrCrystal, count: IAP_Product.vbr_crystal6 - IAP_Product.vbr_crystal1 + 1);
        RequireRising("video-rewards", FormWatchAds.lstCountMaxGift, count: 4);
        Rows("calendar-first", FormDailyGift.giftWeek1, CheckFirstRound, FormDailyGift.Days);
        Rows("calendar-later", FormDailyGift.giftWeek2, CheckLaterRound, FormDailyGift.Days);
        Rows("gift-cards", GiftCardTable.Table.arrRewardByLeague, CheckCards, count: Enum.GetValues<LuagueType>().Length);
        Require(GiftCardTable.Table.arrPercentRd.Length == GiftCardTable.Cards, Tables.FileOf("gift-cards"), "needs a weight a card");
        Rows("packs", UIPack.GiftPacks, CheckPack);
        // Together with CheckBanner, which wants the type to be the index plus 1, this makes the
        // banners run from type 1 up to Vorgul without a gap.
        Rows("pack-banners", PackLook.All, CheckBanner, count: (int)PACK.Vorgul);
        foreach (var type in GiftPack.Listed)
            Require(GiftPack.Of(type) is not null, Tables.FileOf("packs"), $"has no row for {type}, which the list offers");
        CheckEvent(ThreeDayEvent.Table);
        CheckFlashSale(FlashSaleDay.Table);
    }

    /// <summary>
    /// For a hero, countGift is an id and not an amount, so it is compared with the popup's hero
    /// and may be 0. Other gifts must be above 0.
    /// </summary>
    static void CheckFirstRound(GiftByDay day, Row row) => row.Require(
        day.eachGift is (TypeGift.hero, var hero)
            ? PopupGiftHero.arrHeroes[FormDailyGift.ReturtInt(day.Number)] == hero
            : day.eachGift.countGift > 0,
        "gives nothing, or another hero than gift-heroes.json presents for that week");

    static void CheckLaterRound(GiftByDay day, Row row) =>
        row.Require(day.eachGift is { typeGift: not TypeGift.hero, countGift: > 0 }, "must give coins or gems");

    static void CheckCards(RewardGiftCard league, Row row)
    {
        row.Require((int)league.leagueType == row.Index, "is out of order");
        row.Require(league.typeGiftCard.Length == GiftCardTable.Cards, $"needs {GiftCardTable.Cards} cards");
        foreach (var card in league.typeGiftCard)
            row.Require(card.arrRandom.Length == (card.typeCardGift == TypeCardGiftBox.Coin ? 2 : 1),
                "coins take a range, gems a number");
    }

    static void CheckPack(GiftPack pack, Row row)
    {
        row.Require(GiftPack.Of(pack.Type) == pack, "repeats a pack");
        foreach (var (id, level) in pack.Gifts)
        {
            row.RequireHero(id);
            // An id outside the table gives null here, which skips the level cap instead of
            // throwing; RequireHero above deals with the id itself.
            if (HeroTable.Heroes.ElementAtOrDefault(id) is { } hero)
                row.Require(level <= HeroTable.RankRows[hero.rank.Position()].levelMax, $"raises {hero.name} past the level cap");
        }
    }

    static void CheckBanner(PackLook look, Row row)
    {
        row.Require((int)look.Type == row.Index + 1, "is out of order");
        row.Require(look.Arena >= 0 && look.Arena < Arena.All.Count, $"there is no arena {look.Arena}");
        // An Hours of 0 means no countdown, so only a banner with hours needs a key to save its
        // clock under.
        row.Require(look.Hours == 0 || !string.IsNullOrEmpty(VariableSystem.GetKeyCountDownTimePack(look.Type)),
            "cannot save a clock");
    }

    void CheckEvent(ThreeDayEvent table)
    {
        const string name = "three-day-event";
        RequireRising(name, table.pointToEarn, ThreeDayEvent.Milestones);
        Rows(name, table.template1, CheckGift, ThreeDayEvent.Milestones);
        Rows(name, table.template2, CheckGift, ThreeDayEvent.Milestones);
        Rows(name, table.ConVertWhenUnLockHero, CheckGift, ThreeDayEvent.HeroRows.Count);

        // The sum lets a gift be coins alone or gems alone: 0 and 20 pass, 0 and 0 fail.
        static void CheckGift(GiftFor3Day gift, Row row) => row.Require(gift.coint + gift.Crystal > 0, "gives nothing");
    }

    void CheckFlashSale(FlashSaleTable table)
    {
        const string name = "flash-sale";
        Rows(name, table.idHeroSale, CheckTier, count: IAP_Product.vbr_rankbe_char - IAP_Product.vbr_ranka_char + 1);
        // Interleaves the bounds as min, max, min, max. Ranges 5 to 7 and 8 to 9 give 5, 7, 8, 9,
        // which is in order; 5 to 8 and 7 to 9 give 5, 8, 7, 9 and fail. Stock is the seconds left
        // over the divisor, so a smaller divisor in a later period could raise it. Zip stops at
        // the shorter array, which the length test then catches.
        float[] bounds = [.. table.hesoDemMin.Zip(table.hesoDemMax).SelectMany(period => new[] { period.First, period.Second })];
        Require(bounds.Length == 2 * FlashSaleDay.Periods && bounds[0] > 0 && bounds.Order().SequenceEqual(bounds),
            Tables.FileOf(name), $"needs {FlashSaleDay.Periods} ranges of divisors, each above the last, or the stock would grow");

        static void CheckTier(int id, Row row) => row.Require(
            HeroTable.Heroes.ElementAtOrDefault(id) is { } hero
                && HeroProducts.Of(hero.rank) == IAP_Product.vbr_ranka_char + row.Index,
            $"hero {id} is not of this tier's rank");
    }

    /// <summary>
    /// The first row looks up index -1 and gets 0, so the first number must be positive. After that
    /// 10, 20, 20 fails at its third row.
    /// </summary>
    void RequireRising(string table, IReadOnlyList<int> numbers, int count) =>
        Rows(table, numbers, (number, row) =>
            row.Require(number > numbers.ElementAtOrDefault(row.Index - 1), "must be above the last"), count);
}
