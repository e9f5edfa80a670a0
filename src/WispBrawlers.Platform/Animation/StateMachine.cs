namespace WispBrawlers.Platform.Animation;

/// <summary>
/// States and the transitions between them, shared by every animator that runs it. The first state is the initial one.
/// Transitions rank in the order they were added: a step takes the first whose conditions hold.
/// </summary>
public sealed class StateMachine
{
    const float DefaultBlend = 0.1f;

    internal sealed record State(string Name, Motion Motion, float Blend);

    internal sealed record Transition(State? From, State To, (int Parameter, float Min, float Max)[] Conditions, bool Restarts);

    readonly Dictionary<string, State> states = [];

    internal Dictionary<string, int> Parameters { get; } = [];

    internal List<int> Triggers { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal State? Initial { get; private set; }

    internal State this[string name] =>
        states.GetValueOrDefault(name) ?? throw new ArgumentException($"No animation state is named '{name}'.", nameof(name));

    /// <summary>Declares bools and floats. A bool is a float that is 0 or 1.</summary>
    public StateMachine Values(params string[] names)
    {
        foreach (var name in names)
        {
            Parameters.Add(name, Parameters.Count);
        }

        return this;
    }

    /// <summary>Declares a trigger, which stays on for one step.</summary>
    public StateMachine Trigger(string name)
    {
        Triggers.Add(Parameters.Count);
        return Values(name);
    }

    public StateMachine Add(string state, Motion motion, float blend = DefaultBlend)
    {
        states.Add(state, new State(state, motion, blend));
        Initial ??= states[state];
        return this;
    }

    /// <summary>Goes to the state from any other, and keeps lower transitions from leaving it while the conditions hold.</summary>
    public StateMachine FromAny(string to, params Condition[] when) => Link(null, to, when, restarts: false);

    /// <summary>Like <see cref="FromAny"/>, but leaves and re-enters the state when already in it.</summary>
    public StateMachine Restart(string to, params Condition[] when) => Link(null, to, when, restarts: true);

    public StateMachine From(string from, string to, params Condition[] when) => Link(this[from], to, when, restarts: false);

    StateMachine Link(State? from, string to, Condition[] when, bool restarts)
    {
        Transitions.Add(new Transition(from, this[to], [.. when.Select(c => (Parameters[c.Parameter], c.Min, c.Max))], restarts));
        return this;
    }
}
