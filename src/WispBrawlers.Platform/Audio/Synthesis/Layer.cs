namespace WispBrawlers.Platform.Audio.Synthesis;

enum Wave { Sine, Triangle, Saw, Square, Pulse, Noise, Crackle }

/// <summary>
/// One oscillator with its filters and envelope. Times are in seconds. A list of numbers is a glide: its points are
/// spread evenly over the layer's length.
/// </summary>
sealed record Layer
{
    public Wave Wave { get; init; }

    /// <summary>In hertz, or for an instrument in multiples of the note. For a crackle, pops a second.</summary>
    public float[] Pitch { get; init; } = [1];

    public float Gain { get; init; } = 1;
    public float Start { get; init; }

    /// <summary>0 holds the layer as long as the note.</summary>
    public float Length { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls two thirds of the way to <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }

    /// <summary>The fade after the layer's length.</summary>
    public float Release { get; init; } = 0.02f;

    /// <summary>Plays the layer once for each entry, that many semitones higher, <see cref="Step"/> apart.</summary>
    public float[] Notes { get; init; } = [0];

    public float Step { get; init; }

    /// <summary>Adds two copies, this many cents sharp and flat.</summary>
    public float Detune { get; init; }

    /// <summary>Phase modulation by a sine at <c>Rate</c> times the pitch, fading with the level: bells and metal.</summary>
    public Wobble Ring { get; init; }

    /// <summary>Depth in semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>Depth from 0 to 1.</summary>
    public Wobble Tremolo { get; init; }

    public float[] LowPass { get; init; } = [];
    public float[] HighPass { get; init; } = [];
    public float[] BandPass { get; init; } = [];
    public float Resonance { get; init; } = 0.8f;

    /// <summary>Vowels that the layer is mouthed through in turn, from a, e, i, o, u and m.</summary>
    public string Vowels { get; init; } = "";

    /// <summary>Scales the vowels' resonances: below 1 a giant, above 1 a sprite.</summary>
    public float Throat { get; init; } = 1;

    /// <summary>Saturation; 0 is clean.</summary>
    public float Drive { get; init; }

    public float HeldSeconds(Note note) => Length > 0 ? Length : note.Seconds;

    public float EndSeconds(Note note) => Start + Step * (Notes.Length - 1) + HeldSeconds(note) + Release;
}

/// <summary>A periodic change to a layer.</summary>
readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float seconds) => Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}
