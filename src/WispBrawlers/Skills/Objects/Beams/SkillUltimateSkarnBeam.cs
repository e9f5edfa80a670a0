/*
 * Plays the shared beam steps in sequence, and returns to the pool one step after thinning has
 * brought the width to zero.
 */
namespace WispBrawlers.Skills.Objects.Beams;

/// <summary>An ultimate's beam: grows, holds and thins away.</summary>
public sealed class SkillUltimateSkarnBeam() : Beam(Tags.Power2)
{
    protected override IEnumerator<Wait> IEStartDrawLine()
    {
        yield return Wait.For(Extend());
        yield return Wait.Seconds(timeDestroy);
        yield return Wait.For(Thin(widthPerStep: 0.1f));
        yield return Step;
        End();
    }
}
