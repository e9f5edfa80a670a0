namespace WispBrawlers.Menus.Versus;

/// <summary>How a <see cref="DifficultMode"/> is named and coloured.</summary>
public sealed record Difficulty(Key Name, string Color)
{
    /// <summary>By <see cref="DifficultMode"/>.</summary>
    public static IReadOnlyList<Difficulty> All { get; } =
    [
        new(Key.Easy, "#FFFFFF"), new(Key.Normal, "#15DA35"), new(Key.Hard, "#FF00E5"),
        new(Key.Hell, "#FEF701"), new(Key.God, "#FE0000"),
    ];

    public Phrase ColoredName => new(() => $"<color='{Color}'>{Name.Text()}</color>");
}
