using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>A place to fight in: scenery at several depths behind a floor.</summary>
public sealed class Arena
{
    /// <summary>The drawing order of all of an arena, below everything else.</summary>
    public const int Order = -1000;

    readonly ArenaData data;
    readonly IArenaLayer[] layers;

    Arena(ArenaData data)
    {
        this.data = data;
        layers =
        [
            .. data.Scenery.OrderByDescending(row => row.Depth).Select(row => new SceneryLayer(row)),
            new FloorLayer(data.Floor),
        ];
        Thumbnail = new Sprite(HomeView.Size, PaintHomeView) { Name = data.Name.ToString(), MayAppearLate = true, MaxScale = 1 };
    }

    /// <summary>In the order of the map pick; a map's id is its index.</summary>
    public static IReadOnlyList<Arena> All { get; } = [.. Tables.Rows<ArenaData>("arenas").Select(data => new Arena(data))];

    public Key Name => data.Name;

    /// <summary>A still of the whole arena at 16:9, for showing at any size.</summary>
    public Sprite Thumbnail { get; }

    /// <summary>A hidden node for the scene's origin. Its art is baked when it is first shown.</summary>
    public Node Build()
    {
        var arena = new Node(Name.ToString()) { Active = false };
        foreach (var layer in layers)
            arena.AddChild(new Node { LocalPosition = new Vector3(0, 0, layer.Depth) }).Add(new ArenaRenderer(layer) { Order = Order });
        return arena;
    }

    /// <summary>Has workers bake the layers side by side.</summary>
    internal void Prepare()
    {
        foreach (var layer in layers)
            layer.Art.Prepare();
    }

    /// <summary>Draws all layers as the shot's eye sees them, on a canvas in the pixels of the <see cref="HomeView"/>.</summary>
    internal void Paint(SKCanvas canvas, ArenaShot shot)
    {
        foreach (var layer in layers)
        {
            var depth = canvas.Save();
            var parallax = HomeView.FromWorld(layer.Depth).MapVector(-shot.Eye.X, -shot.Eye.Y);
            canvas.Translate(parallax);
            layer.Paint(canvas, shot);
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>One piece of work for each picture, for a scene's preload.</summary>
    internal IEnumerable<Action> BakingSteps() => layers.Select(layer => (Action)layer.Art.Bake);

    void PaintHomeView(SKCanvas canvas)
    {
        canvas.Translate(HomeView.Size.X / 2, 0);
        Paint(canvas, new ArenaShot(Camera.Home.XY(), Seconds: 0, IsStill: true));
    }
}
