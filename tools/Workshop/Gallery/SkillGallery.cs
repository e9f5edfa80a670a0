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
        .. Film(game, hero, Control.Skill1, (_, hit) => [hit - 5]),
        .. Film(game, hero, Control.Power1, (fire, hit) => [(fire + 2 * hit) / 3, hit + 6]),
        .. Film(game, hero, Control.Power2, (fire, hit) => [fire - 8, (fire + hit) / 2, hit - 2, hit + 10, hit + 45]),
    ];

    /// <summary>Casts once to learn when the skill fires and when it strikes, and again to take the frames chosen by those.</summary>
    static IEnumerable<SKImage> Film(TestGame game, int hero, Control skill, Func<int, int, int[]> choose)
    {
        Stage(game, hero, skill);
        var (fire, hit) = (0, 0);
        for (; hit < LongestCast && game.Enemy.Hp > game.Enemy.MaxHp - game.Hero.DamageBase / 4; hit++)
        {
            fire += game.Hero.IsChargeSkill ? 1 : 0;
            game.Tick();
        }

        Stage(game, hero, skill);
        var now = 0;
        foreach (var tick in choose(fire, hit).Order())
        {
            game.Tick(Math.Max(0, tick - now));
            now = Math.Max(now, tick);
            yield return game.Picture();
        }
    }

    static void Stage(TestGame game, int hero, Control skill)
    {
        game.EnterFight(hero, enemy: hero == 8 ? 0 : 8).MakeSturdy();
        game.Run(seconds: 2);
        game.Match.Hud.Controls.Alpha = 0;
        game.Cast(game.Hero, skill);
    }
}
