namespace WispBrawlers.Platform.Scenes;

/// <summary>Behaviour on a <see cref="Scenes.Node"/>. Override the steps you need; the others cost nothing.</summary>
public abstract partial class Component : IMortal
{
    bool awake;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no steps. Its sequences go on: only deactivating the node stops those.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Node is { IsDestroyed: true };

    /// <summary>The node's world position.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    internal bool Started { get; set; }

    internal Step ListedSteps { get; set; }

    public override string ToString() => $"{GetType().Name} on {Node?.Name}";

    /// <summary>Once, when the node is first active in a scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>After sequences and tweens: state machines advance here.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After every state machine has advanced and before contacts: bones move here.</summary>
    protected internal virtual void Pose() { }

    /// <summary>A collider on this very node began to touch another.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the tick in which the node was destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected internal virtual void OnSuspend(bool suspended) { }

    /// <summary>The pool has put the assignable fields back; clear here what read-only fields hold.</summary>
    protected virtual void OnRespawn() { }

    /// <summary>The engine's own components join and leave their systems here, out of reach of a forgotten base call.</summary>
    private protected virtual void SetRegistered(bool registered) { }

    /// <summary>Brings the life-cycle steps in line with the node's and the component's switches.</summary>
    internal void Refresh()
    {
        if (Node is null)
            return;
        if (Node.IsActiveInScene && !awake)
        {
            awake = true;
            Notify(static component => component.Awake());
        }
        if (!Node.IsActiveInScene)
            StopSequences();

        var live = Enabled && Node.IsActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        SetRegistered(live);
        if (live)
        {
            Engine.Current.Steps.Enlist(this);
            Notify(static component => component.OnEnable());
        }
        else
        {
            Notify(static component => component.OnDisable());
        }
    }

    internal void FinishDestruction()
    {
        if (awake)
            Notify(static component => component.OnDestroy());
        awake = false;
    }

    internal void Respawn(Component original)
    {
        FieldCopier.Copy(original, this, typeof(Component));
        awake = false;
        Started = false;
        Enabled = original.Enabled;
        OnRespawn();
    }

    internal Component Snapshot() => (Component)MemberwiseClone();

    internal void NotifyContact(Contact contact, bool begins)
    {
        try
        {
            if (begins)
                OnContactBegin(contact);
            else
                OnContactEnd(contact);
        }
        catch (Exception error)
        {
            Engine.Current.Report(error, this);
        }
    }

    internal void Notify(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception error)
        {
            Engine.Current.Report(error, this);
        }
    }
}
