namespace WispBrawlers.Skills.Slots;

// The ultimates that call up figures, volleys and weapons.
public sealed partial class ActiveSkillPower2
{
    /// <summary>So many summons stand upright, and their caster doesn't lean.</summary>
    const int FoxCount = 5;

    /// <summary>The places of summoned figures, from the centre of their circle.</summary>
    public Vector3[] Circle3 = [];

    /// <summary>The angle of each place, in radians.</summary>
    public float[] anggle = [];

    /// <summary>Where the caster and the opponent stood when the last figure was summoned.</summary>
    Vector3 vt1, vt2;

    /// <summary>A launch angle's error, in degrees.</summary>
    static int Stray => Rng.Range(-30, 30);

    Node RocketPoint => Caster.IsHero ? Caster.posSkillPower2 : Caster.posSkillPower1;

    /// <summary>Lays out a circle whose real radius is two fifths of the one given.</summary>
    public void SetPart2(int Count, float Radius)
    {
        var count = Math.Max(0, Count);
        (Circle3, anggle) = (new Vector3[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            anggle[i] = MathF.Tau / count * i + 2;
            Circle3[i] = new Vector3(MathF.Cos(anggle[i]), MathF.Sin(anggle[i]), 0) * Radius / 2.5f;
        }
    }

    /// <summary>One figure of a circle round the caster appears and fires a beam.</summary>
    IEnumerator<Wait> DeLayKorvathCallRobot(int place, int count, Power2Object kind, Power1Object beamKind)
    {
        const float chargeSeconds = 0.22233333f, aimSeconds = 0.27766666f, firingSeconds = 1.2f;
        SetPart2(count, Radius: 6);
        var figure = Spawn(kind, Caster.Position + Circle3[place]).Require<KorvathCallRobot>();
        var originalAngle = TurnToOpponent(figure);
        if (count == FoxCount)
            figure.Node.Rotation = 0;
        figure.PlayCharge();
        figure.LeaveAfter(chargeSeconds + aimSeconds + firingSeconds);
        yield return Wait.Seconds(chargeSeconds);

        figure.PlayRelease();
        yield return Wait.Seconds(aimSeconds);

        if (count != FoxCount)
            Caster.Tilt(true);
        Caster.PlaySound(FighterSound.PowerFire);
        var beam = Spawn(beamKind, figure.Muzzle.Position);
        Fire(beam, Caster.IsHero ? UltimateDamage : GreatDamage, PowerHits.Beam(HitEffects.Flash));
        beam.Rotation = originalAngle;
        Caster.Bind(Caster.objSkill_Bonus = figure.Node, UltimateDamage, PowerHits.Ultimate(HitEffects.Blaze));
        yield return Wait.Seconds(firingSeconds);

        Caster.Tilt(false);
    }

    /// <summary>
    /// Gives the angle that a figure fires at. All slant the same way, so only those on one side of the opponent hit:
    /// downward, unless the opponent flies over the caster's head.
    /// </summary>
    float TurnToOpponent(KorvathCallRobot figure)
    {
        (vt1, vt2) = (Caster.Position, Opponent.Position);
        var slant = MathF.Abs(Maths.AngleOf((vt2 - figure.Position).XY()));
        var angle = vt2.Y > vt1.Y + FighterSize.OriginToCrown ? slant : -slant;
        var facesLeft = vt1.X > vt2.X;
        figure.Face(facesLeft, rotation: facesLeft ? 180 + angle : angle);
        return angle;
    }

    /// <summary>The caster dashes up to the opponent, and five doubles of it dive in from all round.</summary>
    IEnumerator<Wait> UltimateSnare()
    {
        yield return Wait.Seconds(0.5f);

        // Nothing would put the hands out again after an interrupted cast.
        if (IsUnderWay)
            Caster.ShowHandGlows(true);
        ArmDashBox(damageFactor: 1, PowerHits.Body(HitEffects.Splash));
        var standOff = Caster.IsHero ? 2 : 1;
        var end = InLineWithOpponent(Caster.IsRightOfOpponent ? standOff : -standOff);
        Dash(end, DashSeconds(end));
        yield return Wait.Seconds(0.5f);

        DashBox.Node.Active = false;
        for (var place = 0; place < 5; place++)
            Run(SnareFigure(place));
    }

    IEnumerator<Wait> SnareFigure(int place)
    {
        const float diveSeconds = 0.6f;
        var kind = Caster.HeroId switch
        {
            61 => Power2Object.UndertowDouble,
            58 => Power2Object.RedwakeDouble,
            41 => Power2Object.EmberDouble,
            _ => Power2Object.TideDouble,
        };
        SetPart2(Count: 8, Radius: 80);
        var figure = Spawn(kind, Opponent.Position + Circle3[place]).Require<KorvathCallRobot>();
        var waitSeconds = place * 0.2f + 0.667f;
        TurnToOpponent(figure);
        figure.PlayCharge();

        // Should the caster fall meanwhile, this sequence stops but the figure still has to go.
        figure.EndAfter(waitSeconds + 2 * diveSeconds);
        yield return Wait.Seconds(waitSeconds);

        figure.PlayRelease();
        Caster.Bind(Caster.objSkill_Bonus = figure.Node, UltimateDamage, PowerHits.Spent(HitEffects.Melee) with { Shake = false });
        figure.Dive(diveSeconds);
    }

    /// <summary>Ten homing lanterns; the first knocks down.</summary>
    IEnumerator<Wait> IEActiveSkillKorvath(Power2Object kind)
    {
        for (var i = 0; i < 10; i++)
        {
            var settings = PowerHits.Rocket(HitEffects.BlueBlast, knockDown: i == 0) with { Shake = false };
            yield return LaunchRocket(kind, Caster.posSkillPower1.Position, i, Stray + (i < 5 ? 90 : 0), damageFactor: 1, settings);
        }
    }

    /// <summary>Fifteen homing jellyfish; only the enemy's knock down.</summary>
    IEnumerator<Wait> IEActiveSkillNocthar()
    {
        Caster.effChargeWhite.Active = false;
        var settings = PowerHits.Rocket(HitEffects.Pop, knockDown: !Caster.IsHero);
        for (var i = 0; i < 15; i++)
            yield return LaunchRocket(Power2Object.Jellyfish, RocketPoint.Position, i, Stray + (i <= 5 ? 90 : -90), 0.5f, settings);
    }

    /// <summary>Two homing blades; the second knocks down.</summary>
    IEnumerator<Wait> IEActiveSkillAelviraSwords()
    {
        Caster.effChargeWhite.Active = false;
        var from = RocketPoint.Position;
        for (var i = 0; i < 2; i++)
        {
            var settings = PowerHits.Rocket(HitEffects.Pop, knockDown: i == 1);
            yield return LaunchRocket(
                Power2Object.SeekingBlade, from, i, Stray + (Caster.IsHero ? -90 : 90), UltimateDamage / 2, settings);
        }
    }

    /// <summary>Each rocket of a volley turns more tightly than the last. Gives the wait before the next.</summary>
    Wait LaunchRocket(Power2Object kind, Vector3 from, int index, float angle, float damageFactor, in HitSettings settings)
    {
        var rocket = Spawn(kind, from).Require<FindAndKillEnemy>();
        (rocket.gocbay, rocket.velo, rocket.velospeed) = (angle, 20, index * 50 + 300);
        Caster.ShowHandGlows(false);
        Caster.Bind(rocket.Node, damageFactor, settings).Action();
        return Wait.Seconds(0.05f);
    }

    IEnumerator<Wait> DelayAltrex()
    {
        Caster.effChargeWhite.Active = true;
        yield return Wait.For(BladeStorm(damageFactor: 0.15f * HeavyDamage));
        Caster.effChargeWhite.Active = false;
    }

    /// <summary>Eight wide beams, one on the heels of another.</summary>
    IEnumerator<Wait> UltimatePlastma()
    {
        yield return Wait.Seconds(0.1f);
        for (var i = 0; i < 8; i++)
        {
            Match.Sound.PlaySoundPlayer(FighterSound.PowerFire);
            Caster.Tilt(true);
            var beam = Spawn(Power1Object.Searchlight, Caster.posSkillPower2.Position);
            Fire(beam, damageFactor: 1, PowerHits.Beam(HitEffects.Flash) with { Shake = false });
            yield return Wait.Seconds(0.1f);
        }

        Caster.Tilt(false);
    }

    /// <summary>Prepares the weapon that will drop on the opponent.</summary>
    IEnumerator<Wait> DeLayBraxo2()
    {
        yield return Wait.Frame;
        Power2Object? choice = Caster.HeroId switch
        {
            10 or 73 or 75 => Power2Object.DroppedWeapon,
            4 or 40 or 57 or 59 => Power2Object.Net,
            _ => null,
        };
        if (choice is not { } kind || !IsUnderWay)
            yield break;

        var weapon = SummonWeapon(kind);
        weapon.Get<SkillSword2BraxoBonus>()?.SetSprite(isBraxo: Caster.HeroId == 10);
        weapon.Rotation = -90;
        Caster.Bind(weapon, UltimateDamage, PowerHits.Ultimate(HitEffects.Smash));
    }

    IEnumerator<Wait> RotateBack()
    {
        yield return Wait.Seconds(0.7f);
        Caster.Tilt(false);
    }
}
