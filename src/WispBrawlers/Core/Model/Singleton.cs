namespace WispBrawlers.Core.Model;

/// <summary>A component that is found in the scene, or else made and kept across scenes, when first asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? _instance;

    static Singleton() => Statics.ResetOnBoot(() => _instance = null);

    public static T Instance => _instance = _instance.Alive() ?? Scene.Find<T>() ?? Create();

    static T Create()
    {
        var node = new Node($"(singleton) {typeof(T).Name}");
        var made = node.Add<T>();
        node.KeepAcrossScenes();
        return made;
    }
}
