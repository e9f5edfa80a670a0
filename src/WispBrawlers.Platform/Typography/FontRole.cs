namespace WispBrawlers.Platform.Typography;

/// <summary>Which face a text is set in.</summary>
public enum FontRole
{
    /// <summary>Upright and quiet, for sentences.</summary>
    Body,

    /// <summary>Heavy and slanted, for titles and numbers.</summary>
    Display,
}
