/*
 * Draws a fixed mix of full-screen layers, turning images, additive particles and text with plain
 * Skia calls, as a yardstick for the game's own frames. The constructor makes the images, the text
 * and the paints once, and Draw only places them, so a frame's cost is the drawing itself.
 * Positions depend on nothing but the index and the frame number, which makes each run draw the
 * same pictures. The scene owns its Skia objects until Dispose.
 */
using SkiaSharp;

namespace Workshop.Bench;

/// <summary>About a fight's worth of drawing done straight with Skia: what a frame costs on this machine with no engine at all.</summary>
sealed class FloorScene : IDisposable
{
    const int Layers = 3;
    const int Images = 60;
    const int Particles = 1000;
    const int Labels = 60;
    const int ImageSide = 96;
    const int ParticleSide = 24;

    readonly Vector2 size;
    readonly SKImage[] layers;
    readonly SKImage image = Glow(new Vector2(ImageSide), SKColors.Orange);
    readonly SKImage particle = Glow(new Vector2(ParticleSide), SKColors.DeepSkyBlue);
    /// <summary>
    /// Each particle shows the whole sprite, so these source rectangles never change.
    /// </summary>
    readonly SKRect[] particleSources = [.. Enumerable.Repeat(SKRect.Create(ParticleSide, ParticleSide), Particles)];
    /// <summary>
    /// Refilled in every Draw, which spares the frame an allocation.
    /// </summary>
    readonly SKRotationScaleMatrix[] particlePlaces = new SKRotationScaleMatrix[Particles];
    readonly SKPaint additive = new() { BlendMode = SKBlendMode.Plus };
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKTextBlob label;

    public FloorScene(Vector2 size)
    {
        this.size = size;
        layers = [.. Enumerable.Range(0, Layers).Select(_ => Glow(size, SKColors.Indigo))];
        // FromFile gives null when the font can't be loaded, and the default typeface steps in
        // below. Only a face loaded here is disposed of, not the shared default.
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "kanit.ttf"));
        using var font = new SKFont(face ?? SKTypeface.Default, size: 20);
        label = SKTextBlob.Create("Power 12,345", font)!;
    }

    public void Draw(SKCanvas canvas, int frame)
    {
        canvas.Clear(SKColors.Black);
        // The layers sway sideways by up to 1, 2 and 3 pixels, so they are not quite in step.
        for (var i = 0; i < Layers; i++)
            canvas.DrawImage(layers[i], MathF.Sin(frame * 0.02f) * (i + 1), 0, Drawing.Smooth);

        for (var i = 0; i < Images; i++)
        {
            canvas.Save();
            // Moving first and turning second spins each image about its own place. Drawing it
            // from -48 puts its centre there, and Save and Restore keep one image's transform from
            // the next.
            canvas.Translate(Scatter(i, frame));
            canvas.RotateDegrees(frame + i * 6);
            canvas.DrawImage(image, -ImageSide / 2, -ImageSide / 2, Drawing.Smooth);
            canvas.Restore();
        }

        for (var i = 0; i < Particles; i++)
        {
            // The doubled frame moves particles two pixels a frame, against one for the images.
            var place = Scatter(i, frame * 2);
            particlePlaces[i] = SKRotationScaleMatrix.CreateTranslation(place.X, place.Y);
        }
        // One call draws all the particles, and the additive paint makes them brighten where they
        // overlap.
        canvas.DrawAtlas(particle, particleSources, particlePlaces, Drawing.Smooth, additive);

        for (var i = 0; i < Labels; i++)
        {
            // Frame 0 keeps the labels still. Their indices go on from 60, after those of the
            // images, so they don't start from the same places.
            var place = Scatter(i + Images, frame: 0);
            canvas.DrawText(label, place.X, place.Y, ink);
        }
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[.. layers, image, particle, additive, ink, label])
            resource.Dispose();
    }

    /// <summary>
    /// Paints a glow that fades from full colour at the centre to clear at half the width. On a
    /// surface wider than it is high, the circle is cut off at the top and bottom.
    /// </summary>
    static SKImage Glow(Vector2 pixels, SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(pixels.X / 2, pixels.Y / 2), pixels.X / 2, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        using var painted = surface.Snapshot();
        // Uploads the picture as a texture, so that Draw doesn't have to; BakedImages.Gpu must be
        // ready before a scene is made. The texture doesn't count towards Skia's cache budget.
        return painted.ToTextureImage(BakedImages.Gpu, mipmapped: false, budgeted: false);
    }

    /// <summary>Steps of two unrelated fractions of the screen spread any number of things evenly over it.</summary>
    SKPoint Scatter(int index, int frame) => new((index * 0.7549f * size.X + frame) % size.X, index * 0.5698f * size.Y % size.Y);
}
