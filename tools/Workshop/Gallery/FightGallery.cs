/*
 * Plays fights and lays their frames out as one picture. A stage given to Film brings the game to
 * its starting point and returns a function, which Film calls with the running tick number before
 * each tick. The frames are made lazily: ContactSheet.Join draws them out in order, and that is
 * what moves the fight on. The "shots" picture instead starts a new fight for each hero in the
 * same game.
 */
namespace Workshop.Gallery;

/// <summary>Stretches of real fights, frame by frame.</summary>
public sealed class FightGallery : IGalleryGroup
{
    const int Columns = 4;

    static readonly Vector2 Frame = new(640, 360);

    public string Name => "fights";

    public IEnumerable<Shot> Shots() =>
    [
        Film("intro", frames: 8, ticksApart: 30, game =>
        {
            game.HandOverFight();
            game.LoadFight();
            game.Run(seconds: 0.4);
            return _ => { };
        }),
        Film("combo", frames: 16, ticksApart: 5, game =>
        {
            game.EnterFight().Place(heroX: -1.5f, enemyX: 1.5f);
            game.Run(seconds: 2);
            return tick => TapEvery(game, Control.Melee, tick, interval: 16);
        }),
        Film("bot", frames: 16, ticksApart: 70, game =>
        {
            var bot = new FightBot(game.EnterFight(hero: 8, enemy: 1, level: 10, breakthrough: 1, ai: true));
            return _ => bot.PressKeys();
        }),
        Film("victory", frames: 8, ticksApart: 40, game =>
        {
            game.EnterFight().Defeat(game.Enemy);
            return _ => { };
        }),
        new("shots", game => ContactSheet.Join(FirstHeroes().Select(hero => ShotInFlight(game, hero)), Columns + 1)) { Size = Frame },
    ];

    static IEnumerable<int> FirstHeroes() => HeroModel.All.Where(model => model.Skin == 0).Select(model => model.HeroId);

    static SkiaSharp.SKImage ShotInFlight(TestGame game, int hero)
    {
        game.EnterFight(hero).Press(Control.Skill1);
        // Waits for the skill to exist and to have crossed the middle of the stage; while none is
        // found, the pattern fails and the game runs on.
        game.RunUntil(() => Scene.Find<SkillsMovement>() is { Position.X: > 0 });
        return game.Picture();
    }

    static void TapEvery(TestGame game, Control control, int tick, int interval)
    {
        // With an interval of 16, the 80 ticks of "combo" bring taps at 0, 16, 32, 48 and 64.
        if (tick % interval != 0)
            return;

        game.Hold(control);
        game.Release(control);
    }

    /// <summary>The stage gives what to do before each tick.</summary>
    static Shot Film(string name, int frames, int ticksApart, Func<TestGame, Action<int>> stage) => new(name, game =>
    {
        var drive = stage(game);
        return ContactSheet.Join(Enumerable.Range(0, frames).Select(frame =>
        {
            for (var tick = 0; tick < ticksApart; tick++)
            {
                // Counts on across frames: with 5 ticks apart, frame 2 and tick 3 give 13. The
                // first picture therefore comes after ticksApart ticks, not at tick 0.
                drive(frame * ticksApart + tick);
                game.Tick();
            }

            return game.Picture();
        }), Columns);
    })
    { Size = Frame };
}
