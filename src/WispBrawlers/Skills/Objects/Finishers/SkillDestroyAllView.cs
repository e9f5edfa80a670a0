/*
 * Builds its layers once, in the constructor, and exposes the figure so that the form owning the
 * view can move and animate it.
 */
namespace WispBrawlers.Skills.Objects.Finishers;

/// <summary>The eclipse king before his black sun, on a darkened screen.</summary>
public sealed class SkillDestroyAllView : FormView
{
    public SkillDestroyAllView()
    {
        var night = new Sketch((painter, size) => painter.Canvas.DrawRect(
            0, 0, size.X, size.Y, painter.Brush(Palette.Ink.WithAlpha(0.85f))));
        var sun = Fx.Of(
            Inks.Red, size: 4.2f, Looping.Flare with { Size = 1.7f, Spin = 30 }, Looping.Gather, Looping.Void with { Spin = -60 });
        Root = Kit.Stack(night.Stretched(), new EffectView(sun, pixelsPerUnit: 100), Figure.Sized(480, 560)).Stretched();
    }

    /// <summary>
    /// Initialized before the constructor body runs, which already places it in the stack.
    /// </summary>
    public HeroFigure Figure { get; } = new HeroFigure().Show((int)HeroID.Vorgul2);
}
