namespace WispBrawlers.State;

/// <summary>A row of the passive-skill table; the value is its index.</summary>
public enum TypePassiveSkill : byte
{
    IncreaseMoveSpeed,
    InscreaseRegenHpSpeed,
    InscreaseDame,
    ActiveShield,
}
