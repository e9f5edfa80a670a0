/*
 * Adds a fixed width and a random tilt to the shared aim, then grows, thins and ends without a
 * hold at full length.
 */
namespace WispBrawlers.Skills.Objects.Beams;

/// <summary>One wide, brief beam of a barrage, a little off the mark.</summary>
public sealed class UltimatePlasmaKorvath() : Beam(Tags.Power1)
{
    const float FullWidth = 3;
    const int Scatter = 2;

    protected override void OnBound()
    {
        base.OnBound();
        line.Width = FullWidth;
        // Must follow the base call, which overwrites the rotation with the exact aim.
        Node.Rotation += Rng.Range(-Scatter, Scatter);
    }

    protected override IEnumerator<Wait> IEStartDrawLine()
    {
        yield return Wait.For(Extend());
        yield return Step;
        yield return Wait.For(Thin(widthPerStep: 0.6f));
        yield return Wait.Seconds(0.2f);
        End();
    }
}
