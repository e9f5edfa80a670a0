using System.Text;

namespace WispBrawlers.Platform.Net;

/// <summary>A request under way. It ends on the main thread at the start of a tick, never in the tick that sent it.</summary>
public sealed class WebCall
{
    HttpReply? reply;

    internal WebCall(HttpQuery query)
    {
        Path = Uri.TryCreate(query.Url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : "";
        var engine = Engine.Current;
        engine.Services.Http.SendAsync(query).ContinueWith(
            sent => engine.Post(() => reply = sent.Result), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>The address without its host and query, which are settings: the part that may be logged.</summary>
    public string Path { get; }

    public bool IsDone => reply is not null;

    /// <summary>What a timed sequence yields to wait for the end.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>No answer came.</summary>
    public bool IsNetworkError => reply?.NetworkError is not null;

    /// <summary>The server answered, but not with success.</summary>
    public bool IsHttpError => reply is { NetworkError: null, Status: < 200 or >= 300 };

    /// <summary>Null while the request runs and when it has succeeded.</summary>
    public string? Error => IsHttpError ? $"HTTP {reply!.Status}" : reply?.NetworkError;

    public byte[] Bytes => reply?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
