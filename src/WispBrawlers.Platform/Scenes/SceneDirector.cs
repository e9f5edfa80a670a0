/*
 * Holds two trees, one replaced with each scene and one that outlasts them, and moves the game
 * between scenes. Load only notes the wish; the change happens in EndTick, once SceneLoad.Advance
 * says so, after the nodes queued through Bury have been finished. Enter then tears the old root
 * down before it builds the new content.
 */
namespace WispBrawlers.Platform.Scenes;

/// <summary>Owns the roots of the tree, and ends a tick by finishing destructions and changing scene.</summary>
sealed class SceneDirector
{
    readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.OrdinalIgnoreCase);
    readonly Queue<Node> dead = [];
    /// <summary>
    /// Dropped in Enter, since the host sits on the old root; the next read adds one to the new
    /// root. RunHost sits on Kept and so outlives scene changes.
    /// </summary>
    Component? sceneHost;
    SceneLoad? loading;

    public Node Root { get; private set; } = Node.NewRoot("");

    public Node Kept { get; } = Node.NewRoot("Kept");

    /// <summary>Scratch space for the components whose node has just been switched.</summary>
    public List<Component> Changed { get; } = [];

    public Component SceneHost => sceneHost ??= Root.Add<SequenceHost>();

    public Component RunHost => field ??= Kept.Add<SequenceHost>();

    public void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    /// <summary>
    /// A second call replaces a load still pending. An unknown name throws before the assignment,
    /// so the pending load stays.
    /// </summary>
    public SceneLoad Load(string name, bool preload) => loading = definitions.TryGetValue(name, out var definition)
        ? new SceneLoad(definition, preload)
        : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    public void Bury(Node node) => dead.Enqueue(node);

    public IEnumerable<Node> Nodes() => Kept.Tree().Concat(Root.Tree());

    public void Broadcast(Action<Component> step)
    {
        // Iterates over a copy, because a step may add or remove components.
        foreach (var component in Scene.All<Component>().ToArray())
            component.Notify(step);
    }

    public void EndTick()
    {
        FinishDestructions();
        if (loading?.Advance() != true)
            return;
        var next = loading.Definition;
        // Cleared before Enter, so that a Load called while the scene is built survives for a
        // later tick.
        loading = null;
        Enter(next);
    }

    public void Shutdown()
    {
        Root.Destroy();
        Kept.Destroy();
        FinishDestructions();
    }

    void Enter(SceneDefinition definition)
    {
        Root.Destroy();
        FinishDestructions();
        Engine.Current.Get<PoolShelves>().Clear();
        sceneHost = null;
        Root = Node.NewRoot(definition.Name);
        Engine.Current.Services.TidyMemory();
        var content = new Node("Content");
        Engine.Current.Guard(() => definition.Build(content));
        Root.AddChild(content);
    }

    void FinishDestructions()
    {
        // Also takes nodes that are buried while others are being finished.
        while (dead.TryDequeue(out var node))
            FinishDestruction(node);
    }

    static void FinishDestruction(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].FinishDestruction();
        for (var i = 0; i < node.Children.Count; i++)
            FinishDestruction(node.Children[i]);
    }

    sealed class SequenceHost : Component;
}
