namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>The paths of a zig-zag bolt between two anchors.</summary>
public static class ZigZag
{
    const float Overshoot = 10, Plunge = 20, LoopHeight = 5;

    /// <summary>One point for each whole unit of the way, and at least one, each astray by up to a quarter of the way.</summary>
    public static List<Vector3> Along(Vector3 start, Vector3 way)
    {
        var length = way.Length();
        var count = Math.Max(1, (int)length);
        var sideways = new Vector3(way.Y, -way.X, 0) / count * length / 4;
        var points = new List<Vector3>(count + 1);
        for (var i = 0; i < count; i++)
            points.Add(start + way * i / count + sideways * Rng.Range(-1f, 1f));
        return points;
    }

    /// <summary>Straight at the end anchor and on through it.</summary>
    public static List<Vector3> Forward(Vector3 begin, Vector3 end)
    {
        var points = Along(begin, end - begin);
        points.Add(points[^1] + (end - points[^1]).UnitOrZero() * Overshoot);
        return points;
    }

    /// <summary>Away behind the caster, down, forward under both fighters, up, and back onto the end anchor.</summary>
    public static List<Vector3> Reverse(Vector3 begin, Vector3 end)
    {
        var way = end - begin;
        var outward = Along(begin, -way);
        var homeward = outward.ConvertAll(point => point + 2 * way);
        var behind = begin - way;
        var beneath = behind - Vector3.UnitY * Plunge;
        return [.. outward, behind, beneath, beneath + 3 * way, homeward[0], .. homeward[..^1], end];
    }

    /// <summary>From the end anchor over the middle to behind the caster, and back under the middle.</summary>
    public static List<Vector3> Loop(Vector3 begin, Vector3 end)
    {
        var (middle, lift) = ((begin + end) / 2, Vector3.UnitY * LoopHeight);
        return [end, middle + lift, 2 * begin - end, middle - lift, end];
    }
}
