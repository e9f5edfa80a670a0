using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>Places and moves the copies that a row of scenery describes.</summary>
sealed class SceneryLayer : IArenaLayer
{
    const float SmallestScattered = 0.5f;

    /// <summary>Scenery is drawn this far below the floor's edge, so that rounding opens no seam.</summary>
    const float FloorOverlap = 2;

    readonly SceneryData data;
    readonly Copy[] copies;
    readonly Color tint;

    /// <summary>From the pivot to the art's top left corner.</summary>
    readonly Vector2 corner;

    public SceneryLayer(SceneryData data)
    {
        this.data = data;
        copies = [.. data.At.SelectMany(CopiesAt)];
        tint = Color.Hex(data.Tint);
        Art = new ArenaArt(data.Art, SharpnessAt(data.Depth), data.Opaque);
        corner = -new Vector2(data.Pivot) * Art.Size;
    }

    public float Depth => data.Depth;

    public ArenaArt Art { get; }

    public void Paint(SKCanvas canvas, ArenaShot shot)
    {
        var seen = canvas.LocalClipBounds;
        canvas.ClipRect(seen with { Bottom = Math.Max(seen.Top, FloorLayer.HidesBelow(Depth, shot.Eye) + FloorOverlap) });
        var margin = Art.Size.X * (1 + data.Grow) + Math.Abs(data.Travel?[0] ?? 0);
        for (var i = 0; i < copies.Length; i++)
        {
            var copy = copies[i];
            var place = copy.Place + new Vector2(data.Drift * shot.Seconds, 0);
            var (first, last) = (0, 0);
            if (data.Every > 0)
            {
                var reach = margin * Math.Max(1, Math.Abs(copy.Scale));
                first = (int)MathF.Ceiling((seen.Left - reach - place.X) / data.Every);
                last = (int)MathF.Floor((seen.Right + reach - place.X) / data.Every);
            }
            for (var repeat = first; repeat <= last; repeat++)
                PaintCopy(canvas, copy with { Place = place + new Vector2(repeat * data.Every, 0) }, Noise(i, repeat), shot);
        }
    }

    void PaintCopy(SKCanvas canvas, Copy copy, float phase, ArenaShot shot)
    {
        var round = (shot.Seconds / data.Period + phase) % 1;
        var (wave, laggingWave) = float.SinCosPi(round * 2);
        var place = copy.Place + new Vector2(0, data.Bob * wave);
        var alpha = tint.A * (1 - data.Pulse * (wave + 1) / 2);
        if (data.Travel is { } travel)
        {
            place += new Vector2(travel) * round;
            alpha *= Math.Min(1, 2 * float.SinPi(round));
        }
        var scale = copy.Scale * (1 + data.Grow * round);

        var depth = canvas.Save();
        canvas.Translate(place.X, place.Y);
        canvas.Scale(scale, Math.Abs(scale));
        canvas.RotateDegrees(data.Sway * laggingWave + data.Spin * (shot.Seconds + phase * data.Period));
        Art.Draw(canvas, corner, tint.WithAlpha(alpha), data.Blend, shot);
        canvas.RestoreToCount(depth);
    }

    IEnumerable<Copy> CopiesAt(float[] at)
    {
        var copy = new Copy(new Vector2(at), at.Length > 2 ? at[2] : 1);
        if (data.Scatter == 0)
            return [copy];

        // One copy to each slice of the width, so that chance leaves no clumps.
        return Enumerable.Range(0, data.Scatter).Select(i => new Copy(
            copy.Place + new Vector2(data.Spread) * new Vector2((i + Noise(i, 101)) / data.Scatter, Noise(i, 211)),
            copy.Scale * Maths.Mix(SmallestScattered, 1, Noise(i, 307))));
    }

    /// <summary>What is far is baked softer, which reads as depth of field and saves the most where the art is largest.</summary>
    static float SharpnessAt(float depth) => depth switch
    {
        < 5 => 1.68f,
        < 40 => 1.41f,
        < 200 => 1.18f,
        _ => 1,
    };

    /// <summary>A number from 0 to 1 that depends on nothing but its arguments, so an arena looks the same each time.</summary>
    static float Noise(int a, int b)
    {
        var bits = (uint)(a * 0x2C1B3C6D + b * 0x297A2D39 + 0x1B873593);
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    readonly record struct Copy(Vector2 Place, float Scale);
}
