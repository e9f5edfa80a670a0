namespace WispBrawlers.Platform.Sdk;

/// <summary>A social network's log of app events.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary><paramref name="done"/> is called on the main thread.</summary>
    void Initialize(Action done);

    void ActivateApp();

    void LogAppEvent(string name);
}

/// <summary>Writes the events to the debug log.</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => Engine.Current.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Log.Debug("social: app activated");

    public void LogAppEvent(string name) => Log.Debug($"social: {name}");
}
