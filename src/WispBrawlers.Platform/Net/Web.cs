namespace WispBrawlers.Platform.Net;

/// <summary>Requests and links.</summary>
public static class Web
{
    public static WebCall Get(string url, params (string Name, string Value)[] headers) => Send(new HttpQuery(url, Json: null, headers));

    /// <summary>Posts the text in chunks, as UTF-8 of the type "application/json".</summary>
    public static WebCall PostJson(string url, string json, params (string Name, string Value)[] headers) =>
        Send(new HttpQuery(url, json, headers));

    public static WebCall Send(HttpQuery query) => new(query);

    /// <summary>Whether <see cref="OpenLink"/> would open it: only an absolute https address is.</summary>
    public static bool IsLink(string? url) => ToLink(url) is not null;

    /// <summary>Shows a page in the player's browser. False when the address is refused.</summary>
    public static bool OpenLink(string? url)
    {
        if (ToLink(url) is not { } link)
            return false;
        Engine.Current.Services.Browser(link);
        return true;
    }

    static Uri? ToLink(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri : null;
}
