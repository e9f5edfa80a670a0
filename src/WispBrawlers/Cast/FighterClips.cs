/*
 * Loads the shared clips once, when the class is first used, by joining two JSON files: clips.json
 * lists timed keys and poses.json the poses they name. KeyOf parses a key, PoseNamed resolves its
 * pose through any "like" chain, and Overlaid writes the changed bones over a basis. A pose is an
 * array with one BonePose per bone, in the order of BoneNames. Clips with an "air" entry also
 * yield a twin under the name plus InAir.
 */
using System.Globalization;
using System.Text.Json;

namespace WispBrawlers.Cast;

/// <summary>The clips of content/animation, which every archetype shares. See docs/cast.md.</summary>
public static class FighterClips
{
    public const string Idle = "idle_L";
    public const string Hover = "idle_fly_L";
    public const string Regal = "idle_fly_L2";
    public const string Victory = "victory_1";
    public const string Defeat = "defeat";
    public const string Portrait = "portrait";

    /// <summary>Ends the name of a clip's twin for a fighter in the air.</summary>
    public const string InAir = "_air";

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and Load needs these names.
    /// The default build will do, since a build changes the bones' places but not their names or
    /// order.
    /// </summary>
    static readonly string[] BoneNames = [.. FighterBones.Of(new Build()).Select(bone => bone.Name)];

    public static IReadOnlyDictionary<string, Clip> All { get; } = Load();

    /// <summary>The move that a hero shows off on the hero screen.</summary>
    public static string PreviewOf(int heroId) => heroId switch
    {
        >= 4 and <= 7 => "skill_0_L_1",
        >= 15 and <= 19 => "skill_3",
        >= 49 and <= 51 => "skill_2_2",
        _ => "skill_2",
    };

    static Dictionary<string, Clip> Load()
    {
        using var poses = JsonDocument.Parse(Assets.ReadText("animation/poses.json"));
        using var clips = JsonDocument.Parse(Assets.ReadText("animation/clips.json"));
        Dictionary<string, Clip> all = [];
        foreach (var entry in clips.RootElement.EnumerateObject())
        {
            var keys = entry.Value.GetProperty("keys").GetString()!.Split(", ").Select(key => KeyOf(key, poses.RootElement));
            // A clip without "loopFrom" gets null here. The keys are put into an array at once,
            // while the JSON documents they are read from are still open.
            var clip = new Clip(entry.Name, [.. keys], entry.Value.TryGetProperty("loopFrom", out var from) ? from.GetSingle() : null);
            all.Add(clip.Name, clip);
            if (entry.Value.TryGetProperty("air", out var legs))
            {
                // The air pose changes only the bones it names itself, in every key alike; a
                // "like" in it is not followed.
                var overlay = poses.RootElement.GetProperty(legs.GetString()!);
                var airKeys = clip.Keys.Select(key => key with { Pose = Overlaid(key.Pose, overlay) });
                all.Add(clip.Name + InAir, clip with { Name = clip.Name + InAir, Keys = [.. airKeys] });
            }
        }
        return all;
    }

    /// <summary>Reads "TIME POSE" or "TIME POSE EASE".</summary>
    static ClipKey KeyOf(string text, JsonElement poses)
    {
        // For example, "0.25 guard" is the pose "guard" at time 0.25 with KeyEase.Smooth; a third
        // word names another ease, in any case.
        var words = text.Split(' ');
        var ease = words.Length > 2 ? Enum.Parse<KeyEase>(words[2], ignoreCase: true) : KeyEase.Smooth;
        return new ClipKey(float.Parse(words[0], CultureInfo.InvariantCulture), PoseNamed(words[1], poses), ease);
    }

    /// <summary>
    /// Starts from the pose named by "like", or from rest for all bones if there is none, so a
    /// chain of "like" must end at a pose without one.
    /// </summary>
    static BonePose[] PoseNamed(string name, JsonElement poses)
    {
        if (!poses.TryGetProperty(name, out var pose))
            throw new InvalidDataException($"animation/poses.json has no pose '{name}'.");
        var basis = pose.TryGetProperty("like", out var like)
            ? PoseNamed(like.GetString()!, poses)
            : Array.ConvertAll(BoneNames, _ => BonePose.Rest);
        return Overlaid(basis, pose);
    }

    static BonePose[] Overlaid(BonePose[] basis, JsonElement changes)
    {
        // Works on a copy, so the basis keeps its values. A named bone is replaced whole, not
        // merged: if the basis moves and turns the head and the change gives only an angle, the
        // head's offset returns to rest.
        BonePose[] pose = [.. basis];
        foreach (var change in changes.EnumerateObject().Where(change => change.Name != "like"))
        {
            var bone = Array.IndexOf(BoneNames, change.Name);
            if (bone < 0)
                throw new InvalidDataException($"animation/poses.json: no bone is named '{change.Name}'.");
            pose[bone] = BonePoseOf(change.Value);
        }
        return pose;
    }

    /// <summary>
    /// Accepts three forms: a number is an angle, an array is angle, x and y, and an object names
    /// its values. So [30, 2, -4] turns by 30 and shifts by (2, -4), while an object that leaves
    /// out "scale" gets 1 and 0 for anything else missing.
    /// </summary>
    static BonePose BonePoseOf(JsonElement value)
    {
        float Read(string name, float otherwise = 0) => value.TryGetProperty(name, out var number) ? number.GetSingle() : otherwise;
        return value.ValueKind switch
        {
            JsonValueKind.Number => BonePose.Rest with { Angle = value.GetSingle() },
            JsonValueKind.Array => BonePose.Rest with { Angle = value[0].GetSingle(), Offset = new(value[1].GetSingle(), value[2].GetSingle()) },
            _ => new BonePose(Read("angle"), new Vector2(Read("x"), Read("y")), Read("scale", 1), (int)Read("frame")),
        };
    }
}
