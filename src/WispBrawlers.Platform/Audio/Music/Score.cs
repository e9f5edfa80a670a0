/*
 * Turns a written song into timed cues and their sample buffers, all within the constructor. It
 * walks the sections bar by bar, has CueBar turn each track's strokes into cues, and sorts these
 * by start frame, the order in which ScorePlayhead steps through them. Playheads only read the
 * cues and samples, so they can share one score.
 */
using WispBrawlers.Platform.Audio.Synthesis;

namespace WispBrawlers.Platform.Audio.Music;

/// <summary>A song ready to play: each distinct note synthesised once, and the moments at which they start.</summary>
sealed class Score : IPlayable
{
    const int ConcertKey = 69;
    const float ConcertHertz = 440;

    readonly Song song;
    readonly IReadOnlyDictionary<string, SoundRecipe> instruments;
    readonly Dictionary<(string Instrument, Note Note), short[]> notes = [];

    public Score(Song song, IReadOnlyDictionary<string, SoundRecipe> instruments)
    {
        this.song = song;
        this.instruments = instruments;
        var patterns = song.Patterns.ToDictionary(entry => entry.Key, entry => new Pattern(entry.Value));
        var cues = new List<Cue>();
        var step = 0;
        foreach (var section in song.Sections)
        {
            foreach (var (bar, chord) in section.Bars.Select(Chord.Parse).Index())
            {
                foreach (var (track, pattern) in section.Play)
                    cues.AddRange(CueBar(song.Tracks[track], patterns[pattern].Bar(bar), chord, step));
                step += Pattern.StepsPerBar;
            }
        }

        Cues = [.. cues.OrderBy(cue => cue.Frame)];
        Frames = FrameOf(step);
    }

    public Cue[] Cues { get; }
    public int Frames { get; }

    public IPlayhead Begin() => new ScorePlayhead(this);

    IEnumerable<Cue> CueBar(Track track, IEnumerable<Pattern.Stroke> strokes, Chord chord, int firstStep)
    {
        // Pan -1, 0 and 1 give 0, 45 and 90 degrees: left and right are 1 and 0, about 0.71 each,
        // or 0 and 1, with squares that sum to 1.
        var angle = (track.Pan + 1) * MathF.PI / 4;
        var spread = new Vector3(MathF.Cos(angle), MathF.Sin(angle), track.Reverb);
        var gains = spread * track.Gain * song.Gain / Synthesiser.FullScale;
        return from stroke in strokes
               from key in stroke.Keys(chord, track.Octave)
               let samples = Synthesise(track.Instrument, key, stroke.Steps)
               select new Cue(FrameOf(firstStep + stroke.Step), samples, gains * stroke.Strength);
    }

    short[] Synthesise(string instrument, int key, int steps)
    {
        var recipe = instruments[instrument];
        // Without a layer of length 0 the note gets 0 seconds whatever its steps, so long and
        // short strokes on one key share a buffer.
        var isHeld = recipe.Layers.Any(layer => layer.Length == 0);
        var note = new Note(ConcertHertz * Note.Ratio(key - ConcertKey), isHeld ? steps * song.StepSeconds : 0);
        if (!notes.TryGetValue((instrument, note), out var samples))
            notes[(instrument, note)] = samples = Synthesiser.Render(recipe, note);
        return samples;
    }

    /// <summary>
    /// Counted from the song's start, so rounding never adds up: at tempo 120, step 1 is cut from
    /// 5512.5 to 5512, yet step 2 is exactly 11025.
    /// </summary>
    int FrameOf(int step) => (int)((double)step * song.StepSeconds * Mixer.SampleRate);

    /// <param name="Gains">Left, right and the share for the reverb.</param>
    internal readonly record struct Cue(int Frame, short[] Samples, Vector3 Gains);
}
