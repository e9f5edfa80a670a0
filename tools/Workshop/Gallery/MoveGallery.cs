namespace Workshop.Gallery;

/// <summary>A strip of each clip: its key poses, and what lies half-way between them.</summary>
public sealed class MoveGallery : IGalleryGroup
{
    const float Scale = 0.6f;
    const int Frames = 9;

    public string Name => "moves";

    public IEnumerable<Shot> Shots() => FighterClips.All.Values.Where(clip => clip.Duration > 0).Select(clip =>
        FigureSketch.Sheet(clip.Name, Frames, rows: 1, Scale, canvas =>
        {
            for (var frame = 0; frame < Frames; frame++)
                canvas.Figure(heroId: 0, new Vector2(frame, 0), Scale, clip.Name, TimeAt(clip, frame / (Frames - 1f)));
        }));

    /// <summary>Spreads the frames evenly over the keys, not over the time, so that a fast strike is not missed.</summary>
    static float TimeAt(Clip clip, float progress)
    {
        var place = progress * (clip.Keys.Length - 1);
        var key = Math.Min((int)place, clip.Keys.Length - 2);
        return Maths.Mix(clip.Keys[key].Time, clip.Keys[key + 1].Time, place - key);
    }
}
