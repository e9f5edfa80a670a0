/*
 * Tiles pictures into one image in two ways. Join takes frames already in memory, places them
 * without gaps and returns an image that the caller owns. Save reads its files twice, first for
 * their sizes to plan the grid and then to draw them, and writes a captioned PNG. Both fill rows
 * from left to right, take the height of the grid from Rows, and need at least one picture.
 */
using SkiaSharp;

namespace Workshop.Gallery;

/// <summary>Puts many pictures into one.</summary>
public static class ContactSheet
{
    const int SheetWidth = 1920;
    const int Gap = 8;
    const int CaptionHeight = 24;

    public static readonly Color Ground = Color.Hex("#241d4a");

    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Lays frames of one size edge to edge, and disposes them.</summary>
    public static SKImage Join(IEnumerable<SKImage> frames, int columns)
    {
        // Runs the sequence once and in order, which matters when making a frame plays a game
        // forward. The first frame sets the cell size for the rest.
        var all = frames.ToList();
        var (width, height) = (all[0].Width, all[0].Height);
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * Rows(all.Count, columns)));
        surface.Canvas.Clear(Ground);
        for (var i = 0; i < all.Count; i++)
        {
            surface.Canvas.DrawImage(all[i], i % columns * width, i / columns * height, SKSamplingOptions.Default);
            all[i].Dispose();
        }
        return surface.Snapshot();
    }

    /// <summary>Saves thumbnails of picture files, each over its name.</summary>
    public static void Save(IReadOnlyList<string> files, string path)
    {
        var sizes = files.Select(SKBitmap.DecodeBounds).ToList();
        var aspect = sizes.Average(size => (float)size.Width / size.Height);
        // Aims at a grid about 1.5 times as wide as high, captions aside. Twelve pictures of
        // 1280x720 give sqrt(12 * 1.5 / 1.78) = 3.18, so 3 columns, each 632 wide after the gap.
        var columns = Math.Clamp((int)MathF.Round(MathF.Sqrt(files.Count * 1.5f / aspect)), 1, aspect > 1.5f ? 4 : 12);
        var width = Math.Min(sizes.Max(size => size.Width), SheetWidth / columns - Gap);
        var cell = new Vector2(width, width / aspect);
        var pitch = cell + new Vector2(Gap, CaptionHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo((int)(pitch.X * columns), (int)(pitch.Y * Rows(files.Count, columns))));
        var canvas = surface.Canvas;
        canvas.Clear(Ground.Darker(0.6f));
        var caption = new TextBlock();
        for (var i = 0; i < files.Count; i++)
        {
            using var picture = SKImage.FromEncodedData(files[i]);
            // The smaller ratio keeps the whole picture inside the cell, whatever its own aspect.
            var fit = Math.Min(cell.X / picture.Width, cell.Y / picture.Height);
            // Drops the moves made for the previous cell, which would otherwise add up.
            canvas.ResetMatrix();
            canvas.Translate(i % columns * pitch.X + Gap / 2, i / columns * pitch.Y + Gap / 2);
            canvas.DrawImage(picture, SKRect.Create(picture.Width * fit, picture.Height * fit), Shrinking);
            canvas.Translate(0, cell.Y + 2);
            caption.Set(Path.GetFileNameWithoutExtension(files[i]), new TextStyle { Size = 16 }, plain: true);
            caption.Fit(new Vector2(cell.X, CaptionHeight), wrap: false);
            caption.Draw(canvas, alignment: 0);
        }
        using var sheet = surface.Snapshot();
        sheet.SavePng(path);
    }

    /// <summary>
    /// Rounds up, so a part-filled row counts: 7 pictures in 3 columns give 9 / 3 = 3 rows.
    /// </summary>
    static int Rows(int count, int columns) => (count + columns - 1) / columns;
}
