/*
 * Answers the game's HTTP requests from the profile store and the operator's files. GameServer
 * calls MapTo before the web server starts, and each request then runs its own handler. Upload
 * checks the size, parses the profile and waits for the store, while the other routes only read.
 * Answers with an error go through Refuse, which sets the status and then shares Reply with the
 * successful ones.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using WispBrawlers.Server.Files;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Server;

/// <summary>What the server answers at each of its <see cref="Routes"/>.</summary>
sealed class Endpoints(ProfileStore profiles, ServedFiles files, string accessKey, ILogger log)
{
    const int MaxUploadBytes = 16 * 1024;
    const string Json = "application/json; charset=utf-8";
    const string Xml = "application/xml; charset=utf-8";

    static readonly byte[] Ok = """{"status":"ok"}"""u8.ToArray();

    public void MapTo(IEndpointRouteBuilder app)
    {
        app.MapGet(Routes.Probe, http => Reply(http, Ok));
        app.MapPost(Routes.Upload, Upload);
        app.MapGet(Routes.PvpLeaderboard, http => Reply(http, profiles.List(Listing.PvpLeaderboard)));
        app.MapGet(Routes.TowerLeaderboard, http => Reply(http, profiles.List(Listing.TowerLeaderboard)));
        app.MapGet(Routes.Ranks, http => Reply(http, profiles.List(Listing.Ranks)));
        app.MapGet(Routes.RandomUser, http => Reply(http, profiles.List(Listing.RandomUser)));
        app.MapGet(Routes.RemoteConfig, RemoteConfig);
        app.MapGet(Routes.MoreGames, http => Reply(http, files.Read(ServedFiles.MoreGames), Xml));
    }

    async Task Upload(HttpContext http)
    {
        byte[] body;
        try
        {
            // Counted here because the game sends chunks, whose framing the web server's own limit would count too.
            var read = await http.Request.BodyReader.ReadAtLeastAsync(MaxUploadBytes + 1, http.RequestAborted);
            // Copied before AdvanceTo, which hands the memory back to the reader for reuse.
            body = read.Buffer.ToArray();
            http.Request.BodyReader.AdvanceTo(read.Buffer.End);
        }
        catch (BadHttpRequestException refused)
        {
            // A body that the web server itself won't read, too long as declared or badly framed, is the sender's fault alone.
            log.LogWarning("An upload from {Peer} was refused: {Reason}", http.Connection.RemoteIpAddress, refused.Message);
            await Refuse(http, refused.StatusCode, refused.Message);
            return;
        }

        // The read ends at the body's end or once it has at least 16,385 bytes. So a body of
        // exactly 16,384 passes, and a longer one is refused without waiting for the rest.
        if (body.Length > MaxUploadBytes)
        {
            await Refuse(http, StatusCodes.Status413PayloadTooLarge, $"The body is over {MaxUploadBytes} bytes.");
        }
        else if (!Profile.TryParse(body, out var profile, out var fault))
        {
            await Refuse(http, StatusCodes.Status400BadRequest, fault);
        }
        else
        {
            // Awaited before the reply, so the sender reads "ok" only for a profile that is on
            // disk. A failed write throws here instead.
            await profiles.SaveAsync(profile);
            await Reply(http, Ok);
        }
    }

    Task RemoteConfig(HttpContext http) => HasAccess(http.Request)
        ? Reply(http, files.Read(ServedFiles.RemoteConfig))
        : Refuse(http, StatusCodes.Status401Unauthorized, "The access key is missing or wrong.");

    /// <summary>
    /// An empty key lets everyone in. Otherwise a missing header reads as empty text and fails the
    /// match. The comparison takes as long wherever the bytes differ, so its timing does not tell
    /// how much of a guess was right.
    /// </summary>
    bool HasAccess(HttpRequest request) => accessKey.Length == 0 || CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(request.Headers["access-key"].ToString()), Encoding.UTF8.GetBytes(accessKey));

    static Task Refuse(HttpContext http, int status, string reason)
    {
        // Set before Reply, because the first write to the body sends the status and headers,
        // which can't change afterwards.
        http.Response.StatusCode = status;
        return Reply(http, Encoding.UTF8.GetBytes(new JsonObject { ["error"] = reason }.ToJsonString()));
    }

    static Task Reply(HttpContext http, ReadOnlyMemory<byte> body, string contentType = Json)
    {
        http.Response.ContentType = contentType;
        // Must equal the bytes written; with the length declared, the reply needs no chunks.
        http.Response.ContentLength = body.Length;
        return http.Response.Body.WriteAsync(body).AsTask();
    }
}
