/*
 * Checks what a player earns by watching videos, in the free coin form, the daily videos form and
 * the gift cards after a fight. Each test puts static game state in place, clicks through the real
 * forms and compares holdings before and after, so a payment that is missing or doubled shows up
 * as a wrong difference. Skipped videos must pay nothing, and waits and daily counts are followed
 * across restarts on a moved clock.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class VideoRewardTests
{
    [Fact]
    public void Free_coins_take_a_whole_video_and_then_a_wait_that_outlasts_a_restart()
    {
        var game = TestGame.InMenu(_ => CC_Interface.current.timeWatchAdsFreeCoin = 3700);
        game.Click(Key.FreeCoin);
        game.Click(Key.Free);
        Assert.Equal(default, Holdings.GainedBy(game.SkipVideo));

        // The skipped video has started no wait, so the same button must still offer a video.
        game.Click(Key.Free);
        Assert.Equal(new Holdings(FormFreeCoin.coinGet), Holdings.GainedBy(game.WatchVideo));
        // The wait of 3700 seconds reads as 1 hour, 1 minute and 40 seconds.
        Assert.True(game.Shows("1:01:40"));

        // About 10 of the 3700 seconds are still to run. The handler is called directly because
        // the watch button is hidden, and even so no ad may start.
        using var later = game.Restart(TimeSpan.FromSeconds(3690), startUp: false).EnterMenu();
        later.Click(Key.FreeCoin);
        later.Menu.formFreeCoin._OnClickWatchVideo();
        later.Run(seconds: 1);
        Assert.False(later.IsAdShowing || later.Menu.formFreeCoin.View.Watch.Active);
        later.RunUntil(() => later.Menu.formFreeCoin.View.Watch.Active, withinSeconds: 10);
    }

    [Fact]
    public void An_unreadable_wait_is_none_and_the_community_pays_once()
    {
        using var game = TestGame.InMenu(_ =>
        {
            // A text that can't be read as a time must count as no wait, so the watch button is
            // there at the end.
            Prefs.Obscured.SetString(FormFreeCoin.KeyDataVideoCoin, "soon");
            CC_Interface.current.isOpenJoinGroup = true;
        });
        game.Click(Key.FreeCoin);

        // Both clicks are measured together, so 2000 is the whole pay for joining and confirming.
        var gained = Holdings.GainedBy(() =>
        {
            game.Click(Key.Join);
            game.Click(Key.Joined);
        });

        Assert.Equal(new Holdings(2000), gained);
        Assert.True(game.Menu.formFreeCoin.View.Watch.Active);
    }

    [Fact]
    public void The_twentieth_video_is_the_days_last_and_each_milestone_pays_once()
    {
        // One more video makes 20 for the day and 100 in all, which reaches the last gift's
        // milestone as well as the day's limit.
        var game = TestGame.InMenu(_ => (VariableSystem.CountWatchAds, VariableSystem.CountWatchAdsAll) = (19, 99));
        game.Click(Key.WatchAds);
        var view = game.Menu.formWatchAds.View;
        Assert.False(view.arrGift[^1].btnClick.Active);

        game.Click(Key.WatchVideo);
        Assert.Equal(new Holdings(1000), Holdings.GainedBy(game.WatchVideo));
        Assert.True(game.Shows(Key.Title4FormWatchAds) && !view.Watch.Active);
        // The second click on each gift must add nothing, or the gain would be twice its coinAdd.
        foreach (var gift in view.arrGift)
            Assert.Equal(new Holdings(gift.coinAdd), Holdings.GainedBy(() => game.ClickTwice(gift.btnClick)));

        // A day later videos are on offer again, but the gifts already taken are not.
        using var tomorrow = game.Restart(TimeSpan.FromDays(1), startUp: false).EnterMenu();
        tomorrow.Click(Key.WatchAds);
        Assert.True(tomorrow.Shows(Key.WatchVideo) && !tomorrow.Shows(Key.Get));
    }

    [Fact]
    public void The_first_video_shows_on_the_gifts_bar_beside_its_icon()
    {
        using var game = TestGame.InMenu();
        game.Click(Key.WatchAds);
        game.Click(Key.WatchVideo);
        game.WatchVideo();
        game.Run(seconds: 1);

        var (bar, icon) = (game.Menu.formWatchAds.View.imgProcess, game.Menu.formWatchAds.View.imgProcessIcon);
        Assert.True(bar.Fill > 0);
        // The filled part ends at the left edge plus the fill's share of the width. That end must
        // lie more than 10 units past the icon, or the icon would hide the first video's progress.
        Assert.True(bar.Bounds.Left + bar.Fill * bar.Bounds.Width > icon.Bounds.Right + 10, $"{bar.Bounds} under {icon.Bounds}");
    }

    /// <summary>
    /// The cards hold 30 gems. Without VIP the day stops at 200, so 180 leaves room for 20, and 230
    /// pays 0 and not a negative sum. With VIP the full 30 is paid at 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(180, 0, 20)]
    [InlineData(180, 1, 30)]
    [InlineData(230, 0, 0)]
    public void The_three_cards_pay_what_they_show_within_the_days_gem_limit(int gemsToday, int vip, int gemsPaid)
    {
        using var game = TestGame.InFight();
        (VariableSystem.CoinPvpGiftInDay, VariableSystem.IsVipPvp) = (gemsToday, vip);
        VariableSystem.leagueMatch.luagueType = LuagueType.AllAboves;
        var form = game.Match.formGiftCard;
        form.Open();
        // The dealt cards and the holdings are noted before a card is opened, to compare with at
        // the end.
        var (cells, dealt, before) = (form.View.arrItemGiftCard, form.arrGiftCard.ToHashSet(), Holdings.Now);
        game.RunUntil(() => game.Shows(Key.TitleGiftCard), withinSeconds: 8);
        game.Run(seconds: 1);

        game.ClickTwice(cells[1].btnClick);
        game.Click(cells[0].objVideo);
        game.SkipVideo();
        // Just the first click on the middle card has counted: neither its second click nor the
        // skipped video raises the number.
        Assert.Equal(1, form.sttGiftRate);
        foreach (var cell in new[] { cells[0], cells[2] })
        {
            game.Click(cell.objVideo);
            game.WatchVideo();
        }

        // Compared as sets, since a cell need not show the card at its own place in the deal.
        Assert.Equal(dealt, cells.Select(cell => cell.Card).ToHashSet());
        Assert.Equal(new Holdings(dealt.Where(card => card.IsCoin).Sum(card => card.value), gemsPaid), Holdings.Now - before);
        Assert.Equal((gemsPaid, gemsToday + gemsPaid), (form.coinPvpAdd, VariableSystem.CoinPvpGiftInDay));
        // The notice about the limit belongs to the rows paid 20 and 0, where gems were held back.
        Assert.Equal(gemsPaid < 30, game.Shows(Key.CardsLimited.Text(gemsPaid)));
    }
}
