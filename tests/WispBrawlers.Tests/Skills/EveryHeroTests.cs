/*
 * Puts each hero against its own double and casts its three skills from both sides in one game. A
 * skill goes through three rounds: from a distance, on the same spot, and cut short by a blow.
 * Begin resets the fighters before each round, and the wait for a tidy match keeps one round from
 * running into the next.
 */
namespace WispBrawlers.Tests.Skills;

/// <summary>Every skill of every hero, from both sides.</summary>
public sealed class EveryHeroTests
{
    static readonly Control[] Skills = [Control.Skill1, Control.Power1, Control.Power2];

    public static TheoryData<HeroID> Heroes => [.. Enum.GetValues<HeroID>().Where(hero => hero != HeroID.None)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_skill_hurts_from_either_side_and_leaves_the_match_as_it_found_it(HeroID hero)
    {
        using var game = TestGame.InFight(hero: (int)hero, enemy: (int)hero);
        foreach (var caster in (Fighter[])[game.Hero, game.Enemy])
        {
            foreach (var skill in Skills)
            {
                var cast = $"{caster.Side}'s {skill}";
                Begin(game, caster, skill, gap: 8);
                game.AssertTidyAfterwards(cast);
                Assert.True(caster.Opponent.Hp < caster.Opponent.MaxHp, $"{cast} did not hurt");
                Assert.Equal(caster.MaxHp, caster.Hp);

                Begin(game, caster, skill, gap: 0);
                game.AssertTidyAfterwards($"{cast} on the same spot");

                Begin(game, caster, skill, gap: 8);
                game.Run(seconds: 0.4);
                // Skill 1 is exempt from the charging check, but it takes the blow below like the
                // others.
                Assert.True(skill == Control.Skill1 || caster.IsChargeSkill, $"{cast} is not charging");
                caster.TakeDamage(1, attacker: null, caster.Position, HitSettings.Shot);
                game.AssertTidyAfterwards($"{cast}, interrupted");
            }
        }
    }

    static void Begin(TestGame game, Fighter caster, Control skill, float gap)
    {
        // Health is compared with MaxHp afterwards, so damage from an earlier round must not carry
        // over.
        game.MakeSturdy();
        game.Place(heroX: -gap / 2, enemyX: gap / 2);
        game.Cast(caster, skill);
    }
}
