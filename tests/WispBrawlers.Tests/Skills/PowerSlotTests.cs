/*
 * Duels between two copies of one hero check how a caster's two power slots begin, end and clean
 * up after a skill. Each test builds its match with Duel, which also sets the fighters 8 units
 * apart, then starts a skill through a slot or through game.Cast and moves time on by ticks,
 * seconds or a condition. Most then call AssertTidyAfterwards, and tests that expect a hit compare
 * the enemy's health with its maximum. The charge test instead reads the caster's glows from an
 * animator hook at the moment the charge state is left.
 */
namespace WispBrawlers.Tests.Skills;

public sealed class PowerSlotTests
{
    [Theory]
    [InlineData(Control.Power1)]
    [InlineData(Control.Power2)]
    public void Only_the_hero_cools_down_and_no_timer_runs_in_a_pause(Control skill)
    {
        using var game = Duel(HeroID.Korvath0);
        var (heros, enemys) = (SlotOf(game.Hero, skill), SlotOf(game.Enemy, skill));
        // Both sides make the same call, so the differing IsCooldown values can come only from
        // which side the caster is on.
        heros.ActiveSkill();
        enemys.ActiveSkill();
        Assert.Equal((true, false), (heros.IsCooldown, enemys.IsCooldown));

        // Ten ticks with the match paused must leave both timers at exactly 0. The pause is lifted
        // before the cooldown is measured, or it could not run down.
        game.Match.isPaused = true;
        game.Tick(10);
        Assert.Equal((0, 0), (heros.timeChargeSkill, heros.timerCooldown));
        game.Match.isPaused = false;

        // Both charges are broken off first, so when the hero's next ActiveSkill does not start a
        // charge, the reason is the cooldown and not a cast still under way.
        enemys.Interrupt();
        heros.Interrupt();
        heros.ActiveSkill();
        Assert.False(heros.isCharging);
        // The extra 0.1 s carries the clock past the end of the cooldown, so the result does not
        // hang on the rounding of the last tick.
        game.Run(heros.TimeCooldown + 0.1);
        heros.ActiveSkill();
        Assert.True(heros.isCharging);
    }

    [Theory]
    [InlineData(nameof(ActiveSKillZorva_Pelko.DelayPyrrel), HeroID.Pyrrel0)]
    [InlineData(nameof(ActiveSkillPower2.Skarn3), HeroID.Skarn0)]
    [InlineData(nameof(ActiveSkillPower2.Step2Tavish), HeroID.Tavish0)]
    [InlineData(nameof(ActiveSkillPower2.CallCoppyHeroTavish), HeroID.Tavish0)]
    public void A_skill_that_no_hero_casts_still_hurts_and_ends(string skill, HeroID hero)
    {
        using var game = Duel(hero);
        var (power1, power2) = (game.Hero.activeSkillPower1, game.Hero.activeSkillPower2);

        // Skarn3 is called directly, while the other three return a sequence that the slot must
        // Run, so it cannot be an arm of the switch. nameof keeps only the last part of a name, so
        // these match the strings in the test data.
        if (skill == nameof(power2.Skarn3))
            power2.Skarn3();
        else
            power2.Run(skill switch
            {
                nameof(power1.DelayPyrrel) => power1.DelayPyrrel(),
                nameof(power2.Step2Tavish) => power2.Step2Tavish(),
                _ => power2.CallCoppyHeroTavish(),
            });
        game.Run(seconds: 1);

        game.AssertTidyAfterwards();
        Assert.True(game.Enemy.Hp < game.Enemy.MaxHp);
    }

    [Theory]
    [InlineData(Control.Power1)]
    [InlineData(Control.Power2)]
    public void A_caster_struck_as_it_fires_is_not_left_leaning_or_glowing(Control skill)
    {
        using var game = Duel(HeroID.Skarn1);
        game.Enemy.Position += Vector3.UnitY * 4;
        game.Cast(game.Hero, skill);
        game.RunUntil(() => game.Hero.IsPowerSkill);
        // The hit lands four ticks after IsPowerSkill turns true, so it interrupts the firing and
        // not the charge.
        game.Tick(4);

        game.Hero.TakeDamage(1, attacker: null, game.Hero.Position, HitSettings.Shot);

        game.AssertTidyAfterwards();
    }

    static PowerSlot SlotOf(Fighter caster, Control skill) =>
        skill == Control.Power1 ? caster.activeSkillPower1 : caster.activeSkillPower2;

    [Theory]
    [InlineData(HeroID.Quorin0, true, false)]
    [InlineData(HeroID.Fenwyth0, true, false)]
    [InlineData(HeroID.Fenwyth1, true, false)]
    [InlineData(HeroID.Tashvek0, true, false)]
    [InlineData(HeroID.Morvane0, false, true)]
    [InlineData(HeroID.Wyllix0, false, true)]
    [InlineData(HeroID.Glimbor0, false, false)]
    [InlineData(HeroID.Sorvik0, false, false)]
    [InlineData(HeroID.Kranex0, false, false)]
    public void As_a_power_1_charge_ends_some_light_their_hands_or_charge_again(HeroID hero, bool hands, bool charge)
    {
        using var game = Duel(hero);
        foreach (var caster in (Fighter[])[game.Hero, game.Enemy])
        {
            // Both casts share one match, so the fighters are put back in place before the second.
            game.Place(heroX: -4, enemyX: 4);
            var atEnd = new GlowsAsChargeEnds(caster);
            caster.anim.AddHook(FighterState.ChargeSkill, atEnd);
            game.Cast(caster, Control.Power1);
            game.RunUntil(() => caster.anim.State == FighterState.ChargeSkill);
            // The glows are put out once the charge state has begun. Whatever the hook then finds
            // lit was lit later, as the charge ended.
            caster.ShowHandGlows(false);
            caster.effChargeSkill.Active = false;

            game.RunUntil(() => atEnd.Glows is not null);

            Assert.Equal((hands, hands, charge), atEnd.Glows);
            game.AssertTidyAfterwards($"{caster.Side}'s cast");
        }
    }

    /// <summary>What glows on the caster just after its power slot has been told that the charge has ended.</summary>
    sealed class GlowsAsChargeEnds(Fighter caster) : StateHook
    {
        public (bool Left, bool Right, bool Charge)? Glows { get; private set; }

        /// <summary>
        /// The first exit is kept by ??=, so leaving the state again cannot overwrite it. Until
        /// then Glows is null, which is what RunUntil waits on.
        /// </summary>
        public override void OnExit(Animator animator) =>
            Glows ??= (caster.effHandL.Active, caster.effHandR.Active, caster.effChargeSkill.Active);
    }

    static TestGame Duel(HeroID hero)
    {
        var game = TestGame.InFight(hero: (int)hero, enemy: (int)hero);
        game.MakeSturdy();
        game.Place(heroX: -4, enemyX: 4);
        return game;
    }
}
