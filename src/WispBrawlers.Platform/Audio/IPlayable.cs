namespace WispBrawlers.Platform.Audio;

/// <summary>A clip once it has been synthesised.</summary>
interface IPlayable
{
    IPlayhead Begin();
}

/// <summary>One playing of a clip, read by the mixer.</summary>
interface IPlayhead
{
    /// <summary>How many times it has started over from the beginning.</summary>
    int Pass { get; }

    /// <summary>Fills up to <see cref="Mixer.BlockFrames"/> stereo frames; false once nothing more will come. With <paramref name="loop"/> the pass after this one is wanted too.</summary>
    bool Read(Span<Vector2> frames, float pitch, bool loop);
}
