/*
 * Renders each arena off screen and judges it by its raw pixels. Showing builds the arena and a
 * camera in a bare game, and Pixels turns the current frame into a colour array. One test roams
 * with the camera and searches for gaps, the other compares frames with time stopped and running.
 */
using SkiaSharp;
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Tests.Battle;

public class ArenaTests
{
    /// <summary>
    /// Painted behind the arena, so a single pixel of exactly this colour means the scenery does
    /// not cover the view there.
    /// </summary>
    static readonly Color Void = Color.Hex("#f0f");

    public static TheoryData<int> Ids => [.. Enumerable.Range(0, Arena.All.Count)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void An_arena_fills_an_ultra_wide_screen_wherever_the_camera_goes(int id)
    {
        using var game = Showing(id, out var camera);

        foreach (var (x, y, fieldOfView) in new[] { (-17, -5, 60), (17, -5, 60), (-17, 7, 60), (17, 7, 60), (0, 0, 60), (5, -5, 30), (-11, 6, 72), (11, 6, 72) })
        {
            camera.Position = Camera.Home + new Vector3(x, y, 0);
            camera.FieldOfView = fieldOfView;
            Assert.False(Pixels(game).Contains(Void), $"A gap shows from ({x}, {y}) at {fieldOfView} degrees.");
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void An_arena_moves_with_game_time_and_holds_still_without_it(int id)
    {
        using var game = Showing(id, out _);
        var before = Pixels(game);

        // Stopped time comes first, because both comparisons use the same starting frame.
        Time.Scale = 0;
        game.Run(seconds: 1);
        Assert.True(before.SequenceEqual(Pixels(game)));

        Time.Scale = 1;
        game.Run(seconds: 1);
        Assert.False(before.SequenceEqual(Pixels(game)));
    }

    static TestGame Showing(int id, out Camera camera)
    {
        var game = TestGame.Bare();
        game.Engine.ScreenSize = new Vector2(210, 90);
        Scene.Add(Arena.All[id].Build()).Active = true;
        camera = Camera.Create();
        camera.Background = Void;
        Scene.Add(camera.Node);
        return game;
    }

    static SKColor[] Pixels(TestGame game)
    {
        using var picture = game.Picture();
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.Pixels;
    }
}
