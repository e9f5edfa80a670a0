using SkiaSharp;

namespace WispBrawlers.Battle.Effects;

/// <summary>
/// Whole-screen grounds behind the fighters. Each comes hidden, goes into the scene itself and stays before the camera.
/// </summary>
public static class Backdrops
{
    static readonly Color Night = Color.Hex("#0a0618");

    /// <summary>Dims the arena while a power skill charges, with lines that close in on the caster.</summary>
    public static Node Dark()
    {
        var focusLines = new ParticleStyle(Shapes.Streak)
        {
            Rate = 240, Life = (0.16f, 0.26f), StartsFull = true,
            Shape = EmitterShape.Rim, Area = new(2.1f, 1.6f), Speed = (-4.5f, -3),
            Size = (0.012f, 0.04f), FacesFlight = true, Stretch = 0.22f,
            HeightOverLife = OverLife.Pop(0.3f), BirthTint = new(1, 0.8f, 0.4f, 0.5f),
        };
        return Backdrop("Dark backdrop", EffectOrder.Backdrop, new Wash { Color = Night.WithAlpha(0.86f) }, Fx.Of(Inks.Purple, 1, focusLines));
    }

    /// <summary>Stands in for the arena during <see cref="SkillSpecialID.SpeedPower"/>: a tunnel of racing light.</summary>
    public static Node Special()
    {
        var rush = new ParticleStyle(Shapes.Streak)
        {
            Rate = 46, Life = 0.8f, StartsFull = true, Shape = EmitterShape.Box,
            Area = new(0.3f, 1), Offset = new(3, 0), Heading = 180, Speed = (7, 11),
            Size = (0.008f, 0.035f), FacesFlight = true, Stretch = 0.14f, BirthTint = new(1, 0.7f, 0.3f, 0.6f),
        };
        var bands = rush with
        {
            Rate = 7,
            Life = 2,
            Speed = (3.2f, 4.5f),
            Offset = new(3.8f, 0),
            Size = (0.1f, 0.22f),
            Stretch = 0.7f,
            BirthTint = new(0.7f, 0, 0, 0.4f),
        };
        var sky = Art.Get("effects/speed-sky");
        sky.MaxScale = 2;
        var ground = new SpriteRenderer(sky) { Size = new Vector2(6, 2.4f) };
        return Backdrop("Special background", EffectOrder.SpecialBackground, ground, Fx.Of(Inks.Purple, 1, bands), Fx.Of(Inks.Teal, 1, rush));
    }

    static Node Backdrop(string name, int order, Renderer ground, params ReadOnlySpan<Node> parts)
    {
        var node = new Node(name) { Active = false };
        node.Add(ground);
        node.Add<FillsView>();
        return node.With(parts).InOrder(order);
    }

    sealed class Wash : Renderer
    {
        protected override void Draw(SKCanvas canvas) => canvas.DrawColor((SKColor)Color, SKBlendMode.SrcOver);
    }

    /// <summary>Centres its node in the view, with one unit from the centre to the top.</summary>
    sealed class FillsView : Component
    {
        protected override void OnEnable() => LateUpdate();

        protected override void LateUpdate()
        {
            if (Camera.Main is not { } camera)
                return;
            Position = camera.Position with { Z = 0 };
            Node.Scale = camera.HalfExtentAt(0).Y;
        }
    }
}
