namespace WispBrawlers.Platform.Net;

/// <summary>Carries requests to the network, or to whatever stands in for it.</summary>
public interface IHttpTransport
{
    /// <summary>Never throws: a failure is a reply too. The task may complete on any thread.</summary>
    Task<HttpReply> SendAsync(HttpQuery query);
}
