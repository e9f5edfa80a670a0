/*
 * Carries out an ultimate once its charge is over. Release switches on archetype and hero id, and
 * either fires what the charge prepared, spawns and fires something new, or starts a sequence that
 * does so over time. Objects let go through LetGoOfPrepared, like the geyser, are first detached
 * from the caster so that they outlive a hit on it. The cases have to agree with those of Charge,
 * since firing a prepared object relies on the charge having made one.
 */
using static WispBrawlers.State.Characters;

namespace WispBrawlers.Skills.Slots;

// What each archetype does as its ultimate fires.
public sealed partial class ActiveSkillPower2
{
    /// <summary>The shot or the summon of a hero of the lantern family.</summary>
    public static Power2Object ReturnNoPrefab(int heroId) => heroId switch
    {
        3 or 54 => Power2Object.Sentry,
        23 or 24 or 25 => Power2Object.ClaySoldier,
        26 => Power2Object.PorcelainSoldier,
        30 or 31 => Power2Object.FoxSpirit,
        53 => Power2Object.FogLantern,
        _ => Power2Object.SkyLantern,
    };

    void Release()
    {
        switch (Caster.Archetype, Caster.HeroId)
        {
            case (Korvath or Zelkor or Fenwyth, 0 or 1 or 53):
                // Heroes 0 and 1 send sky lanterns and 53 sends fog lanterns, by way of
                // ReturnNoPrefab.
                Run(IEActiveSkillKorvath(ReturnNoPrefab(Caster.HeroId)));
                break;
            case (Korvath or Zelkor or Fenwyth, 2 or 55 or 56) or (Kranex, _):
                Run(UltimatePlastma());
                break;
            case (Korvath or Zelkor or Fenwyth, 3 or 54 or 23 or 24 or 25 or 26):
                Summon(count: 3, Power1Object.LanternBeam);
                break;
            case (Korvath or Zelkor or Fenwyth, 30 or 31):
                // The count does more than set the number: DeLayKorvathCallRobot compares it with
                // FoxCount to keep the figures upright and the caster from leaning, so another
                // summon of five would take on that stance too.
                Summon(count: FoxCount, Power1Object.FoxfireBeam);
                break;
            case (Skarn or Pyrrel, 4 or 40 or 57 or 59):
                // The charge gives these heroes a net and no main object, so only the second
                // weapon is set going.
                FireSecondWeapon();
                break;
            case (Skarn or Pyrrel, 5 or 7 or 41 or 58 or 61):
                Run(UltimateSnare());
                break;
            case (Skarn or Pyrrel, 6 or 42 or 60 or 62):
                FireLineShot(Power1Object.HarpoonLine, HeavyDamage);
                Run(RotateBack());
                break;
            case (Braxo, _) or (Tavish, 50) or (Aelvira, 73 or 75) or (Zentrel, _):
                FirePrepared();
                FireSecondWeapon();
                break;
            // This case has to stand above the general ones for the same archetypes. For Velgard,
            // PrepareGear makes no gear for 35, so there is nothing to fire.
            case (Velgard or Characters.Glimbor or Brannock, 35):
                Caster.effChargeKI.Active = false;
                break;
            case (Velgard, _):
                Caster.effChargeKI.Active = false;
                LetGoOfPrepared();
                break;
            case (Characters.Glimbor or Brannock, _):
                Caster.effChargeKI.Active = false;
                FirePrepared();
                break;
            case (Altrex, _):
                Run(DelayAltrex());
                break;
            case (Nocthar, _):
                Run(IEActiveSkillNocthar());
                break;
            case (Morvane, _):
                Caster.effChargeWhite.Active = false;
                FirePrepared();
                break;
            case (Tashvek or Sorvik, _):
                Run(Run_Tashvek(windUpSeconds: 0.4f));
                break;
            case (Gronmar, _):
                Run(GronmarUntimate_OnAction());
                break;
            case (Oszmir, _):
                RaiseGeyser();
                break;
            case (Wyllix or Dremma or Grimwald, _) or (Tavish, 49 or 51):
                // These close blows need no prepared object: the sequence opens the caster's own
                // hit box after 0.22 seconds.
                Run(Step2UltimateWyllix());
                break;
            case (Vorgul, 69):
                objSkill?.Rotation = 0;
                LetGoOfPrepared();
                break;
            case (Vorgul, 68):
                (Caster.IsHero ? Caster.effChargeKI : Caster.effChargeWhite).Active = false;
                LetGoOfPrepared();
                break;
            case (Vorgul, 67):
                Run(UltimateVorgul67());
                break;
            case (Aelvira, 74):
                FireThreeCrescents();
                Run(RotateBack());
                break;
            case (Aelvira, 76):
                Run(IEActiveSkillAelviraSwords());
                break;
            case (Umbrax, _):
                FireZigZag(Power1Object.GreatBrushStroke, TypeSkillUmbrax.ultimate);
                break;
        }
    }

    /// <summary>Fires the prepared object so that a hit on the caster no longer takes it away.</summary>
    void LetGoOfPrepared()
    {
        // Only the caster's reference is dropped; the slot's own objSkill is left alone here.
        Caster.objSkill = null;
        FirePrepared();
    }

    /// <summary>
    /// Does nothing when there is no second weapon, which lets heroes with only a main object share
    /// a case with those that carry both.
    /// </summary>
    void FireSecondWeapon() => SkillUntimateBraxoOld?.Require<BaseSkill>().Action();

    void Summon(int count, Power1Object beam)
    {
        // Each figure runs in its own sequence, so they charge side by side. The place indexes
        // Circle3, which is laid out for count places, so it must stay below count.
        for (var place = 0; place < count; place++)
            Run(DeLayKorvathCallRobot(place, count, ReturnNoPrefab(Caster.HeroId), beam));
    }

    void RaiseGeyser()
    {
        var (kind, effect) = Caster.HeroId == 38 ? (RisingObject.Magma, HitEffects.Magma) : (RisingObject.Geyser, HitEffects.Blaze);
        // Starts ten units below the opponent, at the spot where the opponent stands now.
        objSkill = Match.arrPrefabSkillPower2[kind].Spawn(Caster, Opponent.Position - Vector3.UnitY * 10);
        // Keeps a hit on the caster from taking the geyser away, as in LetGoOfPrepared.
        Caster.objSkill = null;
        Caster.ShowHandGlows(true);
        Caster.Bind(objSkill, UltimateDamage, PowerHits.Ultimate(effect)).Action();
        // Only the height is replaced, so the fissure opens on the floor beneath an opponent who
        // is in the air.
        Flourishes.Fissure.Spawn(Caster, Opponent.Position with { Y = FighterSize.FloorY });
        Match.PlaySlowMotionEffect(timeScale: 0.5f, duration: 2);
    }

    /// <summary>The hero's crescents cut through and knock down; the enemy's are spent on their hits.</summary>
    void FireThreeCrescents()
    {
        var settings = PowerHits.Graze(HitEffects.Glint) with { DestroyOnHit = !Caster.IsHero, KnockDown = Caster.IsHero };
        var hand = Caster.IsLeft == 1 ? Caster.effHandL : Caster.effHandR;
        // Rows -1, 0 and 1 put the crescents three units below the hand, level with it and three
        // above, each with the full ultimate damage.
        for (var row = -1; row <= 1; row++)
            Shoot(Power2Object.Crescent, hand.Position + Vector3.UnitY * 3 * row, UltimateDamage, settings);
    }
}
