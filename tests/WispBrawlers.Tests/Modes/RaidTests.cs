/*
 * Covers the daily raid boss: which tier a level belongs to, when the offer appears, and how an
 * attempt is played, bought, won and renewed the next day. The tests set the saved level and the
 * day's state before the menu opens, because the offer is decided on arrival; Arrive does this for
 * most of them. Raid gives the shared DailyChallengeData that both the game and the checks read.
 */
namespace WispBrawlers.Tests.Modes;

public sealed class RaidTests
{
    const string Retry = nameof(IAP_Product.vbr_dailychallenge);

    static DailyChallengeData Raid => DailyChallengeData.instance;

    /// <summary>
    /// Level 21 is still tier 0, and 22 is the first of tier 1. Tier t owns the six bosses from 6t
    /// on, so tier 6 draws from 36 to 41.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 0)]
    [InlineData(22, 1)]
    [InlineData(999, 6)]
    public void A_tiers_lowest_level_still_belongs_to_the_tier_before(int level, int tier)
    {
        using var game = TestGame.Bare();
        VariableSystem.LevelMax = level;

        Assert.Equal(tier, Raid.ID);
        // With 200 draws from six bosses, missing one by chance is practically impossible.
        Assert.Equal(Enumerable.Range(6 * tier, 6), Enumerable.Range(0, 200).Select(_ => Raid.RandomBot()).Distinct().Order());
    }

    [Fact]
    public void The_boss_is_not_offered_before_level_six()
    {
        using var game = Arrive(level: 5);

        Assert.False(game.IsOpen<PopupDaillyChallenge>() || game.Shows(Key.DailyRaidBoss));
    }

    [Fact]
    public void The_boss_is_offered_lost_retried_won_and_paid_and_is_new_the_next_day()
    {
        using var game = Arrive(level: 6);
        var (boss, prize) = (Raid.Boss, Raid.Tier.giftPayer);
        game.Click(Key.PlayFree);
        game.ConfirmHero();
        game.RunUntil(() => game.Match.IsFighting);
        Assert.Equal(boss, game.Enemy.HeroId);
        // The free attempt's strength is noted because the bought retry is measured against it:
        // the same boss, but half as much HP again and triple damage.
        var (freeHp, freeDamage) = (game.Hero.MaxHp, game.Hero.Damage);

        game.Lose<FormResultChallengeDaily>();
        game.Buy(Retry);
        game.WaitForNextFight();
        Assert.Equal((boss, 1.5f * freeHp, 3 * freeDamage), (game.Enemy.HeroId, game.Hero.MaxHp, game.Hero.Damage));

        var (coins, gems) = (VariableSystem.Coins, VariableSystem.CoinPvp);
        game.Win<FormResultChallengeDaily>();
        Assert.Equal((coins + prize.coins, gems + prize.gems), (VariableSystem.Coins, VariableSystem.CoinPvp));
        game.Click(Key.Continue);
        game.WaitForMenu();
        Assert.False(game.Shows(Key.DailyRaidBoss));

        // A boss of the next tier can't be today's again.
        VariableSystem.LevelMax = 30;
        using var tomorrow = game.Restart(TimeSpan.FromDays(1), startUp: false);
        tomorrow.EnterMenu(_ => Assert.Equal((true, 1), (Raid.IsFree, Raid.IdBot / 6)));
    }

    [Fact]
    public void A_closed_offer_waits_behind_its_button_and_is_sold_once_the_free_attempt_is_gone()
    {
        using var game = Arrive(level: 6);
        // With the free attempt used up, the button must lead to a purchase and not straight into
        // a fight.
        Raid.IsFree = false;
        game.Back();
        game.Run(seconds: 1);

        game.Click(Key.DailyRaidBoss);
        game.Buy(Retry);

        game.WaitFor<FormSelectHeroStory>();
        Assert.Equal(GameMode.Challenge, VariableSystem.gameMode);
        Assert.Equal(VariableSystem.ReturnPoint(IAP_Product.vbr_dailychallenge), VariableSystem.PointBuyIAP);
    }

    [Fact]
    public void On_the_days_first_visit_the_offer_waits_for_the_calendar()
    {
        using var game = TestGame.InMenu(_ =>
        {
            (VariableSystem.LevelMax, VariableSystem.IsPlayedChallenge) = (6, RaidDay.Unanswered);
            // Marks the calendar as not yet opened today, so it takes the screen first; going back
            // from it brings up the offer.
            Prefs.Obscured.SetInt(KeyData.keyAutoOpenDaily, 0);
        });
        game.Run(seconds: 3);
        Assert.False(game.IsOpen<PopupDaillyChallenge>());

        game.Back();

        Assert.True(game.IsOpen<PopupDaillyChallenge>());
    }

    /// <summary>
    /// Opens the menu at the given level with today's offer unanswered, and lets half a second pass
    /// for it to appear. The caller disposes of the game.
    /// </summary>
    static TestGame Arrive(int level)
    {
        var game = TestGame.InMenu(_ => (VariableSystem.LevelMax, VariableSystem.IsPlayedChallenge) = (level, RaidDay.Unanswered));
        game.Run(seconds: 0.5);
        return game;
    }
}
