/*
 * Checks web calls from the game's side, through Web and the engine's ticks, and from the
 * transport's side, through NetworkTransport alone. A listener on the loopback address plays the
 * server, and Answer serves one connection with a reply written out by hand. A call made through
 * Web is done only once a tick has delivered its reply, so those tests must keep ticking.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace WispBrawlers.Platform.Tests.Net;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Address can read only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    readonly NetworkTransport network = new();

    public WebTests() => listener.Start();

    string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose()
    {
        network.Dispose();
        listener.Dispose();
    }

    [Fact]
    public void A_reply_arrives_at_a_tick_even_when_it_is_ready_at_once()
    {
        using var run = new HeadlessRun();
        var call = Web.Get("https://host.invalid/page?id=secret");
        Assert.False(call.IsDone);

        run.Tick();

        // Path leaves out the query, so the id does not show in it.
        Assert.Equal((true, true, false, "/page"), (call.IsDone, call.IsNetworkError, call.IsHttpError, call.Path));
    }

    [Theory]
    [InlineData("200 OK", null)]
    [InlineData("404 Not Found", "HTTP 404")]
    [InlineData("302 Found\r\nLocation: /elsewhere", "HTTP 302")]
    public async Task A_post_goes_out_in_chunks_with_its_headers_and_the_answer_comes_back(string status, string? error)
    {
        using var run = new HeadlessRun(new EngineServices { Http = network });
        // The body "hé" is 3 bytes in UTF-8, as Content-Length says. A chunked request ends with a
        // chunk of size 0, so the blank line after the headers is not yet its end.
        var answered = Task.Run(() => Answer($"HTTP/1.1 {status}\r\nContent-Length: 3\r\n\r\nhé", requestEnd: "0\r\n\r\n"));

        var call = Web.PostJson(Address + "/up", """{"Name":"Ánh"}""", ("Accept", "text/json"));
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                run.Tick();
                return call.IsDone;
            },
            ChildProcess.Patience));

        Assert.Equal((error, "hé"), (call.Error, call.Text));
        var request = (await answered).Split("\r\n");
        string[] expected =
            ["POST /up HTTP/1.1", "Accept: text/json", "Content-Type: application/json", "Transfer-Encoding: chunked", """{"Name":"Ánh"}"""];
        // Only the expected lines must be there; the request may hold others, such as chunk sizes.
        // The redirect is reported as an error and not followed.
        Assert.Empty(expected.Except(request));
    }

    /// <summary>
    /// The replies are one byte over the limit, cut off after 10 of 100 promised bytes, and not
    /// HTTP at all.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", NetworkTransport.MaxReplyBytes + 1, "Reply too large")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n", 10, "Request failed: ResponseEnded")]
    [InlineData("what?\r\n\r\n", 0, "Request failed: InvalidResponse")]
    public async Task A_broken_reply_is_a_network_error_that_names_no_address(string head, int bodyBytes, string error)
    {
        _ = Answer(head + new string('x', bodyBytes));

        var reply = await network.SendAsync(new HttpQuery(Address, Json: null, []) { Timeout = ChildProcess.Patience });

        Assert.Equal(error, reply.NetworkError);
    }

    [Fact]
    public async Task A_server_that_says_nothing_is_given_up()
    {
        // The listener lets the client connect, but nothing calls Answer, so only the timeout ends
        // the wait.
        var reply = await network.SendAsync(new HttpQuery(Address, Json: null, []) { Timeout = TimeSpan.FromSeconds(0.1) });

        Assert.Equal("Request timeout", reply.NetworkError);
    }

    [Theory]
    [InlineData("https://host.invalid/a?id=b", true, true)]
    [InlineData("http://127.0.0.1:5080", true, false)]
    [InlineData("http://localhost", true, false)]
    [InlineData("http://127.0.0.1.host.invalid", false, false)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("/etc/passwd", false, false)]
    [InlineData("app://group/1", false, false)]
    [InlineData("", false, false)]
    [InlineData(null, false, false)]
    public void Only_https_is_opened_and_only_https_or_loopback_is_requested(string? url, bool requested, bool opened)
    {
        var links = new List<Uri>();
        using var run = new HeadlessRun(new EngineServices { Browser = links.Add });

        Assert.Equal((requested, opened), (NetworkTransport.Allows(url), Web.OpenLink(url)));
        // The browser gets the link once and unchanged, or is not called at all.
        Assert.Equal(opened ? [url!] : [], links.Select(link => link.AbsoluteUri));
    }

    async Task<string> Answer(string reply, string requestEnd = "\r\n\r\n")
    {
        using var client = await listener.AcceptSocketAsync();
        var buffer = new byte[4096];
        var request = "";
        // Reads until the request has its end mark, or until the client closes and a receive gives
        // 0. The socket closes on return, which is what cuts a short reply off.
        while (!request.EndsWith(requestEnd, StringComparison.Ordinal) && await client.ReceiveAsync(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        await client.SendAsync(Encoding.UTF8.GetBytes(reply));
        return request;
    }
}
