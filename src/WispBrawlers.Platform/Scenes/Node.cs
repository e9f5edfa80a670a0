namespace WispBrawlers.Platform.Scenes;

/// <summary>
/// An object of a scene: a place in the tree, a transform and components. A new node sleeps until it is
/// put under a node of a scene, so a whole tree can be built and wired before anything in it wakes.
/// </summary>
public partial class Node(string name = "") : IMortal
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. It runs and shows only while every ancestor's is on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
            OnActiveChanged();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Goes up when the node is destroyed or returned to the pool, which ends whatever was tied to it.</summary>
    public int Life { get; internal set; }

    internal Template? Template { get; set; }

    bool IsRoot { get; init; }

    public void SetActive(bool active) => Active = active;

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to a second node.");
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks on this node and then up the tree.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node and then down the tree, inactive nodes included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The first node of that name below this one, at any depth.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Makes a node the last child; it keeps its local transform.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Null takes the node out of the scene, which puts it to sleep.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }
        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPosition)
            Position = position;
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void MoveToIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void MoveToFront() => MoveToIndex(int.MaxValue);

    /// <summary>Lets the node and all below it outlive the scene.</summary>
    public void KeepAcrossScenes() => SetParent(Engine.Current.Get<SceneDirector>().Kept);

    /// <summary>The node stops, leaves the tree and reads as absent at once; its components hear of it as the tick ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        Detach();
        Engine.Current.Get<SceneDirector>().Bury(this);
    }

    /// <summary>Destroys the node after scaled seconds, active or not, unless it has gone back to the pool by then.</summary>
    public void Destroy(float afterSeconds) => this.AfterIfSameLife(afterSeconds, static node => node.Destroy());

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child was added, removed or moved.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The node's own switch changed.</summary>
    protected virtual void OnActiveChanged() { }

    internal static Node NewRoot(string name) => new(name) { IsRoot = true, IsActiveInScene = true };

    void Detach()
    {
        var former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.OnChildrenChanged();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        Life++;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    /// <summary>Sets the flags of the whole subtree before any component hears of it, so that each sees a settled tree.</summary>
    void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;
        var changed = Engine.Current.Get<SceneDirector>().Changed;
        var first = changed.Count;
        CollectChanged(changed);
        for (int i = first, end = changed.Count; i < end; i++)
            changed[i].Refresh();
        changed.RemoveRange(first, changed.Count - first);
    }

    bool ShouldBeActive() => Active && !IsDestroyed && (IsRoot || Parent is { IsActiveInScene: true });

    void CollectChanged(List<Component> changed)
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(components);
        foreach (var child in children)
            child.CollectChanged(changed);
    }
}
