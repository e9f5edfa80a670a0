namespace WispBrawlers.State;

/// <summary>One hero: a template of the hero table, or that template merged with its rank row and the saved progress.</summary>
public sealed class CharacterData : CharacterRecord
{
    /// <summary>The breakthrough stage; 0 for none.</summary>
    public int indexBreakthrough;
    public SkillSpecialID skillId;

    /// <summary>The colour of the hero's flame and aura.</summary>
    public TypeColorKI ColorEffInGame;

    /// <summary>A record of its own that shares the read-only lists.</summary>
    public CharacterData Copy() => (CharacterData)MemberwiseClone();
}
