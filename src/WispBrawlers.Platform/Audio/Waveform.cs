using WispBrawlers.Platform.Audio.Synthesis;

namespace WispBrawlers.Platform.Audio;

/// <summary>A synthesised effect: mono samples that play at any pitch.</summary>
/// <param name="seamless">
/// Its end joins its start. At the end of a pass that no other follows, it runs on at full level for a moment, in case
/// the next is merely late, and then fades out.
/// </param>
sealed class Waveform(short[] samples, bool seamless = false) : IPlayable
{
    const int HoldFrames = (int)(0.1f * Mixer.SampleRate);
    const int FadeFrames = (int)(AudioClip.Release * Mixer.SampleRate);

    /// <summary>A pass that comes in the run-on brings the level back up this fast, per frame, rather than at once.</summary>
    const float Rise = 1 / (0.01f * Mixer.SampleRate);

    public IPlayhead Begin() => new Playhead(samples, seamless);

    sealed class Playhead(short[] samples, bool seamless) : IPlayhead
    {
        double position;
        float level = 1;

        /// <summary>Frames into the run-on past an end that no pass followed, or -1.</summary>
        int runOn = -1;

        public int Pass { get; private set; }

        public bool Read(Span<Vector2> frames, float pitch, bool loop)
        {
            for (var i = 0; i < frames.Length; i++, position += pitch)
            {
                if (runOn >= 0 && loop)
                {
                    runOn = -1;
                    Pass++;
                }

                if (position >= samples.Length)
                {
                    if (!loop && !seamless)
                    {
                        frames[i..].Clear();
                        return false;
                    }

                    position %= samples.Length;
                    if (loop)
                        Pass++;
                    else if (runOn < 0)
                        runOn = 0;
                }

                if (runOn >= 0 && ++runOn > HoldFrames + FadeFrames)
                {
                    frames[i..].Clear();
                    return false;
                }

                var wanted = runOn > HoldFrames ? 1 - (float)(runOn - HoldFrames) / FadeFrames : 1;
                level = wanted < level ? wanted : MathF.Min(wanted, level + Rise);

                var at = (int)position;
                var sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(position - at));
                frames[i] = new Vector2(sample * level / Synthesiser.FullScale);
            }

            return true;
        }
    }
}
