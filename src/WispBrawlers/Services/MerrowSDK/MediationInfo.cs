/*
 * Turns the ad provider's one-string description into records. The string is cut at "$$$" into
 * networks and each network at "~~~" into four fields, the last of them JSON that is searched for
 * an id. Nothing is cached, so each query asks the provider again. Failures stay local: a provider
 * that throws gives an empty list, and a malformed network is dropped while the others remain.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace WispBrawlers.Services.MerrowSDK;

/// <summary>Reads the first ad provider's description of its networks.</summary>
public static class MediationInfo
{
    const string OwnDemandGroup = "House";

    static readonly string[] IdNames = ["placementId", "PlacementId", "adUnitId", "zoneId", "unitId"];

    public static string? GetAdsInformationString()
    {
        try
        {
            return Sdks.Current.Mediation?.DescribeNetworks();
        }
        catch (Exception error)
        {
            Log.Error("The ad provider could not describe its networks.", error);
            return null;
        }
    }

    public static List<AdsInformation> GetAdsInformation() =>
        [.. (GetAdsInformationString() ?? "").Split("$$$", StringSplitOptions.RemoveEmptyEntries).Select(Read).OfType<AdsInformation>()];

    public static AdsInformation? GetAvailableAdsInformation() => GetAdsInformation().Find(network => network.Available);

    static AdsInformation? Read(string piece)
    {
        try
        {
            // Exactly four fields are required, so a name or JSON that itself contains "~~~" loses
            // its network. For example, 0~~~House Ads~~~1~~~{"zoneId":"z7"} gives an available
            // House network with id "z7".
            if (piece.Split("~~~") is not [_, var name, var state, var json] || JsonNode.Parse(json) is not JsonObject detail)
                throw new JsonException("Expected a number, a name, a state and a JSON object.");
            // A state that is not a number counts as unavailable and does not reject the network.
            var available = int.TryParse(state, CultureInfo.InvariantCulture, out var number) && number == 1;
            var isOwn = name.Contains(nameof(MediationAdsNetwork.House), StringComparison.OrdinalIgnoreCase);
            return new(name, available, IdOf(detail), json, isOwn ? MediationAdsNetwork.House : MediationAdsNetwork.Other);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warn($"An ad network's description was skipped: {error.Message}");
            return null;
        }
    }

    static string IdOf(JsonObject detail)
    {
        // The order of IdNames decides when several are present. A blank first match goes on to
        // the rewarded video groups, not to the next name.
        var id = IdNames.Select(name => detail[name]).FirstOrDefault(value => value is not null)?.ToString();
        if (!string.IsNullOrWhiteSpace(id))
            return id;
        // AsArray throws InvalidOperationException when the value is not an array, and Read then
        // skips the network.
        var group = detail["rewardedVideo"]?.AsArray().FirstOrDefault(each => each?["demandGroupName"]?.ToString() == OwnDemandGroup);
        return group?["nextInstance"]?.ToString() ?? "";
    }
}
