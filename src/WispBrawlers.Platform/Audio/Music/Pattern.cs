using System.Globalization;

namespace WispBrawlers.Platform.Audio.Music;

/// <summary>
/// Bars of sixteen steps, separated by "|". A drum bar is a grid: "X" hard, "x" soft, "." nothing. Any other bar lists
/// notes ("F#4"), degrees of the bar's chord ("5"), whole chords ("*") and rests ("-"), each with an optional length
/// in steps (":4") that holds until the next one.
/// </summary>
sealed class Pattern
{
    public const int StepsPerBar = 16;

    const float SoftHit = 0.55f;
    const string DrumNote = "A4";

    readonly List<Stroke>[] bars;
    int length = 4;

    public Pattern(string[] lines) =>
        bars = [.. lines.SelectMany(line => line.Split('|', StringSplitOptions.TrimEntries)).Select(ReadBar)];

    public IReadOnlyList<Stroke> Bar(int index) => bars[index % bars.Length];

    List<Stroke> ReadBar(string bar)
    {
        var strokes = new List<Stroke>();
        var steps = bar.All(mark => mark is 'X' or 'x' or '.') ? ReadGrid(bar, strokes) : ReadNotes(bar, strokes);
        if (steps != StepsPerBar)
            throw new InvalidDataException($"The bar \"{bar}\" has {steps} steps instead of {StepsPerBar}.");
        return strokes;
    }

    static int ReadGrid(string bar, List<Stroke> strokes)
    {
        for (var step = 0; step < bar.Length; step++)
        {
            if (bar[step] != '.')
                strokes.Add(new Stroke(DrumNote, step, Steps: 1, Strength: bar[step] == 'X' ? 1 : SoftHit));
        }

        return bar.Length;
    }

    int ReadNotes(string bar, List<Stroke> strokes)
    {
        var step = 0;
        foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            if (parts.Length > 1)
                length = int.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-")
                strokes.Add(new Stroke(parts[0], step, length, Strength: step % 4 == 0 ? 1 : 0.85f));
            step += length;
        }

        return step;
    }

    /// <summary>One note, degree or chord of a bar.</summary>
    internal readonly record struct Stroke(string Symbol, int Step, int Steps, float Strength)
    {
        public int[] Keys(Chord chord, int octave)
        {
            if (Symbol == "*")
                return [chord.KeyOf(3, octave), chord.KeyOf(5, octave), chord.KeyOf(8, octave)];
            return int.TryParse(Symbol, CultureInfo.InvariantCulture, out var degree)
                ? [chord.KeyOf(degree, octave)]
                : [Chord.KeyOf(Symbol)];
        }
    }
}
