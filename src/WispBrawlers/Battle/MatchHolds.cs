namespace WispBrawlers.Battle;

/// <summary>What a sequence can take away from the match for a while.</summary>
[Flags]
public enum Restraint
{
    None = 0,

    /// <summary>The HUD takes neither touches nor keys.</summary>
    Controls = 1,

    /// <summary>The knob is hidden.</summary>
    Knob = 2,

    /// <summary>The enemy's AI chooses no new action.</summary>
    FreezeEnemy = 4,

    HideHero = 8,
    HideEnemy = 16,

    /// <summary>The hero's body collider is off, so nothing hits it.</summary>
    IntangibleHero = 32,
    IntangibleEnemy = 64,

    Input = Controls | Knob,
}

/// <summary>
/// Every restraint on the match, each tied to the component that took it. A hold ends when it is disposed, or when its
/// holder is deactivated, pooled or destroyed, so that an interrupted skill never leaves the match locked.
/// </summary>
public sealed class MatchHolds(Action<Restraint, Restraint> changed)
{
    readonly List<Hold> holds = [];

    /// <summary>Everything that is held right now.</summary>
    public Restraint Current { get; private set; }

    public bool Has(Restraint restraint) => (Current & restraint) != 0;

    public Hold Take(Component holder, Restraint restraint)
    {
        var hold = new Hold(this, holder, restraint);
        holds.Add(hold);
        Refresh();
        return hold;
    }

    /// <summary>Ends these restraints whoever holds them.</summary>
    public void Lift(Restraint restraint)
    {
        foreach (var hold in holds)
            hold.Restraint &= ~restraint;
        Refresh();
    }

    /// <summary>Drops the holds whose holder is gone and applies what is left.</summary>
    public void Refresh()
    {
        var held = Restraint.None;
        for (var i = holds.Count - 1; i >= 0; i--)
        {
            if (holds[i].Restraint == Restraint.None || !holds[i].HasHolder)
                holds.RemoveAt(i);
            else
                held |= holds[i].Restraint;
        }

        var difference = held ^ Current;
        Current = held;
        if (difference != Restraint.None)
            changed(held, difference);
    }

    /// <summary>One holder's claim; dispose it to let go.</summary>
    public sealed class Hold(MatchHolds owner, Component holder, Restraint restraint) : IDisposable
    {
        readonly Held<Component> held = holder;

        internal bool HasHolder => held.Value is { Node.IsActiveInScene: true };
        internal Restraint Restraint { get; set; } = restraint;

        public void Dispose()
        {
            Restraint = Restraint.None;
            owner.Refresh();
        }
    }
}
