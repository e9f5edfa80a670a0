/*
 * Yields five camera views of each arena, and one painted sheet with all the thumbnails. ShotsOf
 * names each view after the arena's place in Arena.All, and its local View function builds the
 * scene when the shot is run: arena, camera, then two fighters either side of the eye.
 * PaintThumbnails needs no game and draws straight to a canvas.
 */
using SkiaSharp;
using WispBrawlers.Battle.Arenas;

namespace Workshop.Gallery;

/// <summary>Each arena as the camera meets it: wide, close, zoomed in, and at the ends of its range on a 21:9 screen.</summary>
public sealed class ArenaGallery : IGalleryGroup
{
    static readonly Vector2 UltraWide = new(1680, 720);

    public string Name => "arenas";

    public IEnumerable<Shot> Shots() => Arena.All.SelectMany(ShotsOf).Append(Shot.Painted("thumbnails", 1440, 540, PaintThumbnails));

    static IEnumerable<Shot> ShotsOf(Arena arena, int id)
    {
        yield return View("wide", new Vector2(0, 0), fieldOfView: 60, gap: 8);
        yield return View("close", new Vector2(2, -3.8f), fieldOfView: 45, gap: 3);
        yield return View("zoomed", new Vector2(-4, -3.8f), fieldOfView: 30, gap: 3);
        yield return View("low-left", new Vector2(-17, -3.8f), fieldOfView: 60, gap: 3) with { Size = UltraWide };
        yield return View("high-right", new Vector2(17, 6.6f), fieldOfView: 60, gap: 3) with { Size = UltraWide };

        Shot View(string name, Vector2 eye, float fieldOfView, float gap) => Shot.Of($"{id}-{name}", game =>
        {
            Scene.Add(arena.Build()).Active = true;
            var camera = Camera.Create();
            Scene.Add(camera.Node);
            camera.Position = Camera.Home + new Vector3(eye, 0);
            camera.FieldOfView = fieldOfView;
            // The ids vary with the arena, so each shows another pair: arena 2 gets heroes 14 and
            // 54.
            Stand(heroId: id * 7, eye.X - gap / 2, isEnemy: false);
            Stand(heroId: id * 7 + 40, eye.X + gap / 2, isEnemy: true);
            game.Run(seconds: 1);
        });
    }

    static void Stand(int heroId, float x, bool isEnemy)
    {
        var node = Scene.Add(new Node { LocalPosition = new Vector3(x, FighterSize.StandingY, 0) });
        FighterRig.Attach(node, heroId, isEnemy).Skeleton.FlipX = isEnemy;
    }

    static void PaintThumbnails(SKCanvas canvas)
    {
        // Three cells across, so arena 4 lands at (480, 270). The 1440x540 sheet holds six; a
        // seventh would fall outside it.
        foreach (var (id, arena) in Arena.All.Index())
            arena.Thumbnail.Draw(canvas, SKRect.Create(id % 3 * 480, id / 3 * 270, 480, 270));
    }
}
