namespace WispBrawlers.Services.DravnSDK;

/// <summary>A component that is found, or else made, when first asked for. The last to wake is the instance.</summary>
public abstract class MSDK_Singleton<T> : Component where T : MSDK_Singleton<T>, new()
{
    static MSDK_Singleton() => Statics.ResetOnBoot(() => Chosen = null);

    public static T Instance => Chosen ??= Scene.Find<T>() ?? Scene.Add(new Node(typeof(T).Name)).Add<T>();

    protected static T? Chosen { get => field.Alive(); set; }

    protected override void Awake() => Chosen = (T)this;
}

/// <summary>The first to wake is the instance and outlives its scene; a later one destroys its own node.</summary>
public abstract class MSDK_PersistentSingleton<T> : MSDK_Singleton<T> where T : MSDK_PersistentSingleton<T>, new()
{
    protected override void Awake()
    {
        Chosen ??= (T)this;
        if (Chosen == this)
            Node.KeepAcrossScenes();
        else
            Node.Destroy();
    }
}

/// <summary>Each that wakes outlives its scene and destroys those that woke before it.</summary>
public abstract class MSDK_PersistentHumbleSingleton<T> : MSDK_Singleton<T> where T : MSDK_PersistentHumbleSingleton<T>, new()
{
    /// <summary>Real seconds into the run at which it woke.</summary>
    public float? InitializationTime { get; private set; }

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        foreach (var earlier in Scene.All<T>().Where(other => other.InitializationTime is not null).ToList())
            earlier.Node.Destroy();
        InitializationTime = Time.RealNow;
        Chosen ??= (T)this;
    }
}
