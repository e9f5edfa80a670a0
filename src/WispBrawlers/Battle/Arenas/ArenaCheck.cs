/*
 * Tests each row of the arena table against what the layers take for granted when they build and
 * paint, putting every rule to the row with a message that names the art.
 */
namespace WispBrawlers.Battle.Arenas;

/// <summary>Checks that every arena's art exists and that its scenery can be placed.</summary>
public sealed class ArenaCheck : ContentCheck
{
    protected override void Check() => Rows("arenas", Tables.Rows<ArenaData>("arenas"), CheckArena);

    static void CheckArena(ArenaData arena, Row row)
    {
        foreach (var art in arena.Scenery.Select(scenery => scenery.Art).Append(arena.Floor))
            row.Require(Art.Exists($"arenas/{art}"), $"there is no art {art}");
        foreach (var scenery in arena.Scenery)
        {
            // SceneryLayer divides the time by the period, so 0 would leave positions that aren't
            // numbers.
            row.Require(scenery is { Depth: > 0, Period: > 0 }, $"{scenery.Art} needs a depth and a period above 0");
            row.Require(scenery.At.All(at => at.Length is 2 or 3), $"{scenery.Art} has a place that is not [x, y] or [x, y, scale]");
            row.Require(scenery is { Pivot.Length: 2, Spread.Length: 2, Travel: null or [_, _] }, $"{scenery.Art} has a bad [x, y]");
            // Without Every a copy is painted once: at a Drift of 20 it is 1200 pixels away after
            // a minute.
            row.Require(scenery.Drift == 0 || scenery.Every > 0, $"{scenery.Art} drifts away and never comes back");
            row.Require(Color.TryParse(scenery.Tint, out _), $"{scenery.Art} has a tint that is no colour");
        }
    }
}
