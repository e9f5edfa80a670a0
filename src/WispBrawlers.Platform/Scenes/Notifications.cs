namespace WispBrawlers.Platform.Scenes;

/// <summary>The notification centre: tells the observers of a name, in the order they came. A destroyed observer is dropped.</summary>
public static class Notifications
{
    static List<Observer> Observers => Engine.Current.Get<List<Observer>>();

    /// <summary>A component observes a name once; a second call replaces its handler.</summary>
    public static void Observe(Component owner, string name, Action<object?> handler)
    {
        Remove(owner, name);
        Observers.Add(new Observer(owner, name, handler));
    }

    public static void Remove(Component owner, string name) =>
        Observers.RemoveAll(observer => observer.Owner.IsDestroyed || (observer.Owner == owner && observer.Name == name));

    public static void Post(string name, object? data = null)
    {
        foreach (var observer in Observers.FindAll(observer => observer.Name == name))
        {
            if (observer.Owner.Exists())
                observer.Owner.Notify(_ => observer.Handler(data));
        }
    }

    sealed record Observer(Component Owner, string Name, Action<object?> Handler);
}
