namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A weapon that waits out of sight and comes down on the opponent, straight or aslant from its caster's side.</summary>
public abstract class FallingWeapon : SummonedWeapon
{
    protected const float SlantDelay = 0.5f;

    const float Height = 15, SlantRun = 20, SlantScatter = 3;

    /// <summary>Comes aslant.</summary>
    public bool isAltrex;

    /// <summary>Seen leaving the caster for the sky when the weapon is fired.</summary>
    public SkillTemplate? departure;

    public override void Action()
    {
        departure?.Spawn(Caster, Caster.Position);
        Run(Braxo());
    }

    /// <summary>The strike.</summary>
    protected abstract IEnumerator<Wait> Braxo();

    protected override void OnBound()
    {
        base.OnBound();
        Position = Parked;
    }

    protected void Drop(float seconds)
    {
        Position = Opponent.Position + Vector3.UnitY * Height;
        Strike(Opponent.Position, seconds);
    }

    /// <summary>Goes to the start of a slanting strike, and gives the point to aim at.</summary>
    protected Vector3 TakeSlant()
    {
        var aim = Opponent.Position + Vector3.UnitX * Rng.Range(-SlantScatter, SlantScatter);
        Position = aim + new Vector3(Caster.IsRightOfOpponent ? SlantRun : -SlantRun, Height, 0);
        return aim;
    }
}
