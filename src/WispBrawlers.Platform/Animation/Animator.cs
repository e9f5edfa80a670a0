namespace WispBrawlers.Platform.Animation;

/// <summary>Runs a <see cref="StateMachine"/>: holds its parameters, calls the hooks and tells a player which clip to show.</summary>
public sealed class Animator(StateMachine machine, IClipPlayer player) : Component
{
    readonly float[] values = new float[machine.Parameters.Count];
    readonly List<(StateMachine.State State, StateHook Hook)> hooks = [];
    StateMachine.State state = machine.Initial ?? throw new ArgumentException("The machine has no state.", nameof(machine));
    string? clip;

    public string State => state.Name;

    /// <summary>How fast the clips play. At 0 the machine also stays in its state.</summary>
    public float Speed
    {
        get => player.Speed;
        set => player.Speed = value;
    }

    public bool IsIn(string name) => state.Name == name;

    public void AddHook(string stateName, StateHook hook) => hooks.Add((machine[stateName], hook));

    public float GetFloat(string name) => machine.Parameters.TryGetValue(name, out var index) ? values[index] : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>A parameter that the machine doesn't declare is ignored: one caller may drive several machines.</summary>
    public void SetFloat(string name, float value)
    {
        if (machine.Parameters.TryGetValue(name, out var index))
        {
            values[index] = value;
        }
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetFloat(name, 1);

    /// <summary>Enters a state at once, from its beginning.</summary>
    public void Play(string stateName)
    {
        Enter(machine[stateName]);
        ShowClip();
    }

    protected internal override void Animate()
    {
        if (Speed == 0)
        {
            return;
        }

        var transition = FirstOpenTransition();
        foreach (var trigger in machine.Triggers)
        {
            values[trigger] = 0;
        }

        if (transition is not null && (transition.Restarts || !ReferenceEquals(transition.To, state)))
        {
            Enter(transition.To);
        }

        ShowClip();
    }

    StateMachine.Transition? FirstOpenTransition()
    {
        foreach (var transition in machine.Transitions)
        {
            if ((transition.From is null || ReferenceEquals(transition.From, state)) && Holds(transition))
            {
                return transition;
            }
        }

        return null;
    }

    bool Holds(StateMachine.Transition transition)
    {
        foreach (var (parameter, min, max) in transition.Conditions)
        {
            if (values[parameter] <= min || values[parameter] >= max)
            {
                return false;
            }
        }

        return true;
    }

    void Enter(StateMachine.State next)
    {
        var previous = state;
        state = next;
        clip = null;
        foreach (var (owner, hook) in hooks)
        {
            if (ReferenceEquals(owner, previous))
            {
                hook.OnExit(this);
            }
        }

        foreach (var (owner, hook) in hooks)
        {
            if (ReferenceEquals(owner, next))
            {
                hook.OnEnter(this);
            }
        }
    }

    // Comes after the hooks, which may set the float that chooses the clip.
    void ShowClip()
    {
        var chosen = state.Motion.ClipFor(this);
        if (chosen != clip)
        {
            clip = chosen;
            player.CrossFade(chosen, state.Blend);
        }
    }
}
