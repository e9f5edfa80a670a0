namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>The skill objects on the field. The hit boxes that the fighters carry count while they are out.</summary>
    public IEnumerable<Node> SkillObjects =>
        Pool.Spawned.Concat([Hero.DashBox.Node, Enemy.DashBox.Node]).Where(node => node.IsActiveInScene);

    /// <summary>Starts a skill with full KI: the hero's by its key, the enemy's through its AI.</summary>
    public void Cast(Fighter caster, Control skill)
    {
        caster.Ki = caster.MaxKi = MathF.Max(caster.MaxKi, caster.kiUsingPower2);
        if (caster.IsHero)
        {
            Press(skill);
            return;
        }

        EnemyDoes(skill switch
        {
            Control.Skill1 => AIState.Skill1State,
            Control.Power1 => AIState.SkillPower1State,
            _ => AIState.SkillPower2State,
        });
    }

    /// <summary>Gives both fighters more HP than any skill takes.</summary>
    public void MakeSturdy()
    {
        var plenty = 1000 * MathF.Max(Hero.DamageBase, Enemy.DamageBase);
        Hero.Hp = Hero.MaxHp = Enemy.Hp = Enemy.MaxHp = plenty;
    }
}
