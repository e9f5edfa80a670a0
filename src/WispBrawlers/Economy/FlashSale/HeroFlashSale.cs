/*
 * Draws one flash sale card and works out which of three states it is in: for sale, owned or over.
 * The form calls Show first, because the tier it stores decides the hero and both products, then
 * SetActiveHero for the picture. ShowStock follows at each change of the clock and after a
 * purchase, and sets the stock that IsForSale reads.
 */
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Economy.FlashSale;

/// <summary>One offer of the flash sale: the hero, its stock and its two prices.</summary>
public sealed class HeroFlashSale : Widget
{
    readonly Widget stage = Kit.Stack().Stretched().Grow();
    readonly Widget clock;
    readonly Label timeLeft = Kit.Heading("", 21);
    readonly Bar stockBar = Kit.Bar(Tone.Red, height: 28);
    readonly Label iapOld = Kit.Heading("", 26, Palette.Muted);
    readonly Widget prices;

    public HeroFlashSale(Action onBuy)
    {
        btnBuy = Kit.PriceButton(null, "", onBuy, Tone.Ember).Sized(190, 62);
        prices = Kit.Row(Showcase.Struck(iapOld), btnBuy).Spaced(22);
        clock = Kit.Strip(Kit.Icon(Icons.Clock, 26), timeLeft.Sized(66)).Pad(14, 3).At(Anchor.TopRight, 24, 24);
        this.Holding(Kit.Column(
            stage,
            Kit.Stack(stockBar).Wide().Sized(height: stockBar.Height),
            bought,
            Kit.Stack(prices, btnHasHero, btnOver).Sized(height: 66)).Spaced(3).Pad(16, 16, 16, 12).Stretched(), clock);
    }

    /// <summary>The rank tier, from 0.</summary>
    public int NoHero { get; private set; }

    /// <summary>
    /// Follows the tier, so it names the card's hero only once Show has run.
    /// </summary>
    public int idHero => FlashSaleDay.Table.idHeroSale[NoHero];

    /// <summary>
    /// Counts on the sale products standing in tier order in the enum: tier 2 is
    /// vbr_ranka_char_sale + 2. The usual products below work the same way.
    /// </summary>
    public IAP_Product _IAP_Product => IAP_Product.vbr_ranka_char_sale + NoHero;

    /// <summary>The hero's product outside the sale.</summary>
    public IAP_Product _IAP_Product_old => IAP_Product.vbr_ranka_char + NoHero;

    /// <summary>The stock left.</summary>
    public int countHeroSell { get; private set; }

    public int Sold { get; private set; }

    /// <summary>
    /// The form asks this before it opens a purchase, and ShowStock uses it to show the prices, so
    /// the button and the rule agree.
    /// </summary>
    public bool IsForSale => countHeroSell > 0 && !DataCache.arrCharData[idHero].isUnlock;

    public Button btnBuy { get; }

    public Widget btnHasHero { get; } = Kit.Amount(Icons.Check, Kit.Heading(Key.Owned, 30, Palette.Good));

    public Widget btnOver { get; } = Kit.Banner(Key.SoldOut, Tone.Slate, textSize: 26);

    public Label bought { get; } = Kit.Text("", 17);

    public Label rest => stockBar.Label;

    public void Show(int tier)
    {
        // Must come first, as both product properties below read it.
        NoHero = tier;
        btnBuy.Label!.Text = CC_IAP.current.Localized(_IAP_Product);
        iapOld.Text = CC_IAP.current.Localized(_IAP_Product_old);
    }

    /// <summary>Shows the hero in an arena, and gives the card its colour.</summary>
    public void SetActiveHero(int id)
    {
        var tone = Showcase.ToneOf(id);
        Background = Plates.Card(tone);
        stage.Replace(Showcase.Window(NoHero % Arena.All.Count, tone,
            Kit.Rays(tone.Light.WithAlpha(0.6f), 640),
            Showcase.Hero(id, height: 314, Attachments.HeroPick(id)).Margins(top: 10)).Stretched());
    }

    public void ShowStock(int stock, int openingStock, long secondsLeft)
    {
        (countHeroSell, Sold) = (stock, openingStock - stock);
        bought.Text = $"{Key.AlreadyBuyFlashSale1.Text()} {Sold} {Key.AlreadyBuyFlashSale2.Text()}";
        rest.Text = $"{Key.chancesLeftFlashSale1.Text()} {stock} {Key.chancesLeftFlashSale2.Text()}";
        // With 90 left of 120, Sold is 30 and the bar is 0.75 full. Without the cast, integer
        // division would give 0.
        stockBar.Fill = (float)stock / openingStock;
        (clock.Active, timeLeft.Text) = (secondsLeft > 0, WaitText.Short(secondsLeft));
        // A sold-out card says so on its banner: an empty bar would only look broken.
        (stockBar.Active, prices.Active) = (stock > 0, IsForSale);
        // Ownership shows only while the offer runs; once its time is up, an owned hero's card
        // shows the sold-out banner too.
        btnHasHero.Active = secondsLeft > 0 && DataCache.arrCharData[idHero].isUnlock;
        // Reads the two states set just above, so it must come after them. Prices need a locked
        // hero and the owned mark an unlocked one, so exactly one of the three shows.
        btnOver.Active = !prices.Active && !btnHasHero.Active;
        stage.Tint = btnOver.Active ? Kit.Dimming : Color.White;
    }
}
