/*
 * Mixes the score's cues block by block. Read has StartNotes move due cues into the ringing list
 * and, when a loop passes the end, rewind the counters; AddNote then sums each ringing note into a
 * bus of left, right and reverb, and the third channel feeds the hall.
 */
using WispBrawlers.Platform.Audio.Synthesis;

namespace WispBrawlers.Platform.Audio.Music;

/// <summary>Performs a score as it is heard, so notes and reverb ring on over the loop's seam. Pitch is ignored.</summary>
sealed class ScorePlayhead(Score score) : IPlayhead
{
    const float HallFeedback = 0.84f;

    readonly Reverb hall = new(HallFeedback);
    readonly Vector3[] scratch = new Vector3[Mixer.BlockFrames];

    /// <summary>The notes that are ringing, with their frames counted from the start of the current pass.</summary>
    readonly List<Score.Cue> ringing = new(capacity: 64);

    int frame;
    int nextCue;

    public int Pass { get; private set; }

    public bool Read(Span<Vector2> frames, float pitch, bool loop)
    {
        var bus = scratch.AsSpan(0, frames.Length);
        bus.Clear();
        StartNotes(until: frame + frames.Length, loop);
        for (var i = ringing.Count - 1; i >= 0; i--)
        {
            if (!AddNote(ringing[i], bus))
                ringing.RemoveAt(i);
        }

        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(bus[i].X, bus[i].Y) + hall.Step(bus[i].Z);
        frame += frames.Length;
        return frame < score.Frames || loop || ringing.Count > 0;
    }

    void StartNotes(int until, bool loop)
    {
        while (nextCue < score.Cues.Length && score.Cues[nextCue].Frame < until)
            ringing.Add(score.Cues[nextCue++]);
        if (!loop || until <= score.Frames)
            return;

        // With a score of 1000 frames, a block of 256 from frame 900 has until at 1156: frame
        // becomes -100, and the call below adds the new pass's cues before 156.
        frame -= score.Frames;
        nextCue = 0;
        Pass++;
        // Starts move back by as much as frame did, so a ringing note keeps its place in its
        // samples.
        for (var i = 0; i < ringing.Count; i++)
            ringing[i] = ringing[i] with { Frame = ringing[i].Frame - score.Frames };
        StartNotes(until - score.Frames, loop);
    }

    bool AddNote(Score.Cue note, Span<Vector3> bus)
    {
        var (start, samples, gains) = note;
        // Negative when the note begins inside this block: at -100, the loop leaves the first 100
        // frames untouched.
        var played = frame - start;
        var end = Math.Min(bus.Length, samples.Length - played);
        for (var i = Math.Max(0, -played); i < end; i++)
            bus[i] += gains * samples[played + i];
        return played + bus.Length < samples.Length;
    }
}
