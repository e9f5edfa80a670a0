/*
 * Stages the purchase sheet, the house ads and the promotion card. The two PurchaseSheet entries
 * enter the menu, open a form and click its buy button. The HouseCard entries open straight onto
 * the empty scene, and HouseRectangle adds a canvas of its own before the ad opens.
 */
using WispBrawlers.Services.Promotion;

namespace Workshop.Gallery;

/// <summary>The house ads and the cross-promotion card.</summary>
public sealed class ServiceScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        new(nameof(PurchaseSheet), game =>
        {
            var sale = game.EnterMenu(player => player.BecomeSeasoned()).Menu.formFlashSale;
            sale.Open();
            // Lets the form settle before the click; Show waits again afterwards, for the sheet.
            game.Run(seconds: 0.6);
            game.Click(sale.View.heroFlashSales[2].btnBuy);
        }),
        new("PurchaseSheet-coins", game =>
        {
            var shop = game.EnterMenu(player => player.BecomeSeasoned()).Menu.formShop;
            shop.OpenAt(FormShop.CoinsTab);
            game.Run(seconds: 0.6);
            game.Click(shop.View.CoinCells[0].Buy);
        }),
        new("HouseCard", _ => HouseCard.Open(isRewarded: false, closed: _ => { }, new HouseTip(Number: 1, HeroId: 4))),
        new("HouseCard-rewarded", _ => HouseCard.Open(isRewarded: true, closed: _ => { }, new HouseTip(Number: 5, HeroId: 0)), SettleSeconds: 2),
        new("HouseRectangle", _ =>
        {
            var games = PopupNewGames.Create([new DataNewGame("Another game", Portraits.Of(heroId: 8), "https://store.example")]);
            Scene.Add(new Canvas(Kit.Stage(Kit.Column(games, StoreNotice.Create()))));
            HouseRectangle.Open(new HouseTip(Number: 5, HeroId: 2));
        }, SettleSeconds: 1),
    ];
}
