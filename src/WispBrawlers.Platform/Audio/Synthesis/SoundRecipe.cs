namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>A sound effect or an instrument, as layers that sound together.</summary>
sealed record SoundRecipe
{
    const float ReverbTail = 0.45f;

    public required Layer[] Layers { get; init; }

    /// <summary>The peak that the finished sound is scaled to, where 1 is full scale.</summary>
    public float Level { get; init; } = 0.7f;

    /// <summary>How much of the sound is sent to the reverb.</summary>
    public float Reverb { get; init; }

    /// <summary>Each playing is up to this share higher or lower, so that repeats don't tire the ear.</summary>
    public float Vary { get; init; }

    /// <summary>When above 0 the sound is this long, and what rings past the end is laid over the start.</summary>
    public float LoopSeconds { get; init; }

    /// <summary>The length without the reverb's tail.</summary>
    public float Seconds(Note note) => LoopSeconds > 0 ? LoopSeconds : DrySeconds(note);

    public float RingingSeconds(Note note) => DrySeconds(note) + (Reverb > 0 ? ReverbTail : 0);

    float DrySeconds(Note note) => Layers.Max(layer => layer.EndSeconds(note));
}
