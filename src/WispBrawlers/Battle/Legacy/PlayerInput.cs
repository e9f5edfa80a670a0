namespace WispBrawlers.Battle.Legacy;

/// <summary>The buttons of a <see cref="PlayerController"/>; passes clicks and releases on to whoever listens.</summary>
public sealed class PlayerInput : Component
{
    public Button? btnMeleeAtk, btnSkill1, btnTransform, btnChargeKi;

    public event Action? Clicked, Released;

    public void OnPointerClick() => Clicked?.Invoke();

    public void OnPointerUp() => Released?.Invoke();
}
