/*
 * Runs two components by themselves, attached by hand to a node in a running fight. Each test
 * triggers an action, lets simulated time pass and reads the flags or the position that the
 * component has reached.
 */
using WispBrawlers.Battle.Legacy;
using WispBrawlers.Skills.Passives;

namespace WispBrawlers.Tests.Battle;

/// <summary>The components that no scene carries.</summary>
public sealed class SpareComponentTests
{
    [Fact]
    public void The_fixed_timer_figure_falls_rises_and_teleports_behind_its_target()
    {
        using var game = TestGame.InFight();
        var node = new Node { LocalPosition = Field.HeroStart };
        var rig = FighterRig.Attach(node, heroId: 0, isEnemy: false);
        var state = node.Add<StateManager>();
        var figure = node.Add(new PlayerController(new HandleAnimation(rig.Animator), rig.HandL, rig.HandR, SkillEffects.All[0]));
        // The node joins the scene only after the rig, the state and the controller are on it.
        Scene.Add(node);

        figure.OnHitFalling();
        game.Run(seconds: 0.8);
        Assert.Equal((-6, false, true), (node.Position.X, state.IsFalling, state.IsStandUp));

        // The figure is still standing up when it teleports, so the teleport must clear that flag
        // as well as its own.
        figure.OnTeleport();
        game.Run(seconds: 0.6);
        Assert.Equal((5.2f, true), (node.Position.X, state.IsScalecheck));
        Assert.False(state.IsStandUp || state.IsTeleport);
    }

    [Fact]
    public void A_passive_skill_runs_its_time_and_cannot_restart_during_its_cooldown()
    {
        using var game = TestGame.InFight();
        var passive = game.Hero.Node.Add<PassiveIncDamage>();
        passive.Init(game.Hero, TypePassiveSkill.InscreaseDame);

        passive.ActiveSkill();
        Assert.True(passive.isActive);
        // The extra 0.1 puts the second call just after the effect has ended but still inside the
        // cooldown, where it must be ignored. Waiting a further TimeCoolDown then goes past the
        // end of the cooldown.
        game.Run(passive.TimeRemaining + 0.1);
        passive.ActiveSkill();
        Assert.False(passive.isActive);

        game.Run(passive.TimeCoolDown);
        passive.ActiveSkill();
        Assert.True(passive.isActive);
    }
}
