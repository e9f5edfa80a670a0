/*
 * Proves that heroes can really be obtained, in two ways. The first test plays the game: a rich
 * player presses the buy button of each hero that is still locked and finishes the purchase on
 * whichever screen that opens. The second skips the screens and asks HeroSourceCheck about table
 * rows with a changed unlock way and price.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class HeroSourceTests
{
    [Fact]
    public void A_rich_player_gets_every_hero_by_following_its_unlock_button()
    {
        using var game = TestGame.InMenu(_ =>
        {
            (VariableSystem.Coins, VariableSystem.CoinPvp) = (100_000_000, 100_000);
            VariableSystem.PointBuyIAP = ThreeDayEvent.Table.pointToEarn[^1];
            for (var tier = SoulsID.Soul1; tier <= SoulsID.Soul10; tier++)
                VariableSystem.AddSouls(tier, 100);
        });

        // The filter runs lazily, so a hero unlocked by an earlier purchase in this loop is
        // skipped when its turn comes.
        foreach (var hero in HeroTable.Heroes.Where(hero => !DataCache.arrCharData[hero.id].isUnlock))
        {
            game.Buy(game.LookAt(hero.id).View.Actions.objBtnBuy);
            // When neither screen is open, the button itself must have completed the purchase.
            if (game.IsOpen<FormShopPvp>())
            {
                game.Click(hero.name);
                game.Run(seconds: 1);
                game.Back();
                game.Run(seconds: 0.7);
                game.Back();
            }
            else if (game.IsOpen<Form3Day>())
            {
                game.Click(game.Menu.form3Day.View.itemGiftThreeDays.Single(cell => cell.NoHero == hero.id).btnClick);
                game.Back();
            }
            game.Run(seconds: 1.6);

            Assert.True(DataCache.arrCharData[hero.id].isUnlock, $"{hero.name} stays locked.");
        }
    }

    [Theory]
    [InlineData(TypeUnlock.FlashSale, 36, null, true)]
    [InlineData(TypeUnlock.FlashSale, 37, null, false)]
    [InlineData(TypeUnlock.Gift3Day, 13, null, true)]
    [InlineData(TypeUnlock.Gift3Day, 14, null, false)]
    [InlineData(TypeUnlock.CoinPvp, 2, 100, false)]
    [InlineData(TypeUnlock.CoinPvp, 67, 100, false)]
    [InlineData(TypeUnlock.VipMember, 67, null, true)]
    [InlineData(TypeUnlock.Souls, 77, 0, false)]
    public void The_content_check_tells_whether_a_hero_can_be_obtained(TypeUnlock unlock, int id, int? price, bool obtainable)
    {
        using var game = TestGame.Bare();

        // The row is copied by the with expression, so HeroTable stays unchanged for other tests.
        // A null obstacle means that the hero can be obtained.
        Assert.Equal(obtainable, HeroSourceCheck.Obstacle(HeroTable.Heroes[id] with { unlock = unlock, price = price }) is null);
    }
}
