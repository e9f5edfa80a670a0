namespace WispBrawlers.Platform.Audio;

/// <summary>A sound or a piece of music from <see cref="Sounds"/>. It is synthesised only when a mixer first needs it.</summary>
public sealed class AudioClip
{
    readonly Func<IPlayable> synthesise;
    readonly Lock starting = new();
    Task<IPlayable>? synthesis;

    internal AudioClip(string name, float seconds, float vary, Func<IPlayable> synthesise)
    {
        Name = name;
        Length = seconds;
        Vary = vary;
        this.synthesise = synthesise;
    }

    /// <summary>How long a clip with loop points takes to fade away, when stopped or when no pass follows its last.</summary>
    internal const float Release = 0.15f;

    public string Name { get; }

    /// <summary>It has loop points: a pass that follows another, or itself, joins it without a seam.</summary>
    internal bool IsSeamless { get; init; }

    /// <summary>A piece of music, which the mixer keeps apart from the effects.</summary>
    internal bool IsMusic { get; init; }

    /// <summary>In seconds. Its reverb may ring on a little longer.</summary>
    public float Length { get; }

    /// <summary>The share by which the pitch of one playing may differ from the next.</summary>
    internal float Vary { get; }

    /// <summary>Asking for it starts the work, on a worker thread.</summary>
    internal Task<IPlayable> Synthesis
    {
        get
        {
            Shelf?.Keep(this);
            lock (starting)
                return synthesis ??= Task.Run(synthesise);
        }
    }

    /// <summary>Without one, the samples are kept for good.</summary>
    internal ClipShelf? Shelf { get; init; }

    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>, as if looped and before the limiter. For tools and checks.</summary>
    public float[] Render(float seconds)
    {
        var playhead = Synthesis.GetAwaiter().GetResult().Begin();
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        var frames = Mixer.AsFrames(samples);
        for (var at = 0; at < frames.Length; at += Mixer.BlockFrames)
            playhead.Read(frames.Slice(at, Math.Min(Mixer.BlockFrames, frames.Length - at)), pitch: 1, loop: true);
        return samples;
    }

    public override string ToString() => Name;

    /// <summary>Lets go of the samples. A playing that has begun keeps them, and the next has them made anew.</summary>
    internal void Forget()
    {
        lock (starting)
            synthesis = null;
    }
}
