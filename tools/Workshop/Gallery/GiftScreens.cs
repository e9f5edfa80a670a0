/*
 * Puts the player's saved values into the state that a picture needs, then opens the gift form
 * that shows it. The values go in first, so that the form finds them when it opens. Video rewards
 * go through OpenAfterVideos and the card game through DealCards, which needs a fight rather than
 * the menu. Settling times pick the moment within an animation: the same deal is taken after 1.2
 * and after 3.2 seconds.
 */
namespace Workshop.Gallery;

/// <summary>The calendar, the three-day event, the VIP gift and the rewards for videos.</summary>
public sealed class GiftScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        InMenu(nameof(FormDailyGift), menu =>
        {
            Prefs.Obscured.SetInt(KeyData.keygiftDailyPresent, 9);
            menu.formDailyGift.Open();
        }),
        InMenu("FormDailyGift-later", menu =>
        {
            Prefs.Obscured.SetInt(KeyData.keygiftDailyPresent, FormDailyGift.Days);
            menu.formDailyGift.Open();
            // Takes the gift once the form is open; the picture follows 2.2 seconds later.
            menu.formDailyGift.GetGift();
        }, settleSeconds: 2.2),
        InMenu(nameof(Form3Day), menu =>
        {
            VariableSystem.PointBuyIAP = 27;
            ThreeDayEvent.SetPaid(0, true);
            ThreeDayEvent.SetPaid(1, true);
            menu.form3Day.Open();
        }),
        InMenu(nameof(FormGetRewardSub), _ => DataSubcription.instance.OnGetGiftEveryday(), settleSeconds: 0.8),
        InMenu(nameof(FormFreeCoin), menu => menu.formFreeCoin.Open()),
        InMenu("FormFreeCoin-waiting", menu =>
        {
            CC_Interface.current.isOpenJoinGroup = true;
            menu.formFreeCoin.Open();
            menu.formFreeCoin.AddTime();
        }),
        InMenu(nameof(FormWatchAds), menu => OpenAfterVideos(menu, today: 7)),
        InMenu("FormWatchAds-first", menu => OpenAfterVideos(menu, today: 1, before: 0)),
        InMenu("FormWatchAds-done", menu => OpenAfterVideos(menu, today: 20)),
        new(nameof(FormGiftCard), game => DealCards(game), SettleSeconds: 1.2),
        new("FormGiftCard-shuffle", game => DealCards(game), SettleSeconds: 3.2),
        new("FormGiftCard-picked", game =>
        {
            var form = DealCards(game);
            // A card is picked only once the title shows, which may take up to 8 seconds of game
            // time.
            game.RunUntil(() => form.View.objTxtTitle.Active, withinSeconds: 8);
            form._OnGetGift(1);
        }, SettleSeconds: 1),
    ];

    /// <summary>
    /// Videos of today count towards the total as well: 7 today after 20 before make 27, and 1
    /// after 0 makes 1.
    /// </summary>
    static void OpenAfterVideos(MenuManager menu, int today, int before = 20)
    {
        (VariableSystem.CountWatchAds, VariableSystem.CountWatchAdsAll) = (today, before + today);
        // A total that reaches the first gift's count goes with that gift marked as given.
        if (VariableSystem.CountWatchAdsAll >= FormWatchAds.lstCountMaxGift[0])
            Prefs.Obscured.SetInt("giftedShowad_0", 1);
        menu.formWatchAds.Open();
    }

    static FormGiftCard DealCards(TestGame game)
    {
        // The player is made ready before the fight starts, and the league values are set after it
        // has, just before the form opens. The form is returned so that the caller can go on to
        // pick a card.
        game.WithPlayerLoaded().BecomeSeasoned();
        game.EnterFight(hero: 2, enemy: 13);
        (VariableSystem.leagueMatch.luagueType, VariableSystem.CoinPvpGiftInDay) = (LuagueType.ProPlayer, 195);
        game.Match.formGiftCard.Open();
        return game.Match.formGiftCard;
    }
}
