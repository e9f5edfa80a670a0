/*
 * Renders a recipe in a fixed order: layers, reverb, clean-up, loop folding, then scaling to 16
 * bits. All steps but the last work in place on one float buffer, whose length covers the layers
 * and the reverb's tail. Randomness comes only from seeds counted up from 0, which is what makes a
 * render repeatable.
 */
using System.Runtime.InteropServices;

namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>Turns a recipe into 16-bit mono samples. The same recipe always gives the same samples.</summary>
static class Synthesiser
{
    public const float FullScale = short.MaxValue;

    const float RoomFeedback = 0.66f;
    const float RumbleHertz = 24;
    const int FadeOutSamples = 256;
    const uint SeedStride = 2654435761;

    public static unsafe short[] Render(SoundRecipe recipe, Note note)
    {
        // A pool would keep a buffer of every size for every worker, long after the last sound was made.
        var count = ToSamples(recipe.RingingSeconds(note));
        // Zeroed because layers are added to what is already there.
        var scratch = NativeMemory.AllocZeroed((nuint)count, sizeof(float));
        try
        {
            // The span dies with the buffer below, so the result has to be a new array, as
            // Quantise makes.
            return Render(recipe, note, new Span<float>(scratch, count));
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    static short[] Render(SoundRecipe recipe, Note note, Span<float> sound)
    {
        AddLayers(sound, recipe, note);
        if (recipe.Reverb > 0)
            AddReverb(sound, recipe.Reverb);
        // Must come before folding: the tail fades to zero here, and a fade after folding would
        // break the join of the loop.
        Tidy(sound);
        if (recipe.LoopSeconds > 0)
            sound = FoldIntoLoop(sound, ToSamples(recipe.LoopSeconds));

        return Quantise(sound, recipe.Level);
    }

    static int ToSamples(float seconds) => (int)(seconds * Mixer.SampleRate);

    static void AddLayers(Span<float> sound, SoundRecipe recipe, Note note)
    {
        var seed = 0u;
        foreach (var layer in recipe.Layers)
        {
            for (var i = 0; i < layer.Notes.Length; i++)
            {
                // Each sounding gets its own seed, so that noise layers don't repeat one another's
                // samples.
                seed += SeedStride;
                var transposed = note with { Hertz = note.Hertz * Note.Ratio(layer.Notes[i]) };
                new LayerRenderer(layer, transposed, seed).AddTo(sound[ToSamples(layer.Start + i * layer.Step)..]);
            }
        }
    }

    static void AddReverb(Span<float> sound, float amount)
    {
        var room = new Reverb(RoomFeedback);
        foreach (ref var sample in sound)
            sample += room.Step(sample * amount).X;
    }

    /// <summary>Removes any offset and ends on zero, either of which would click.</summary>
    static void Tidy(Span<float> sound)
    {
        var rumble = new Filter();
        rumble.Tune(RumbleHertz, resonance: 0.7f);
        for (var i = 0; i < sound.Length; i++)
            sound[i] = rumble.Step(sound[i]).High * MathF.Min(1, (sound.Length - 1f - i) / FadeOutSamples);
    }

    /// <summary>
    /// With a length of 1000, sample 2300 is added to sample 300. The sound must be at least as
    /// long as the loop, or the slice throws.
    /// </summary>
    static Span<float> FoldIntoLoop(Span<float> sound, int length)
    {
        for (var i = length; i < sound.Length; i++)
            sound[i % length] += sound[i];
        return sound[..length];
    }

    static short[] Quantise(ReadOnlySpan<float> sound, float level)
    {
        // Starts just above 0 so that silence divides to 0 rather than to NaN.
        var peak = float.Epsilon;
        foreach (var sample in sound)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var samples = new short[sound.Length];
        // With a peak of 0.5 and a level of 0.7, a sample of 0.25 becomes 0.35 of full scale,
        // 11468. A level above 1 would overflow the short.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(sound[i] / peak * level * FullScale);
        return samples;
    }
}
