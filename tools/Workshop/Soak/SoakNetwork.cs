/*
 * Answers the game's HTTP requests in place of a network. ServicesOf gives a player the test
 * server's services with this object as their transport, so their requests come through SendAsync.
 * It fails them while IsDown is set, answers the random rival and, while HasNews is set, the
 * remote configuration itself, and passes the rest to the server. SoakRun flips both switches and
 * shares its dice, so a request for a rival also moves the run's random sequence on.
 */
using System.Text.Json;
using WispBrawlers.Server;
using WispBrawlers.Server.Profiles;

namespace Workshop.Soak;

/// <summary>The real server with some rivals on it. Its line is sometimes down, and it sometimes has news.</summary>
sealed class SoakNetwork : IHttpTransport, IDisposable
{
    /// <summary>
    /// FaultBook.Log drops messages that contain this text, which keeps planned outages from
    /// counting as errors.
    /// </summary>
    public const string Outage = "The line is down.";

    const int Rivals = 12;

    readonly TestServer server = new();
    readonly RandomStream dice;
    readonly Profile[] rivals;

    public SoakNetwork(RandomStream dice)
    {
        this.dice = dice;
        rivals = [.. Enumerable.Range(1, Rivals).Select(Rival)];
        Array.ForEach(rivals, server.Add);
    }

    public bool IsDown { get; set; }

    /// <summary>The remote configuration announces a later version and promotes another game.</summary>
    public bool HasNews { get; set; }

    public EngineServices ServicesOf(int player) => server.Services(player) with { Http = this };

    public Task<HttpReply> SendAsync(HttpQuery query)
    {
        // Comes before the routes, so an outage hits them all and draws nothing from the dice.
        if (IsDown)
            return Task.FromResult(HttpReply.Failed(Outage));
        return new Uri(query.Url).AbsolutePath switch
        {
            // The server's own draw is not seeded.
            Routes.RandomUser => Answer(new[] { dice.Pick(rivals) }),
            Routes.RemoteConfig when HasNews => Answer(new
            {
                version_adr = 99,
                nameGamePush_And = "Lantern Racers",
                linkPushGame = "https://example.org/details?id=racers",
                coinAddPush = 5000,
            }),
            _ => server.SendAsync(query),
        };
    }

    public void Dispose() => server.Dispose();

    static Task<HttpReply> Answer(object data) =>
        Task.FromResult(HttpReply.Of(JsonSerializer.Serialize(new { code = "0", msg = "ok", data })));

    static Profile Rival(int number) => new()
    {
        Id = $"rival-{number}",
        Name = $"Rival {number}",
        IdNational = number,
        IdAvt = number,
        PvpPoint = number * 40,
        StagePowerChallenge = number,
        CharStrongest = number,
    };
}
