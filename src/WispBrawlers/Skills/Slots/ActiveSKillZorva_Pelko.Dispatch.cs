/*
 * Chooses what the power-1 skill does from its caster's archetype and hero number, at two moments.
 * Charge lights effects, plays voices and for some archetypes already spawns and binds the skill's
 * object; Release puts lights out and fires, either at once or through a coroutine. Objects made
 * by PrepareLightning wait between the two, so Charge must have run before Release can fire them.
 * Both switches take the first arm that fits, so arms with hero numbers stand above the wildcard
 * of the same archetype, and a pair that fits no arm does nothing.
 */
using static WispBrawlers.State.Characters;

namespace WispBrawlers.Skills.Slots;

// What each archetype does as its power-1 skill charges and as it fires.
public sealed partial class ActiveSKillZorva_Pelko
{
    void Charge()
    {
        if (Caster is { IsHero: false, Archetype: Skarn or Pyrrel })
            Log.Debug($"VariableSystem.idEnemyVerus ________________     {VariableSystem.idEnemyVerus}");

        switch (Caster.Archetype, Caster.HeroId)
        {
            case (Korvath or Altrex or Zelkor or Oszmir, _):
                Caster.effChargeWhite.Active = true;
                break;
            case (Quorin or Fenwyth or Tashvek or Morvane or Wyllix, _):
                ChargeOnBothCalls();
                break;
            // Skarn and Pyrrel are split by number between this arm and the one with 6, 42, 60 and
            // 62, which adds the hero charge. A new number has to join one of the lists to glow at
            // all.
            case (Skarn or Pyrrel, 4 or 5 or 7 or 40 or 41 or 57 or 58 or 59 or 61):
            case (Glimbor or Kranex or Umbrax, _):
            case (Aelvira, 74):
                Caster.ShowHandGlows(true);
                break;
            case (Braxo, _):
                ShowHeroCharge(true);
                // CryOut lights the hand glows as well, which is why Release puts out both those
                // and the hero charge for Braxo.
                CryOut(Caster.IsHero ? VoiceSlot.Unleash : VoiceSlot.Shot);
                break;
            case (Velgard or Gronmar or Grimwald, 12):
                CryOut(VoiceSlot.Unleash);
                break;
            case (Skarn or Pyrrel, 6 or 42 or 60 or 62):
            // Number 12 never gets here, because its own arm above has taken it: Velgard 12 cries
            // out, while Velgard 13 shows the hero charge.
            case (Velgard or Gronmar or Grimwald or Zentrel, _):
            case (Aelvira, 73 or 75 or 76):
                ShowHeroCharge(true);
                Caster.ShowHandGlows(true);
                break;
            case (Nocthar, 20 or 21):
                PrepareLightning(Power1Object.StormJelly, HitEffects.Flash);
                break;
            case (Nocthar, _):
                PrepareLightning(Power1Object.GreatStormJelly, HitEffects.Thunder);
                break;
            case (Tavish, 49):
                PrepareLightning(Power1Object.ThunderDrums, HitEffects.Flash);
                break;
            case (Tavish, 50):
                PrepareLightning(Power1Object.GreatThunderDrums, HitEffects.Flash);
                break;
            case (Tavish, 51):
                PrepareLightning(Power1Object.GreatThunderDrums, HitEffects.Thunder);
                break;
            case (Sorvik or Vorgul, _):
                Caster.effChargeSkill.Active = true;
                break;
            case (Dremma, _):
                // The pod appears and is bound during the charge, at the caster's second power
                // point. Release doesn't call FirePrepared for Dremma, but runs Run_Tashvek with a
                // wind-up of 0.6 seconds.
                var pod = Prepare(Spawn(Power1Object.SporePod, Caster.posSkillPower2.Position));
                Caster.PlayVoice(VoiceSlot.Unleash);
                Caster.Bind(pod, GreatDamage, PowerHits.Spent(HitEffects.Firework));
                break;
        }
    }

    /// <summary>What these archetypes light as their charge begins, and again as it ends.</summary>
    void ChargeOnBothCalls()
    {
        switch (Caster.Archetype)
        {
            case Quorin or Fenwyth or Tashvek:
                Caster.ShowHandGlows(true);
                break;
            case Morvane or Wyllix:
                Caster.effChargeSkill.Active = true;
                break;
        }
    }

