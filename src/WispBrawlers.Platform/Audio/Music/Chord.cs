namespace WispBrawlers.Platform.Audio.Music;

/// <summary>A triad written as "C", "F#m" or "Bbsus". Keys count semitones, with A4 at 69.</summary>
readonly record struct Chord(int Root, int Third)
{
    const string Letters = "C D EF G A B";
    const int Octave = 12;
    const int Fifth = 7;

    /// <summary>Roots above this are played an octave down, so that chords stay close to one another.</summary>
    const int HighestRoot = 7;

    public static Chord Parse(string text)
    {
        var (root, quality) = ReadLetter(text);
        var third = quality switch
        {
            "" => 4,
            "m" => 3,
            "sus" => 5,
            _ => throw new InvalidDataException($"\"{text}\" is not a chord."),
        };
        return new Chord(root > HighestRoot ? root - Octave : root, third);
    }

    /// <summary>The key of a note such as "F#4".</summary>
    public static int KeyOf(string note)
    {
        var (semitone, octave) = ReadLetter(note);
        if (octave is not [>= '0' and <= '8'])
            throw new InvalidDataException($"\"{note}\" is not a note.");
        return semitone + Octave * (octave[0] - '0' + 1);
    }

    /// <summary>The key of a degree of this chord: 1, 3 and 5, or 8, 10, 12 and 15 in the octaves above.</summary>
    public int KeyOf(int degree, int octave) => Root + Octave * (octave + 1) + degree switch
    {
        1 => 0,
        3 => Third,
        5 => Fifth,
        8 => Octave,
        10 => Octave + Third,
        12 => Octave + Fifth,
        15 => 2 * Octave,
        _ => throw new InvalidDataException($"A chord has no degree {degree}."),
    };

    static (int Semitone, string After) ReadLetter(string text)
    {
        var semitone = Letters.IndexOf(text[0]);
        if (semitone < 0)
            throw new InvalidDataException($"\"{text}\" does not begin with a note's letter.");
        return text[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }
}
