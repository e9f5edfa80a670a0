/*
 * Readies an ultimate while the caster charges. Charge picks a case by archetype and hero id: some
 * only light a glow, some spawn an object at once, and others start a sequence that waits or
 * dashes first. The helpers that prepare an object also bind its damage and hit settings, so that
 * the release only has to set it going. A hero whose release fires a prepared object therefore
 * needs a matching case here as well.
 */
using static WispBrawlers.State.Characters;

namespace WispBrawlers.Skills.Slots;

// What each archetype prepares while its ultimate charges.
public sealed partial class ActiveSkillPower2
{
    /// <summary>
    /// Each entry makes one clone in SendClones, so the length sets their number and a pose listed
    /// twice is worn by two clones.
    /// </summary>
    static readonly string[] ClonePoses = ["back", "atk_finish_combo2", "bock", "atk_finish_combo2", "skill_2"];

    /// <summary>An ultimate that is one great beam.</summary>
    public void Skarn3()
    {
        Caster.Tilt(true);
        Caster.PlaySound(FighterSound.PowerFire);
        var beam = Spawn(Power2Object.TidalBeam, Caster.posSkillPower1.Position);
        Fire(beam, HeavyDamage, PowerHits.Beam(HitEffects.Flash) with { Shake = false });
        // The lean set above lasts until this sequence straightens the caster 0.7 seconds later.
        Run(RotateBack());
    }

    void Charge()
    {
        // A pair that no case matches prepares nothing, as with Altrex, whose ultimate begins only
        // at release.
        switch (Caster.Archetype, Caster.HeroId)
        {
            case (Korvath or Zelkor or Fenwyth or Kranex or Umbrax or Oszmir, _):
            case (Skarn or Pyrrel, 5 or 6 or 7 or 58 or 60 or 61 or 62):
            // Only an enemy lights its hands here for 41 and 42; a hero with 41 does so half a
            // second into UltimateSnare, if the cast is still under way.
            case (Skarn or Pyrrel, 41 or 42) when !Caster.IsHero:
                Caster.ShowHandGlows(true);
                break;
            case (Skarn or Pyrrel, 4 or 40 or 57 or 59):
                Run(DeLayBraxo2());
                break;
            case (Braxo, var id):
                // Hero 10 takes image 0, as unlisted ids do, and also gets a dropped weapon from
                // DeLayBraxo2; hero 9 takes image 1 and has the maul alone.
                PrepareMaul(image: id switch { 9 => 1, 63 => 2, 64 => 3, 65 => 4, 66 => 5, _ => 0 });
                if (id == 10)
                    Run(DeLayBraxo2());
                break;
            case (Velgard, _):
                PrepareGear();
                break;
            case (Quorin, _):
                SendClones();
                break;
            case (Nocthar, _) or (Aelvira, 76):
                Caster.effChargeWhite.Active = true;
                break;
            case (Morvane, _):
                Caster.effChargeWhite.Active = true;
                PrepareReach(Power2Object.Briar);
                break;
            // The qualified name is needed because the plain one would bind to this class's method
            // Glimbor and not to the enum value.
            case (Characters.Glimbor, _):
                Run(Glimbor(Power2Object.Anglerfish));
                break;
            case (Tashvek or Sorvik, _):
                var keg = Prepare(Spawn(Power2Object.Keg, Caster.posSkillPower2.Position));
                Caster.Bind(keg, UltimateDamage, PowerHits.Spent(HitEffects.Firework));
                break;
            case (Gronmar, _):
                Run(UltimateGronmar_OnSkill(Power2Object.BasaltShell));
                break;
            case (Wyllix, _):
                Run(DelayWyllixUltimate(isMovePlayerOrEnemy: true));
                break;
            case (Dremma or Grimwald, _) or (Tavish, 49 or 51):
                // CloseBlow holds the dash back for one second and spawns nothing at its end; the
                // strike comes from Step2UltimateWyllix at release.
                Run(UltimateGronmar_OnSkill(Power2Object.CloseBlow));
                break;
            case (Tavish, 50):
                PrepareWhirled(Spawn(Power2Object.DrumWheel, Caster.Position));
                break;
            case (Vorgul, 69):
                ShowCorona();
                PrepareBlackHole();
                break;
            case (Vorgul, 68):
                PrepareBlackSun();
                break;
            case (Vorgul, 67):
                ShowCorona();
                break;
            case (Brannock, _):
                Run(Glimbor(Power2Object.GreatComet));
                break;
            case (Aelvira, 73 or 75):
                PrepareMaul(image: 6);
                Run(DeLayBraxo2());
                break;
            case (Aelvira, 74):
                Caster.Tilt(true);
                break;
            case (Zentrel, _):
                PrepareReach(Power2Object.ExpressPost);
                break;
        }
    }

