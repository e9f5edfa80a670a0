/*
 * An HttpClient bound to one server's address, with helpers that upload a profile and read the
 * "data" array of a list page, whole or as ids in the order served.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Server.Tests;

/// <summary>Speaks to a server as the game does.</summary>
sealed class ServerClient : HttpClient
{
    public const string User = "/wispbrawlers/api/user/";

    public ServerClient(string address)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = new Uri(address);
    }

    public async Task Upload(Profile profile)
    {
        // The default options keep property names as declared; this method's own defaults would
        // send "pvpPoint", which the server refuses.
        using var reply = await this.PostAsJsonAsync(User + "index.php", profile, System.Text.Json.JsonSerializerOptions.Default);
        reply.EnsureSuccessStatusCode();
    }

    public async Task<JsonArray> Rows(string page) => JsonNode.Parse(await GetStringAsync(User + page))!["data"]!.AsArray();

    public async Task<List<string>> Ids(string page) => [.. (await Rows(page)).Select(row => (string)row!["Id"]!)];
}
