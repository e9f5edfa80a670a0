/*
 * Adds one sounding of a layer to a buffer that other soundings share. AddTo works block by block:
 * Oscillate fills the block, Colour filters and saturates it, and Level gives the loudness to
 * reach by its end. Oscillators and filters carry their state from one block to the next, so each
 * sounding needs a renderer of its own.
 */
namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>Renders one sounding of one <see cref="Layer"/>.</summary>
sealed class LayerRenderer(Layer layer, Note note, uint seed)
{
    /// <summary>Glides and envelopes are worked out once for this many samples.</summary>
    const int Block = 24;

    readonly float held = layer.HeldSeconds(note);
    /// <summary>
    /// Cents become a frequency ratio: 12 cents are 0.12 semitones, a ratio of about 1.007.
    /// </summary>
    readonly float detune = Note.Ratio(layer.Detune / 100);
    Oscillator centre = new(layer.Wave, seed);
    Oscillator sharp = new(layer.Wave, seed, startPhase: 0.31f);
    Oscillator flat = new(layer.Wave, seed, startPhase: 0.77f);
    Oscillator modulator = new(Wave.Sine, seed);
    Filter lowPass;
    Filter highPass;
    Filter bandPass;
    Mouth mouth;

    public void AddTo(Span<float> output)
    {
        // Start and length are rounded to samples separately, so the count is clipped to the room
        // left in the output.
        var count = Math.Min(output.Length, (int)((held + layer.Release) * Mixer.SampleRate));
        Span<float> buffer = stackalloc float[Block];
        var level = 0f;
        for (var at = 0; at < count; at += Block)
        {
            var block = buffer[..Math.Min(Block, count - at)];
            var seconds = (float)(at + block.Length) / Mixer.SampleRate;
            Oscillate(block, seconds);
            Colour(block, seconds / held);

            // The level moves in a straight line from the last block's end to this one's, starting
            // from 0, because a jump between blocks would be heard as a buzz.
            var slope = (Level(seconds) - level) / block.Length;
            for (var i = 0; i < block.Length; i++)
            {
                level += slope;
                output[at + i] += block[i] * level;
            }
        }
    }

    void Oscillate(Span<float> block, float seconds)
    {
        var hertz = note.Hertz * Glide(layer.Pitch, seconds / held) * Note.Ratio(layer.Vibrato.At(seconds));
        var step = hertz / Mixer.SampleRate;
        var ringStep = step * layer.Ring.Rate;
        // The depth is in radians and the oscillator bends in cycles, hence the division: a depth
        // of 2 is about 0.32 cycles.
        var ringDepth = layer.Ring.Depth * Decayed(seconds) / MathF.Tau;
        var unison = layer.Detune > 0;
        foreach (ref var sample in block)
        {
            var bend = ringDepth == 0 ? 0 : ringDepth * modulator.Next(ringStep, bend: 0);
            sample = centre.Next(step, bend);
            if (unison)
                sample = 0.6f * sample + 0.4f * (sharp.Next(step * detune, bend) + flat.Next(step / detune, bend));
        }
    }

    /// <summary>
    /// Saturation comes after the filters but before AddTo applies the envelope, so the sound stays
    /// as distorted while it fades.
    /// </summary>
    void Colour(Span<float> block, float progress)
    {
        if (layer.Vowels.Length > 0)
        {
            mouth.Shape(layer.Vowels, progress, layer.Throat);
            foreach (ref var sample in block)
                sample = mouth.Step(sample);
        }

        if (layer.BandPass.Length > 0)
        {
            bandPass.Tune(Glide(layer.BandPass, progress), layer.Resonance);
            foreach (ref var sample in block)
                sample = bandPass.Step(sample).Band;
        }

        if (layer.HighPass.Length > 0)
        {
            highPass.Tune(Glide(layer.HighPass, progress), layer.Resonance);
            foreach (ref var sample in block)
                sample = highPass.Step(sample).High;
        }

        if (layer.LowPass.Length > 0)
        {
            lowPass.Tune(Glide(layer.LowPass, progress), layer.Resonance);
            foreach (ref var sample in block)
                sample = lowPass.Step(sample).Low;
        }

        if (layer.Drive > 0)
        {
            var boost = 1 + layer.Drive;
            foreach (ref var sample in block)
                sample = MathF.Tanh(sample * boost);
        }
    }

    float Level(float seconds)
    {
        // Time is counted at a block's end and so is above 0, which lets an attack of 0 give full
        // level at once.
        var attack = MathF.Min(1, seconds / layer.Attack);
        // Stays 1 until the held time is over. It is squared below, so halfway through the release
        // the level is a quarter.
        var release = Math.Clamp(1 - (seconds - held) / layer.Release, 0, 1);
        // Tremolo only takes level away: a depth of 0.8 swings between 1 and 0.2.
        var tremolo = 1 - (layer.Tremolo.Depth - layer.Tremolo.At(seconds)) / 2;
        return layer.Gain * attack * Decayed(seconds) * release * release * tremolo;
    }

    /// <summary>
    /// The fall begins once the attack is over. With a sustain of 0.4, one Decay later the level is
    /// 0.4 + 0.6 × 0.37, about 0.62.
    /// </summary>
    float Decayed(float seconds) => layer.Decay > 0
        ? float.Lerp(layer.Sustain, 1, MathF.Exp(-MathF.Max(0, seconds - layer.Attack) / layer.Decay))
        : 1;

    /// <summary>Glides by equal ratios, which is how the ear hears pitch.</summary>
    static float Glide(float[] points, float progress)
    {
        // For the points 200, 400 and 100, a progress of 0.75 gives place 1.5, halfway from 400 to
        // 100 by ratio: 200. Progress past 1, during the release, stays on the last point. Points
        // must be above 0 for the ratio to work.
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var from = (int)place;
        return from == points.Length - 1
            ? points[from]
            : points[from] * MathF.Pow(points[from + 1] / points[from], place - from);
    }
}
