/*
 * Lists battle screens, each with the steps that bring a fresh game to it. The HUD shots let a
 * FightBot play some seconds first, so that the fight is under way, and settle for no time after;
 * the others open their form directly in a new fight.
 */
namespace Workshop.Gallery;

/// <summary>The HUD, the banner, the controls screen and the finisher's cut-in.</summary>
public sealed class BattleScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        new(nameof(BattleHud), game =>
        {
            game.EnterFight(hero: 0, enemy: 4, level: 10, breakthrough: 1, ai: true);
            new FightBot(game).Play(seconds: 7);
        }, SettleSeconds: 0),
        new(nameof(BattleHud) + "-mirror", game =>
        {
            game.EnterFight(hero: 2, enemy: 2, level: 10, ai: true);
            new FightBot(game).Play(seconds: 5);
        }, SettleSeconds: 0),
        new(nameof(FormTextNotify), game => game.EnterFight().Match.formTextNotify._Init(Banner.Fight)),
        new(nameof(FormControl), game => game.EnterFight().Match.formcontrol.Open()),
        new(nameof(SkillDestroyAll), game => game.EnterFight().Match.skillDestroy.Open(), SettleSeconds: 1.2f),
    ];
}
