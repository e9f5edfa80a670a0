namespace WispBrawlers.Platform.Sdk;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Rectangle,
}

/// <summary>A supplier of ads.</summary>
public interface IAdProvider
{
    string Name { get; }

    /// <summary><paramref name="started"/> is called on the main thread, in a later tick.</summary>
    void Start(string key, Action started);

    Ad Create(AdFormat format, string unit);

    /// <summary>The networks behind it, as "number~~~name~~~state~~~JSON" pieces separated by "$$$".</summary>
    string DescribeNetworks() => "";

    /// <summary>Lets a developer see that the provider works.</summary>
    void ShowTestScreen() => Log.Debug($"The {Name} ads have no test screen.");
}
