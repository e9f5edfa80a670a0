namespace WispBrawlers.Skills.Objects.Finishers;

/// <summary>A rack of blades that slides in over the opponent and empties itself on it, while its caster stands locked.</summary>
public sealed class GreatSkillVorgul69 : BaseActiveSkill
{
    const int Blades = 20;
    const float DamageFactor = 0.05f * 8;
    const float SlideSeconds = 0.5f;
    const float Height = 7, EntryRun = -15, ExitRun = 30;

    /// <summary>Its children mark the launch points.</summary>
    public required Node parent;

    /// <summary>The blade.</summary>
    public required SkillTemplate Prefab;

    public IReadOnlyList<Node> Weapont => parent.Children;

    public void Action(TargetType target)
    {
        SetOwner(Match.FighterOf(target));
        Position = OverOpponent(EntryRun);
        Tween.Move(Node, OverOpponent(run: 0), SlideSeconds);
        Run(DelayVorgul());
    }

    Vector3 OverOpponent(float run) => Opponent.Position + new Vector3(run, Height, 0);

    /// <summary>The volley.</summary>
    IEnumerator<Wait> DelayVorgul()
    {
        using var hold = Match.Holds.Take(this, Caster.Locked);
        for (var i = 0; i < Blades; i++)
        {
            var blade = Prefab.Spawn(Caster, Rng.Pick(Weapont).Position);
            if (!Caster.IsHero)
                Caster.objSkill_Bonus = blade;
            Caster.Bind(blade, DamageFactor, PowerHits.Ultimate(HitEffects.Smash)).Action();
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(2);
        Tween.Move(Node, OverOpponent(ExitRun), SlideSeconds);
        Pool.Recycle(Node, SlideSeconds);
    }
}
