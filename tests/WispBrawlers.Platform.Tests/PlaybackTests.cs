/*
 * Checks how a Playback's volume moves over time, by mixing blocks and reading the level that each
 * ends on. The sound is a constant 1, so the level is the playback's own gain. The calls to Levels
 * for the music continue one another, so their order matters.
 */
using WispBrawlers.Platform.Audio;

namespace WispBrawlers.Platform.Tests;

public sealed class PlaybackTests
{
    [Fact]
    public async Task Faded_music_swells_and_stops_in_a_glide_while_an_effect_starts_at_once()
    {
        var clip = new AudioClip("steady", seconds: 1, vary: 0, () => new Constant());
        await clip.Synthesis;
        var music = new Playback(clip) { FadeSeconds = 0.5f, Volume = 0.2f, Loop = true };
        var effect = new Playback(clip) { Volume = 0.7f };

        Assert.Equal(0.7f, Levels(effect, blocks: 1)[0], 0.01f);
        var start = Levels(music, blocks: 100);
        Assert.InRange(start[0], 0, 0.02f);
        music.Volume = 0.7f;
        var swell = Levels(music, blocks: 100);
        music.Stopped = true;
        var stop = Levels(music, blocks: 100);

        Assert.Equal(0.2f, start[^1], 0.001f);
        Assert.Equal(0.7f, swell[^1], 0.001f);
        // The steepest rise from block to block in decibels; a jump from 0.2 to 0.7 would be about
        // 10.9.
        var steepest = swell.Zip(swell.Skip(1), (before, after) => 20 * MathF.Log10(after / before)).Max();
        Assert.InRange(steepest, 0, 0.6f);
        // If the music never falls silent the index is -1, which fails the range too.
        Assert.InRange(Array.FindIndex(stop, level => level == 0) * Mixer.BlockFrames / (float)Mixer.SampleRate, 0.4f, 0.55f);
    }

    /// <summary>The level at the end of each block.</summary>
    static float[] Levels(Playback playback, int blocks)
    {
        var mix = new Vector2[Mixer.BlockFrames];
        var scratch = new Vector2[Mixer.BlockFrames];
        return [.. Enumerable.Range(0, blocks).Select(_ =>
        {
            // Cleared so that each level stands for one block alone.
            Array.Clear(mix);
            playback.AddTo(mix, scratch);
            return mix[^1].X;
        })];
    }

    sealed class Constant : IPlayable, IPlayhead
    {
        public int Pass => 0;

        public IPlayhead Begin() => this;

        public bool Read(Span<Vector2> frames, float pitch, bool loop)
        {
            frames.Fill(Vector2.One);
            return true;
        }
    }
}
