namespace WispBrawlers.Platform.Audio;

/// <summary>A clip once it has been synthesised.</summary>
interface IPlayable
{
    IPlayhead Begin();
}

/// <summary>One playing of a clip, read by the mixer.</summary>
interface IPlayhead
{
    /// <summary>Fills up to <see cref="Mixer.BlockFrames"/> stereo frames; false once nothing more will come.</summary>
    bool Read(Span<Vector2> frames, float pitch, bool loop);
}
