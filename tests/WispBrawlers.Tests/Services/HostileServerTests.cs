/*
 * Gives each public field of DataRemote ten awkward JSON values, with a fresh game for each value,
 * and checks that the game can still be walked through. The field names come by reflection, so a
 * new field is covered without a change here. Faults are gathered in a list instead of ending the
 * loop, so one run reports each value that the field can't take.
 */
using System.Text.RegularExpressions;
using WispBrawlers.Services.RemoteConfig;

namespace WispBrawlers.Tests.Services;

public sealed class HostileServerTests
{
    /// <summary>
    /// Raw JSON, pasted into the reply as it stands: "NaN" with its quotes arrives as a string,
    /// null as a JSON null.
    /// </summary>
    static readonly string[] Values = ["-2147483648", "2147483647", "1e308", "-1e-308", "\"NaN\"", "\"text\"", "null", "[]", "{}", "true"];

    public static TheoryData<string> Fields => [.. typeof(DataRemote).GetFields().Select(value => value.Name)];

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_server_that_sends_anything_in_a_configuration_value_leaves_the_game_playable_and_no_balance_below_0(string field)
    {
        var faults = new List<string>();
        foreach (var value in Values)
        {
            // Every request, of the configuration or of PvP, gets the same answer.
            var http = new ScriptedHttp(_ => HttpReply.Of($$$"""
                {"code":"0","msg":"ok","data":{"linkPushGame":"https://store.example/?id=one","{{{field}}}":{{{value}}}}}
                """));
            try
            {
                using var game = TestGame.Bare(new EngineServices { Http = http, Browser = _ => { } }).EnterMenu();
                game.Run(seconds: 0.5);
                game.VisitEveryScreen();
                // An empty text passes. Otherwise V12 and V1.25 pass, while V12345 or V1.2345 is a
                // fault.
                if (Forms.Get<FormUpdate>().txtVer.Text is { Length: > 0 } version && !Regex.IsMatch(version, @"^V[0-9]{1,4}(\.[0-9]{1,3})?$"))
                    faults.Add($"{value}: the update prompt showed {version}");
                // Read after the walk through the screens, so that only the promotion's click can
                // account for a difference.
                var before = VariableSystem.Coins;
                Forms.Get<FormPush>().Open();
                var shown = Forms.Get<FormPush>().txtCoin.Text;
                game.Click(Key.DownloadNow);
                if (VariableSystem.Coins < before || VariableSystem.CoinPvp < 0 || !shown.StartsWith('+') || shown.Contains('-'))
                    faults.Add($"{value}: the promotion showed {shown} and took the coins from {before} to {VariableSystem.Coins}");
            }
            catch (Exception error)
            {
                faults.Add($"{value}: {error.GetType().Name}: {error.Message.Split('\n')[0]}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
