using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using WispBrawlers.Platform.Audio.Music;
using WispBrawlers.Platform.Audio.Synthesis;

namespace WispBrawlers.Platform.Audio;

/// <summary>
/// The clips described in content/sound. "ui/click" is the recipe "click" of effects/ui.json, "music/kindling" is
/// music/kindling.json, and "voice/man/hurt" is the cry "hurt" of cries.json in the timbre "man" of timbres.json.
/// </summary>
public static class Sounds
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    static readonly ConcurrentDictionary<string, AudioClip> clips = new();
    static readonly ConcurrentDictionary<string, object> files = new();

    /// <summary>
    /// The piece playing and the one readied for the next scene, at 5 to 9 MB each, and the cries of the last few
    /// fighters. A piece that fades out as it gives way keeps its samples until it is silent.
    /// </summary>
    static readonly ClipShelf pieces = new(room: 2), cries = new(room: 48);

    public static IEnumerable<string> EffectNames =>
        from bank in FilesIn("effects")
        from name in Bank<SoundRecipe>($"effects/{bank}").Keys
        select $"{bank}/{name}";

    public static IEnumerable<string> VoiceNames =>
        from timbre in Bank<Timbre>("timbres").Keys
        from cry in Bank<Cry>("cries").Keys
        select $"voice/{timbre}/{cry}";

    public static IEnumerable<string> MusicNames => FilesIn("music").Select(name => $"music/{name}");

    public static AudioClip Get(string name) => clips.GetOrAdd(name, Describe);

    /// <summary>Plays a clip to its end, with no source to stop it.</summary>
    public static void Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        Engine.Current.Services.Mixer?.Start(new Playback(clip) { Volume = volume, Pitch = pitch });

    /// <summary>Has the clips synthesised one by one in the background. With no mixer the list is not even read.</summary>
    public static void Preload(IEnumerable<AudioClip> wanted)
    {
        if (Engine.Current.Services.Mixer is null)
            return;
        Task.Run(async () =>
        {
            foreach (var clip in wanted)
                await clip.Synthesis;
        });
    }

    static AudioClip Describe(string name) => name.Split('/') switch
    {
        ["music", _] => Piece(name, Read<Song>(name)),
        ["voice", var timbre, var cry] => Effect(name, Entry<Timbre>("timbres", timbre).Utter(Entry<Cry>("cries", cry)), cries),
        [var bank, var effect] => Effect(name, Entry<SoundRecipe>($"effects/{bank}", effect)),
        _ => throw new ArgumentException($"\"{name}\" is not the name of a sound.", nameof(name)),
    };

    static AudioClip Effect(string name, SoundRecipe recipe, ClipShelf? shelf = null)
    {
        var seamless = recipe.LoopSeconds > 0;
        return new(name, recipe.Seconds(Note.AsWritten), recipe.Vary, () => new Waveform(Synthesiser.Render(recipe, Note.AsWritten), seamless))
        {
            Shelf = shelf,
            IsSeamless = seamless,
        };
    }

    static AudioClip Piece(string name, Song song) =>
        new(name, song.Seconds, vary: 0, () => new Score(song, Bank<SoundRecipe>("instruments"))) { Shelf = pieces, IsMusic = true };

    static T Entry<T>(string file, string name) => Bank<T>(file).GetValueOrDefault(name)
        ?? throw new InvalidDataException($"sound/{file}.json has no \"{name}\".");

    static Dictionary<string, T> Bank<T>(string file) =>
        (Dictionary<string, T>)files.GetOrAdd(file, Read<Dictionary<string, T>>);

    static T Read<T>(string file)
    {
        using var stream = Assets.Open($"sound/{file}.json");
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Json)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"sound/{file}.json: {error.Message}", error);
        }
    }

    static IEnumerable<string> FilesIn(string folder) =>
        Assets.List($"sound/{folder}").Select(path => Path.GetFileNameWithoutExtension(path));
}
