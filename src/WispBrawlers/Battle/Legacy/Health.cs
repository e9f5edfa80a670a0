namespace WispBrawlers.Battle.Legacy;

/// <summary>A bare count of hit points.</summary>
public sealed class Health : Component
{
    public float hpCurrent;

    public void Init(float maxHp) => hpCurrent = maxHp;
}

/// <summary>Marks a figure that has health.</summary>
public sealed class CharHealth : Component;
