namespace WispBrawlers.Platform.Net;

/// <summary>No network: every request fails at once.</summary>
public sealed class OfflineTransport : IHttpTransport
{
    public Task<HttpReply> SendAsync(HttpQuery query) => Task.FromResult(HttpReply.Failed("Offline"));
}
