/*
 * Decides whether a cast has fully ended, by playing on and asking once per lull what is still out
 * of place. Leftovers gathers the match, camera, time scale, both fighters and the remaining skill
 * objects into one list of words, and an empty list means tidy. Tests call this after a cast, and
 * it moves the game's time on by at least two lulls.
 */
namespace WispBrawlers.Tests.Skills;

/// <summary>What a skill must not leave behind.</summary>
static class Aftermath
{
    const double LongestSkill = 15;

    /// <summary>No skill is quiet for this long and then goes on.</summary>
    const double Lull = 1;

    /// <summary>Plays on until the match has been tidy for a while.</summary>
    /// <param name="everyTick">What to look at before each tick.</param>
    public static void AssertTidyAfterwards(this TestGame game, string cast = "The cast", Action? everyTick = null)
    {
        var isTidy = false;
        // One clean look may fall in a pause between two stages of a skill, so two in a row are
        // needed. A cast that is clean at 1 s and at 2 s passes at 2 s; one that is clean at 1 s
        // but not at 2 s starts over.
        for (var waited = 0.0; waited < LongestSkill; waited += Lull)
        {
            // Steps tick by tick in place of the single run below, so that the callback also sees
            // objects that live only briefly.
            for (var tick = 0; everyTick is not null && tick < Lull * Engine.TicksPerSecond; tick++)
            {
                everyTick();
                game.Tick();
            }
            if (everyTick is null)
                game.Run(Lull);
            var wasTidy = isTidy;
            isTidy = !Leftovers(game).Any();
            if (wasTidy && isTidy)
                return;
        }

        Assert.Fail($"{cast} left {string.Join(", ", Leftovers(game))}.");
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
            // Half a unit of slack lets a fighter stand slightly past the edge of the field.
            var isInField = Vector3.Distance(fighter.Position, Field.Clamp(fighter.Position)) < 0.5f;
            checks.AddRange(
                (!fighter.skeletonAnimated.Enabled || !fighter.boxCollider2D.Enabled, $"{fighter.Side} hidden"),
                (!isInField, $"{fighter.Side} at {fighter.Position}"),
                (fighter.IsCasting || fighter.IsDown, $"{fighter.Side} busy"),
                (fighter.Node.Rotation != 0 || fighter.ghostTrail.trailEnabled, $"{fighter.Side} leaning or trailing"),
                (glows.Any(glow => glow.Active), $"{fighter.Side} glowing"));
        }

        return checks.Where(check => check.IsLeft).Select(check => check.What).Concat(game.SkillObjects.Select(node => node.Name));
    }
}
