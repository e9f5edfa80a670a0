using WispBrawlers.Platform.Audio.Synthesis;

namespace WispBrawlers.Platform.Audio;

/// <summary>A synthesised effect: mono samples that play at any pitch.</summary>
sealed class Waveform(short[] samples) : IPlayable
{
    public IPlayhead Begin() => new Playhead(samples);

    sealed class Playhead(short[] samples) : IPlayhead
    {
        double position;

        public bool Read(Span<Vector2> frames, float pitch, bool loop)
        {
            for (var i = 0; i < frames.Length; i++, position += pitch)
            {
                if (position >= samples.Length)
                {
                    if (!loop)
                    {
                        frames[i..].Clear();
                        return false;
                    }

                    position %= samples.Length;
                }

                var at = (int)position;
                var sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(position - at));
                frames[i] = new Vector2(sample / Synthesiser.FullScale);
            }

            return true;
        }
    }
}
