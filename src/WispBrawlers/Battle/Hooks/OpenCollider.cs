namespace WispBrawlers.Battle.Hooks;

/// <summary>Keeps a fighter's hit colliders open for as long as its animation is in an attack state.</summary>
/// <param name="fighter">Whose state machine carries the hook.</param>
/// <param name="index">Which colliders open.</param>
public sealed class OpenCollider(Fighter fighter, HitCollider index) : StateHook
{
    const float OpeningDelay = 0.1f;

    Sequence? delayedOpening;

    /// <summary>The state is the blow that ends a combo.</summary>
    public bool OnSpecialMeleeAtk { get; init; }

    /// <summary>The state is the attack that follows a teleport.</summary>
    public bool isTeleport { get; init; }

    public override void OnEnter(Animator animator)
    {
        if (fighter is CharController hero && (OnSpecialMeleeAtk || isTeleport))
        {
            hero.PlaySound(FighterSound.Strike);
            hero.PlayVoice(VoiceSlot.Strike);
            if (OnSpecialMeleeAtk)
            {
                hero.isSpecialMeleeAtk = true;
                delayedOpening = GameManager.Required.getBehaviour().After(OpeningDelay, Open);
                return;
            }
        }

        Open();
    }

    public override void OnExit(Animator animator)
    {
        delayedOpening?.Stop();
        fighter.CloseAllCollider();
        if (OnSpecialMeleeAtk && index == HitCollider.Special && fighter is CharController hero)
            hero.isSpecialMeleeAtk = false;
    }

    void Open() => fighter.ActiveCollider(index, isAtk: true);
}
