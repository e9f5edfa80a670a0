using SkiaSharp;

namespace Workshop.Gallery;

/// <summary>A strip for each hero: its shot, its power skill, and its ultimate from the charge to the blow.</summary>
public sealed class SkillGallery : IGalleryGroup
{
    const int LongestCast = 600;

    static readonly Vector2 Frame = new(480, 270);

    public string Name => "skills";

    public IEnumerable<Shot> Shots() => HeroModel.All.Select((model, id) =>
        new Shot($"{id:00}-{model.Group}", game => ContactSheet.Join(Frames(game, id), columns: 4)) { Size = Frame });

    static IEnumerable<SKImage> Frames(TestGame game, int hero) =>
    [
        .. Film(game, hero, Control.Skill1, at => [at.FirstHit - 5]),
        .. Film(game, hero, Control.Power1, at => [at.FirstHit - 4, at.FirstHit + 10]),
        .. Film(game, hero, Control.Power2, at =>
            [at.Fire - 8, (at.Fire + at.FirstHit) / 2, at.FirstHit + 8, at.Climax, Math.Max(at.LastHit + 12, at.FirstHit + 55)]),
    ];

    /// <summary>Casts once to learn when the skill fires and strikes, and again to take the frames chosen by those.</summary>
    static IEnumerable<SKImage> Film(TestGame game, int hero, Control skill, Func<Moments, int[]> choose)
    {
        var moments = Rehearse(game, hero, skill);
        Stage(game, hero, skill);
        var now = 0;
        foreach (var tick in choose(moments).Order())
        {
            game.Tick(Math.Max(0, tick - now));
            now = Math.Max(now, tick);
            yield return game.Picture();
        }
    }

    static Moments Rehearse(TestGame game, int hero, Control skill)
    {
        Stage(game, hero, skill);
        var at = new Moments();
        for (var tick = 1; tick < LongestCast; tick++)
        {
            var hp = game.Enemy.Hp;
            game.Tick();
            if (game.Hero.IsChargeSkill)
                at.Fire = tick;
            if (game.Enemy.Hp < hp)
                (at.FirstHit, at.LastHit) = (at.FirstHit > 0 ? at.FirstHit : tick, tick);
        }

        return at;
    }

    static void Stage(TestGame game, int hero, Control skill)
    {
        game.EnterFight(hero, enemy: hero == 8 ? 0 : 8).MakeSturdy();
        game.Run(seconds: 2);
        game.Match.Hud.Controls.Alpha = 0;
        game.Cast(game.Hero, skill);
    }

    /// <summary>In ticks from the start of a cast.</summary>
    record struct Moments(int Fire, int FirstHit, int LastHit)
    {
        /// <summary>Just before the last of many blows, on the way to a late one, or in the wake of a quick one.</summary>
        public readonly int Climax => LastHit - FirstHit > 30 ? LastHit - 6 : FirstHit - Fire > 60 ? FirstHit - 28 : FirstHit + 25;
    }
}
