/*
 * Binding starts a wind-up that whirls and grows the node while it is disarmed; Action then arms
 * it, turns it and throws it at the spot where the opponent stands at that moment. The two tween
 * fields link the phases: they let Action stop the wind-up. A coroutine started by the throw ends
 * the skill.
 */
namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A weapon that is whirled round its caster and then hurled at the opponent.</summary>
public sealed class XoayBua : BaseSkill
{
    const float WindUpDegrees = 7200, WindUpSeconds = 2, WoundScale = 0.5f;
    const float FlightSeconds = 0.4f, LandingScale = 1.3f, LifeAfterThrow = 0.5f;

    /// <summary>The looks of the weapon.</summary>
    public required IReadOnlyList<Sprite> Type;

    public required SpriteRenderer thisSprite;

    Tween? Rotate, Scale;

    public void SetImage(int ID_Image) => thisSprite.Sprite = Type[ID_Image];

    public void DoRotateScaleBraxo(float x, float y, float z, float time)
    {
        Rotate = Tween.Rotate(Node, new Vector3(x, y, z), time, countTurns: true).With(Ease.InQuad);
        Scale = Tween.Scale(Node, WoundScale, time).With(Ease.InQuad);
    }

    public void GetAngleWithEnemy(bool isCheck) => Face(Match.objTarget2, isCheck);

    public void GetAngleWithPlayer(bool isCheck) => Face(Match.objTarget1, isCheck);

    public override void Action()
    {
        Arm(true);
        // Both wind-up tweens must stop first, or a throw made within their two seconds would have
        // them still writing the rotation and scale that are set below.
        Rotate?.Kill();
        Scale?.Kill();
        if (Caster.IsHero)
            GetAngleWithEnemy(isCheck: true);
        else
            GetAngleWithPlayer(isCheck: true);
        Tween.Move(Node, Opponent.Position, FlightSeconds).With(Ease.InQuad);
        Tween.Scale(Node, LandingScale, FlightSeconds).With(Ease.InQuad);
        Release();
        Run(DestroyAffterTime());
    }

    protected override void OnBound()
    {
        var isHeroOnTheLeft = Match.objTarget1.Position.X < Match.objTarget2.Position.X;
        // The caster's side sets the sign: on the left +7200 degrees, on the right -7200, twenty
        // turns either way. An enemy left of the hero gives false == false, so plus.
        DoRotateScaleBraxo(0, 0, isHeroOnTheLeft == Caster.IsHero ? WindUpDegrees : -WindUpDegrees, WindUpSeconds);
        Arm(false);
        TagAs(Tags.Power2);
    }

    IEnumerator<Wait> DestroyAffterTime()
    {
        // Outlasts the 0.4-second flight by a tenth of a second.
        yield return Wait.Seconds(LifeAfterThrow);
        End();
    }

    void Face(Node target, bool turned) => Node.Rotation = turned ? SlantToward(target) : 0;
}
