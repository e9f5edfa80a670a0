namespace WispBrawlers.Platform.Animation;

/// <summary>Runs when an animator enters or leaves the state that it was added to.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }
}
