namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A shot that blinks to the opponent's feet and bursts there, now and then knocking it down.</summary>
public sealed class SpamSkillBrannock : SkillsMovement
{
    const float DamageFactor = 1.5f;
    const int StunsInTen = 3;
    const float BlinkSeconds = 0.2f;

    /// <summary>This shot knocks down.</summary>
    public bool isStun;

    protected override void OnBound()
    {
        isStun = Rng.Range(0, 10) < StunsInTen;
        Damage *= DamageFactor;
        Settings = Settings with { KnockDown = isStun };
        if (isRotation)
            OnRotation(Opponent.Node);
        Run(On());
    }

    IEnumerator<Wait> On()
    {
        Tween.Move(Node, Opponent.Position - Vector3.UnitY, BlinkSeconds);
        yield return Wait.Seconds(BlinkSeconds);

        FirstChild.Rotation = -Node.Rotation;
        FirstChild.Active = true;
        yield return Wait.Seconds(0.2f);

        Arm(true);
        yield return Wait.Seconds(0.1f);
        End();
    }
}
