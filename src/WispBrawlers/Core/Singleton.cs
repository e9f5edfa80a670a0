namespace WispBrawlers.Core;

/// <summary>A component of which a scene has one. The first to wake wins; a later one destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? instance;

    static Singleton() => Statics.ResetOnBoot(() => (instance, INeedDontDestroy) = (null, false));

    /// <summary>Null while no scene holds one; it is never created on demand.</summary>
    public static T? Instance => instance.Alive();

    /// <summary>For code that only runs in the scene that holds the instance.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>The <see cref="IsDontDestroyOnLoad"/> of the last component that woke.</summary>
    public static bool INeedDontDestroy { get; private set; }

    /// <summary>Keeps the node when another scene loads.</summary>
    public bool IsDontDestroyOnLoad { get; init; }

    protected override void Awake()
    {
        INeedDontDestroy = IsDontDestroyOnLoad;
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        instance = (T)this;
        if (IsDontDestroyOnLoad)
            Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
