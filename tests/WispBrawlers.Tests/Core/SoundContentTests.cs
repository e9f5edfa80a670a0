/*
 * Renders the game's effects, voices and music without a mixer and judges the raw samples. Effects
 * and voices are checked together in parallel for peak and loudness; each piece of music gets its
 * own case, with its length, its level second by second and its loop seam examined as well.
 */
namespace WispBrawlers.Tests.Core;

public sealed class SoundContentTests
{
    const float Silent = 0.02f;

    public SoundContentTests() => Assets.Mount(typeof(Game).Assembly);

    public static TheoryData<string> Music()
    {
        // Static test data can be asked for before any constructor has run, so the content is
        // mounted here too.
        Assets.Mount(typeof(Game).Assembly);
        return [.. Sounds.MusicNames];
    }

    [Fact]
    public void No_effect_or_voice_clips_or_is_silent()
    {
        var names = Sounds.EffectNames.Concat(Sounds.VoiceNames).ToList();

        var faulty = names.AsParallel().Where(name =>
        {
            var clip = Sounds.Get(name);
            var samples = clip.Render(clip.Length);
            // Written as a negated pass, so that a clip with NaN samples, for which comparisons
            // are false, counts as faulty.
            return !(Peak(samples) < Mixer.Ceiling && Loudness(samples) > Silent);
        });

        Assert.NotEmpty(names);
        Assert.Empty(faulty.ToList());
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void A_piece_is_long_never_clips_never_falls_silent_and_loops_without_a_click(string name)
    {
        const int second = Mixer.SampleRate * Mixer.Channels;
        var clip = Sounds.Get(name);

        // Renders one second past the end, so that the samples run over the seam into the repeat.
        var samples = clip.Render(clip.Length + 1);

        Assert.True(clip.Length >= 45);
        Assert.InRange(Peak(samples), 0.5f, 1);
        for (var at = 0; at + second <= samples.Length; at += second)
            Assert.True(Loudness(samples.AsSpan(at, second)) > 0.05f, $"{name} is quiet at {at / second} s");

        // A cut at the seam would be a step far larger than those just before it and those of the opening beat together.
        var seam = (int)((double)clip.Length * Mixer.SampleRate) * Mixer.Channels;
        var allowed = LargestStep(samples, seam - 4096, seam - 64) + LargestStep(samples, 0, 64);
        Assert.InRange(LargestStep(samples, seam - 64, seam + 32), 0, allowed);
    }

    static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>
    /// Root mean square on a linear scale, not LUFS: a steady level of 0.5 gives 0.5.
    /// </summary>
    static float Loudness(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / samples.Length);
    }

    /// <summary>
    /// Compares a sample with the next one of the same channel, as the channels are interleaved.
    /// </summary>
    static float LargestStep(float[] samples, int from, int to) =>
        Enumerable.Range(from, to - from).Max(i => Math.Abs(samples[i + Mixer.Channels] - samples[i]));
}
