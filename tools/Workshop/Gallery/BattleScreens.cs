namespace Workshop.Gallery;

/// <summary>The HUD, the banner and the controls screen.</summary>
public sealed class BattleScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        new(nameof(BattleHud), game =>
        {
            game.EnterFight(hero: 0, enemy: 4, level: 10, breakthrough: 1, ai: true);
            new FightBot(game).Play(seconds: 7);
        }, SettleSeconds: 0),
        new(nameof(FormTextNotify), game => game.EnterFight().Match.formTextNotify._Init(Banner.Fight)),
        new(nameof(FormControl), game => game.EnterFight().Match.formcontrol.Open()),
    ];
}
