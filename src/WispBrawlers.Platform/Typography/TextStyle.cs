namespace WispBrawlers.Platform.Typography;

/// <summary>How a text looks. Sizes are layout pixels; outline and shadow are fractions of the size, so they scale with it.</summary>
public sealed record TextStyle
{
    public FontRole Font { get; init; }

    public float Size { get; init; } = 20;

    /// <summary>A text that doesn't fit shrinks as far as this, and is cut short after that.</summary>
    public float MinSize { get; init; } = 16;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each line fades from <see cref="Color"/> at its top to this at its baseline.</summary>
    public Color? GradientTo { get; init; }

    public float Outline { get; init; }

    /// <summary>How far below the letters their hard shadow lies.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color Ink { get; init; } = Color.Black;

    public float LineHeight { get; init; } = 1.3f;

    public float LetterSpacing { get; init; }

    public bool Uppercase { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color, GradientTo = null };
}
