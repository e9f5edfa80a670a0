namespace WispBrawlers.Cast;

/// <summary>How a hero on a screen holds itself.</summary>
public enum HeroPose
{
    Default,
    Hover,
    Regal,
}
