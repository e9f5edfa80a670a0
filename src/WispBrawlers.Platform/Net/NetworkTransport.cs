using System.Net.Http.Headers;

namespace WispBrawlers.Platform.Net;

/// <summary>The real network. Its error texts name no address, so they may be logged.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    public const int MaxReplyBytes = 2 << 20;

    readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));
    readonly Lazy<HttpClient> loopback = new(() => NewClient(useProxy: false));

    /// <summary>Only https may leave the machine; http serves on loopback.</summary>
    public static bool Allows(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    // On a worker from the first step: loading the HTTP stack alone would cost several frames.
    public Task<HttpReply> SendAsync(HttpQuery query) => Task.Run(async () =>
    {
        if (!Allows(query.Url))
            return HttpReply.Failed("Not an https address");
        using var deadline = new CancellationTokenSource(query.Timeout);
        try
        {
            using var request = ToMessage(query);
            var client = request.RequestUri!.IsLoopback ? loopback : remote;
            using var response = await client.Value.SendAsync(request, deadline.Token);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        catch (Exception error)
        {
            return HttpReply.Failed(Describe(error));
        }
    });

    public void Dispose()
    {
        foreach (var client in new[] { remote, loopback }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    // A redirect is not followed: it would carry the request's headers, an access key among them, to another host.
    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false, UseCookies = false })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        };

    static HttpRequestMessage ToMessage(HttpQuery query)
    {
        var request = new HttpRequestMessage(query.Json is null ? HttpMethod.Get : HttpMethod.Post, query.Url);
        if (query.Json is { } json)
        {
            request.Content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
            request.Headers.TransferEncodingChunked = true;
        }
        foreach (var (name, value) in query.Headers)
            request.Headers.Add(name, value);
        return request;
    }

    static string Describe(Exception error) => error switch
    {
        OperationCanceledException => "Request timeout",
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "Reply too large",
        HttpRequestException failure => $"Request failed: {failure.HttpRequestError}",
        _ => $"Request failed: {error.GetType().Name}",
    };
}
