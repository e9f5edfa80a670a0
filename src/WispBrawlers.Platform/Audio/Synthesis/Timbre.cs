namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>A wordless call: a pitch contour, in multiples of the speaker's pitch, over a run of vowels.</summary>
sealed record Cry
{
    public required float Length { get; init; }
    public required float[] Pitch { get; init; }
    public required string Vowels { get; init; }
    public float Attack { get; init; } = 0.02f;
    public float Release { get; init; } = 0.1f;
    public float Level { get; init; } = 0.5f;

    /// <summary>As <see cref="Layer.Notes"/>: more than one entry makes a laugh or a call of several syllables.</summary>
    public float[] Notes { get; init; } = [0];

    public float Step { get; init; }
}

/// <summary>What sets one speaker apart from another.</summary>
sealed record Timbre
{
    const float BreathLead = 0.025f;

    /// <summary>The speaking pitch in hertz.</summary>
    public required float Pitch { get; init; }

    public Wave Wave { get; init; } = Wave.Saw;
    public float Throat { get; init; } = 1;
    public float Breath { get; init; } = 0.3f;

    /// <summary>The level of a growl an octave below.</summary>
    public float Rasp { get; init; }

    public float Detune { get; init; }
    public Wobble Ring { get; init; }
    public Wobble Vibrato { get; init; } = new(Rate: 7, Depth: 0.25f);
    public float Reverb { get; init; } = 0.2f;

    public SoundRecipe Utter(Cry cry)
    {
        var mouthed = new Layer
        {
            Length = cry.Length,
            Attack = cry.Attack,
            Release = cry.Release,
            Decay = cry.Length,
            Sustain = 0.4f,
            Notes = cry.Notes,
            Step = cry.Step,
            Vowels = cry.Vowels,
            Throat = Throat,
        };
        var tone = mouthed with
        {
            Wave = Wave,
            Start = BreathLead,
            Pitch = [.. cry.Pitch.Select(ratio => ratio * Pitch)],
            Detune = Detune,
            Ring = Ring,
            Vibrato = Vibrato,
            Drive = Rasp,
        };
        var growl = tone with
        {
            Pitch = [.. tone.Pitch.Select(hertz => hertz / 2)],
            Gain = Rasp * 0.6f,
            Vibrato = new(Rate: 37, Depth: 1.2f),
            Tremolo = new(Rate: 29, Depth: 0.8f),
        };
        var breath = mouthed with { Wave = Wave.Noise, Gain = Breath * 2, Decay = cry.Length / 3, Sustain = 0.25f };
        return new SoundRecipe
        {
            Layers = Rasp > 0 ? [tone, breath, growl] : [tone, breath],
            Level = cry.Level,
            Reverb = Reverb,
            Vary = 0.04f,
        };
    }
}
