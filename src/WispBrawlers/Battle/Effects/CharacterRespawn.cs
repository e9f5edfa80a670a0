namespace WispBrawlers.Battle.Effects;

/// <summary>Brings a hidden character in behind an effect when the primary button is pressed.</summary>
public abstract class CharacterRespawn(Node effect, Node characterGeometry) : Component
{
    protected override void Start()
    {
        effect.Active = false;
        characterGeometry.Active = false;
    }

    protected override void Update()
    {
        if (Pointer.Pressed)
            Run(SpawnCharacter());
    }

    /// <summary>The time between the effect and the character.</summary>
    protected abstract IEnumerator<Wait> BuildUp();

    protected virtual void OnAppeared() { }

    IEnumerator<Wait> SpawnCharacter()
    {
        effect.Active = true;
        yield return Wait.For(BuildUp());
        characterGeometry.Active = true;
        OnAppeared();
    }
}
