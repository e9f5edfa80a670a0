namespace WispBrawlers.Skills.Templates;

/// <summary>The templates of the ultimate that rises from below.</summary>
public enum RisingObject
{
    Geyser = 10,
    Magma = 19,
}
