namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>What skills have on the field, hit effects aside. The fighters' hit boxes count while they are out.</summary>
    public IEnumerable<Node> SkillObjects => Pool.Spawned
        .Concat([Hero.DashBox.Node, Enemy.DashBox.Node])
        .Where(node => node.IsActiveInScene && node.Get<HitTint>() is null);

    /// <summary>Starts a skill with the KI for it and no cooldown: the hero's by its key, the enemy's through its AI.</summary>
    public void Cast(Fighter caster, Control skill)
    {
        caster.MaxKi = MathF.Max(caster.MaxKi, caster.kiUsingPower2);
        caster.Ki = caster.IsHero ? caster.MaxKi : 0;
        if (caster.IsHero)
        {
            foreach (var slot in (PowerSlot[])[caster.activeSkillPower1, caster.activeSkillPower2])
                (slot.IsCooldown, slot.timerCooldown) = (false, 0);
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
