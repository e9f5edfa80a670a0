using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>Finds the texts on screen that a player could not read in full.</summary>
public static class TextAudit
{
    /// <summary>Line spacing may stick out of a box by this much without any ink doing so.</summary>
    const float Slack = 4;

    /// <summary>Texts that are cut short, or that straddle the edge of the window or of a clipping widget other than a list.</summary>
    public static IEnumerable<string> Clipped() =>
        Labels().Where(label => label.IsClipped || Straddles(label)).Select(label => label.Text);

    /// <summary>The characters that no font can draw.</summary>
    public static string MissingGlyphs() => string.Concat(Labels().Select(label => label.MissingGlyphs));

    static IEnumerable<Label> Labels() => Ui.Current.Visible().OfType<Label>().Where(label => label.Text.Length > 0);

    static bool Straddles(Label label)
    {
        var frame = label.ParentWidget!;
        while (frame is not Canvas && !frame.Clips)
            frame = frame.ParentWidget!;
        var area = SKRect.Inflate(label.BoundsIn(frame), -Slack, -Slack);
        var window = SKRect.Create(frame.Size.X, frame.Size.Y);
        return frame is not ScrollList && window.IntersectsWith(area) && !window.Contains(area);
    }
}
