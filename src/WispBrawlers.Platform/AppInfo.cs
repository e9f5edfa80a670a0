namespace WispBrawlers.Platform;

/// <summary>What a run knows of its device, its build and its settings.</summary>
public sealed record AppInfo
{
    public static AppInfo Current => Engine.Current.Services.App;

    /// <summary>32 hex digits, drawn at the first start.</summary>
    public string DeviceId { get; init; } = "0123456789abcdef0123456789abcdef";

    public string Version { get; init; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The player's language in two letters, such as "pt".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The player's region in two letters, such as "BR"; empty when unknown.</summary>
    public string Region { get; init; } = "US";

    /// <summary>The developer tools are switched on.</summary>
    public bool IsDev { get; init; }

    /// <summary>The game server's base address, without a trailing slash.</summary>
    public string ServerAddress { get; init; } = "http://127.0.0.1";

    public Settings Settings { get; init; } = new();
}