    void Release()
    {
        switch (Caster.Archetype, Caster.HeroId)
        {
            case (Korvath or Altrex or Zelkor or Oszmir, _):
                FireOwnBeam();
                break;
            // Fenwyth 30 fires like Skarn. This arm has to stay above the one that takes Fenwyth
            // with any number, which starts a different coroutine.
            case (Skarn or Pyrrel, _) or (Fenwyth, 30):
                Run(DelaySkill2Skarn());
                break;
            case (Braxo, _):
                Caster.ShowHandGlows(false);
                ShowHeroCharge(false);
                // The assignment inside the call stores the bell in objSkill before Fire begins.
                Fire(objSkill = Spawn(Power1Object.BellToll), GreatDamage, PowerHits.Strike(HitEffects.Quake));
                break;
            // Zentrel 81 dashes with this group; the other Zentrel numbers fall through to the
            // last arm and blink.
            case (Velgard or Gronmar or Grimwald, 11 or 13 or 36 or 37 or 38 or 44 or 83) or (Zentrel, 81):
                Caster.ShowHandGlows(false);
                Run(WaitDashStrike());
                break;
            case (Velgard or Gronmar or Grimwald, 12):
                Caster.ShowHandGlows(false);
                Run(TwinShotAltrex());
                break;
            case (Velgard or Gronmar or Grimwald, _):
                Caster.ShowHandGlows(false);
                break;
            case (Quorin or Morvane or Tashvek or Wyllix or Sorvik or Fenwyth, _):
                Run(IEActiveSkill_Tashvek_Fenwyth_Morvane_Quorin());
                break;
            case (Nocthar or Tavish, _):
                // Fires the storm that PrepareLightning spawned and bound during the charge;
                // nothing is spawned in this arm.
                FirePrepared();
                Caster.ShowHandGlows(false);
                break;
            case (Glimbor, _):
                // Two coroutines run side by side, one with both flags true and one with both
                // false. The second doesn't wait for the first. Aelvira 74 uses the same pairing
                // below.
                Run(DelaySkarn(isMovePlayerOrEnemy: true, is_eye2: true));
                Run(DelaySkarn(isMovePlayerOrEnemy: false, is_eye2: false));
                break;
            case (Dremma, _):
                Run(Run_Tashvek(windUpSeconds: 0.6f));
                break;
            case (Vorgul, 69):
                Caster.effChargeSkill.Active = false;
                (Caster.objSkill = Spawn(Power1Object.BladeRack)).Require<GreatSkillVorgul69>().Action(targetType);
                break;
            case (Vorgul, 68):
                Run(DelayVorgul());
                break;
            case (Vorgul, 67):
                // This charge lit effChargeSkill, but FireBeam puts out only effChargeWhite, so
                // the light has to be turned off here.
                Caster.effChargeSkill.Active = false;
                FireBeam(Power1Object.Torrent, HitEffects.FireBlast, Caster.posSkillPower1.Position);
                break;
            case (Brannock, _):
                Run(GreatBrannock());
                break;
            case (Aelvira, 74):
                Run(RopeAelvira(isMovePlayerOrEnemy: true, is_eye2: true));
                Run(RopeAelvira(isMovePlayerOrEnemy: false, is_eye2: false));
                break;
            case (Aelvira, 73 or 75 or 76) or (Kranex, _):
                Run(WaitDashStrike());
                break;
            case (Umbrax, var id):
                FireZigZag(Power1Object.BrushStroke, id == 80 ? TypeSkillUmbrax.xuoi : TypeSkillUmbrax.nguoc);
                break;
            case (Zentrel, _):
                Caster.ShowHandGlows(false);
                Run(WaitBlinkDash());
                break;
        }
    }

    void CryOut(int voice)
    {
        Caster.PlayVoice(voice);
        Caster.ShowHandGlows(true);
    }

    /// <summary>
    /// Spawns the storm at the caster and binds it without firing it. The bullet number and the tag
    /// are set before Bind, so that binding already finds them in place. Its damage factor is a
    /// plain 1, where the pod, the bell and the beams use GreatDamage.
    /// </summary>
    void PrepareLightning(Power1Object kind, int effect)
    {
        // Needs both conditions: an enemy Tavish gets no bullet number and cries out with Unleash,
        // as a hero does.
        var isEnemyJellyfish = !Caster.IsHero && Caster.Archetype == Nocthar;
        Caster.Tilt(true);
        var storm = Prepare(Spawn(kind, Caster.Position));
        if (isEnemyJellyfish)
            storm.Require<NoctharLightning>().SetBulletNocthar(1);
        storm.Tag = Tags.Spam.Of(targetType);
        Caster.Bind(storm, damageFactor: 1, PowerHits.Graze(effect));
        CryOut(isEnemyJellyfish ? VoiceSlot.Shot : VoiceSlot.Unleash);
    }

    void FireOwnBeam()
    {
        // Looks at the hero number alone, whatever the archetype: 17 gets the prism beam, 39 the
        // torrent, and 14 or 20 the lantern beam.
        var (kind, effect) = Caster.HeroId switch
        {
            >= 15 and <= 19 => (Power1Object.PrismBeam, HitEffects.FireBlast),
            39 => (Power1Object.Torrent, HitEffects.Pop),
            _ => (Power1Object.LanternBeam, HitEffects.FireBlast),
        };
        // Korvath and Zelkor fire from their own position, Altrex and Oszmir from the first power
        // point.
        FireBeam(kind, effect, Caster.Archetype is Korvath or Zelkor ? Caster.Position : Caster.posSkillPower1.Position);
    }

    /// <summary>
    /// The caller works out the starting point before this method tilts the caster, so the tilt
    /// can't shift where the beam appears.
    /// </summary>
    void FireBeam(Power1Object kind, int effect, Vector3 from)
    {
        if (Caster.IsHero)
            Log.Debug("OFf KY");
        Caster.PlaySound(FighterSound.PowerFire);
        Caster.Tilt(true);
        Fire(Spawn(kind, from), GreatDamage, PowerHits.Beam(effect));
        // Puts out the light that Charge turned on for the archetypes of FireOwnBeam. For Vorgul
        // 67, whose charge didn't use it, this changes nothing that Charge lit.
        Caster.effChargeWhite.Active = false;
    }
}
