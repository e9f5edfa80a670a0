namespace WispBrawlers.Platform.Audio.Music;

/// <summary>A piece of music as it is written: sections of chords, over which tracks play named patterns.</summary>
sealed record Song
{
    /// <summary>Beats a minute; a beat is four steps.</summary>
    public required float Tempo { get; init; }

    public float Gain { get; init; } = 1;
    public required Dictionary<string, Track> Tracks { get; init; }

    /// <summary>Each is a list of lines in the notation of <see cref="Pattern"/>.</summary>
    public required Dictionary<string, string[]> Patterns { get; init; }

    public required Section[] Sections { get; init; }

    public float StepSeconds => 60 / Tempo / 4;

    public float Seconds => Sections.Sum(section => section.Steps) * StepSeconds;
}

/// <summary>One player of a song.</summary>
sealed record Track
{
    public required string Instrument { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Reverb { get; init; }

    /// <summary>The octave of the roots in patterns that follow the chords.</summary>
    public int Octave { get; init; } = 3;
}

/// <summary>A run of bars. A pattern shorter than the section repeats.</summary>
sealed record Section
{
    /// <summary>One chord to a bar, separated by spaces.</summary>
    public required string Chords { get; init; }

    /// <summary>Pattern names by track name.</summary>
    public required Dictionary<string, string> Play { get; init; }

    public string[] Bars => Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int Steps => Bars.Length * Pattern.StepsPerBar;
}
