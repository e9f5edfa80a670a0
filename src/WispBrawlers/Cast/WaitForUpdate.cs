namespace WispBrawlers.Cast;

/// <summary>Whether a hero is announced but not yet playable. Screens draw such a hero black and hide its details.</summary>
public sealed record WaitForUpdate(int ID)
{
    public bool isWaitForUpdate { get; set; }
}
