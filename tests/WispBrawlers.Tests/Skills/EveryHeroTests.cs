namespace WispBrawlers.Tests.Skills;

/// <summary>Every skill of every hero, from both sides.</summary>
public sealed class EveryHeroTests
{
    /// <summary>Longer than any skill, its hit effect and the hero's cooldown.</summary>
    const double AftermathSeconds = 14;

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
                AssertTidyAfterwards(game, cast);
                Assert.True(caster.Opponent.Hp < caster.Opponent.MaxHp, $"{cast} did not hurt");
                Assert.Equal(caster.MaxHp, caster.Hp);

                Begin(game, caster, skill, gap: 0);
                AssertTidyAfterwards(game, $"{cast} on the same spot");

                Begin(game, caster, skill, gap: 8);
                game.Run(seconds: 0.4);
                Assert.True(skill == Control.Skill1 || caster.IsChargeSkill, $"{cast} is not charging");
                caster.TakeDamage(1, attacker: null, caster.Position, HitSettings.Shot);
                AssertTidyAfterwards(game, $"{cast}, interrupted");
            }
        }
    }

    static void Begin(TestGame game, Fighter caster, Control skill, float gap)
    {
        game.MakeSturdy();
        game.Place(heroX: -gap / 2, enemyX: gap / 2);
        game.Cast(caster, skill);
    }

    static void AssertTidyAfterwards(TestGame game, string cast)
    {
        game.Run(AftermathSeconds);
        Assert.Equal($"{cast}: ", $"{cast}: {string.Join(", ", Leftovers(game))}");
    }

    static IEnumerable<string> Leftovers(TestGame game)
    {
        var (match, camera) = (game.Match, game.Match.cameraController);
        List<(bool IsLeft, string What)> checks =
        [
            (!match.canvasGroup.BlocksRaycasts || !match.Knob.Active, "locked controls"),
            (game.Enemy.GetSetisFeeze, "a frozen enemy"),
            (match.bgBlack.Active, "the backdrop"),
            (!camera.isDualTarget || camera.isZoomIn || camera.isShowTarget1 || camera.isShowTarget2, "a close-up"),
            (match.isUltimateVorgul68, "the capture flag"),
            (Time.Scale != 1, "slow motion"),
        ];
        foreach (var fighter in (Fighter[])[game.Hero, game.Enemy])
        {
            Node[] glows = [fighter.effHandL, fighter.effHandR, fighter.effChargeSkill, fighter.effChargeWhite];
            checks.AddRange(
                (!fighter.skeletonAnimated.Enabled || !fighter.boxCollider2D.Enabled, $"{fighter.Side} hidden"),
                (!(Vector3.Distance(fighter.Position, Field.Clamp(fighter.Position)) < 0.5f), $"{fighter.Side} at {fighter.Position}"),
                (fighter.IsCasting || fighter.IsDown, $"{fighter.Side} busy"),
                (fighter.Node.Rotation != 0 || fighter.ghostTrail.trailEnabled, $"{fighter.Side} leaning or trailing"),
                (glows.Any(glow => glow.Active), $"{fighter.Side} glowing"));
        }

        return checks.Where(check => check.IsLeft).Select(check => check.What).Concat(game.SkillObjects.Select(node => node.Name));
    }
}
