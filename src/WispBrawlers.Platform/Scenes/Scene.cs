namespace WispBrawlers.Platform.Scenes;

/// <summary>The scene that is showing, and the way to another. Scene names ignore case.</summary>
public static class Scene
{
    public static string Name => Director.Root.Name;

    public static Node Root => Director.Root;

    /// <summary>Runs sequences that should last as long as the scene.</summary>
    public static Component Host => Director.SceneHost;

    /// <summary>Runs sequences that should outlive scenes.</summary>
    public static Component RunHost => Director.RunHost;

    static SceneDirector Director => Engine.Current.Get<SceneDirector>();

    /// <param name="name">The name to load it by.</param>
    /// <param name="build">Fills the given node; all in it wakes together afterwards.</param>
    /// <param name="preload">Lists work, such as baking art, that <see cref="LoadAsync"/> does on worker threads first.</param>
    public static void Register(string name, Action<Node> build, Func<IEnumerable<Action>>? preload = null) =>
        Director.Register(new SceneDefinition(name, build, preload));

    /// <summary>Replaces the scene when this tick ends.</summary>
    public static void Load(string name) => Director.Load(name, preload: false);

    /// <summary>Prepares a scene while the present one goes on, then replaces it.</summary>
    public static SceneLoad LoadAsync(string name) => Director.Load(name, preload: true);

    public static T Add<T>(T node) where T : Node => Root.AddChild(node);

    /// <summary>The first live component of a type, kept objects included. It walks the tree: not for every tick.</summary>
    public static T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public static IEnumerable<T> All<T>() where T : class =>
        Director.Nodes().SelectMany(node => node.Components).Where(component => component.IsLive).OfType<T>();
}

sealed record SceneDefinition(string Name, Action<Node> Build, Func<IEnumerable<Action>>? Preload);
