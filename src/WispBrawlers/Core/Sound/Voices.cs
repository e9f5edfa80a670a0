namespace WispBrawlers.Core.Sound;

/// <summary>Which voice each hero speaks with.</summary>
public static class Voices
{
    static readonly string[] SlotCries = ["gather", "cast", "unleash", "strike", "hurt", "ultimate"];
    static readonly string[] Greetings = ["greet", "boast", "laugh"];

    /// <summary>The name of the hero's voice in content/sound/timbres.json.</summary>
    public static string TimbreOf(int heroId) => heroId switch
    {
        >= 0 and <= 3 or 39 or >= 53 and <= 56 => "korvath",
        >= 4 and <= 7 or 32 or 33 or 57 or 59 or 60 or 62 => "skarn",
        >= 8 and <= 10 or >= 23 and <= 31 or 43 or >= 63 and <= 66 => "braxo",
        >= 11 and <= 13 or 34 or 35 or 44 => "velgard",
        14 => "quorin",
        >= 15 and <= 19 => "altrex",
        >= 20 and <= 22 => "nocthar",
        >= 36 and <= 38 => "gronmar",
        >= 40 and <= 42 => "pyrrel",
        45 or 46 => "wyllix",
        47 or 48 or 58 or 61 => "woman",
        49 or 51 => "tavish",
        50 => "sabrel",
        52 => "sorvik",
        >= 67 and <= 69 => "vorgul",
        >= 70 and <= 72 => "brannock",
        >= 73 and <= 76 => "aelvira",
        77 => "kranex",
        >= 78 and <= 80 => "umbrax",
        81 or 82 => "zentrel",
        83 => "grimwald",
        _ => "man",
    };

    /// <summary>A clip for each <see cref="VoiceSlot"/>.</summary>
    public static AudioClip[] Set(string timbre) => [.. SlotCries.Select(cry => Sounds.Get($"voice/{timbre}/{cry}"))];

    /// <summary>What the hero calls in the roster. Neighbours who share a voice take turns through the greetings.</summary>
    public static AudioClip Greeting(int heroId) => Sounds.Get($"voice/{TimbreOf(heroId)}/{Greetings[heroId % Greetings.Length]}");

    public static bool HasHighDeathCry(int heroId) => heroId is 47 or 48;
}
