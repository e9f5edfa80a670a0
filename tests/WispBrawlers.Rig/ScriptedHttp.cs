namespace WispBrawlers.Rig;

/// <summary>A network that answers as the test says, in the next tick. An answer of null never comes.</summary>
public sealed class ScriptedHttp(Func<HttpQuery, HttpReply?> answer) : IHttpTransport
{
    public List<HttpQuery> Sent { get; } = [];

    public Func<HttpQuery, HttpReply?> Answer { get; set; } = answer;

    public Task<HttpReply> SendAsync(HttpQuery query)
    {
        Sent.Add(query);
        return Answer(query) is { } reply ? Task.FromResult(reply) : new TaskCompletionSource<HttpReply>().Task;
    }
}