    void PrepareMaul(int image)
    {
        var maul = Spawn(Power2Object.Maul, Caster.Position);
        maul.Require<XoayBua>().SetImage(image);
        PrepareWhirled(maul);
    }

    void PrepareWhirled(Node weapon)
    {
        Caster.ShowHandGlows(true);
        Caster.Bind(Prepare(weapon), UltimateDamage, PowerHits.Ultimate(HitEffects.Quake));
    }

    void PrepareGear()
    {
        Caster.ShowHandGlows(true);
        Power2Object? gear = Caster.HeroId switch
        {
            11 => Power2Object.BrassGear,
            12 => Power2Object.SteelGear,
            13 => Power2Object.TwinGears,
            44 => Power2Object.Clockwork,
            _ => null,
        };
        // An id without a gear charges with its hands lit and nothing prepared.
        if (gear is { } kind)
            Caster.Bind(Prepare(Spawn(kind, Caster.Position)), UltimateDamage, PowerHits.Ultimate(HitEffects.GoldBlast));
    }

    void PrepareReach(Power2Object kind) =>
        Caster.Bind(Prepare(Spawn(kind, Caster.effChargeWhite.Position)), UltimateDamage, PowerHits.Ultimate(HitEffects.Hex));

    /// <summary>Five clones drift out of the caster, and are set free when they have taken their places.</summary>
    void SendClones()
    {
        Caster.PlayVoice(VoiceSlot.Unleash);
        Caster.ShowHandGlows(true);
        foreach (var pose in ClonePoses)
        {
            var clone = Spawn(Power2Object.MothClone, Caster.Position);
            clone.GetInChildren<SkeletonRenderer>()!.Play(pose);
            // The clones don't go through Prepare, because the release has no case for them: each
            // is bound here and starts when its own two-second drift completes.
            Caster.Bind(clone, damageFactor: 2, PowerHits.Spent(HitEffects.BlueBlast));
            var place = Caster.Position + new Vector3(Rng.Range(-1, 1), Rng.Range(-3, 3), 0);
            Tween.Move(clone, place, seconds: 2).OnComplete(clone.Require<DragonSkillShot>()._Init);
        }
    }

    /// <summary>
    /// Its own timer recycles it, so the release has nothing to clear away.
    /// </summary>
    void ShowCorona() => Pool.Recycle(Spawn(Power2Object.Corona, Caster.posSkillPower2.Position), afterSeconds: 1.5f);

    void PrepareBlackHole()
    {
        Caster.PlaySound(FighterSound.PowerFire);
        // The hero's black hole knocks down and the enemy's doesn't.
        var settings = PowerHits.Beam(HitEffects.Pop) with { Shake = false, KnockDown = Caster.IsHero };
        Caster.Bind(Prepare(Spawn(Power2Object.BlackHole)), damageFactor: 1, settings);
    }

    void PrepareBlackSun()
    {
        Caster.ShowHandGlows(true);
        var settings = PowerHits.Ultimate(HitEffects.GoldBlast) with { Shake = false, KnockDown = Caster.IsHero };
        Caster.Bind(Prepare(Spawn(Power2Object.BlackSun, Caster.Position)), UltimateDamage, settings);
    }
}
