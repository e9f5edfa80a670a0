/*
 * Holds the fixed colours that plates, text and backdrop share, so a change here shows wherever
 * they are mixed or drawn.
 */
namespace WispBrawlers.Theme;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines plates, brackets and the logo's letters, and at half strength makes the shadow
    /// under a plate.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#140f24");
    /// <summary>
    /// Mixed into the lower colour of cards, which ties their different tones to one dark base.
    /// </summary>
    public static readonly Color Ground = Color.Hex("#171040");
    public static readonly Color Text = Color.Hex("#f4f1ff");
    public static readonly Color Muted = Color.Hex("#b7aee6");

    /// <summary>The one main action on a screen.</summary>
    public static readonly Color Ember = Color.Hex("#ff9a3c");

    /// <summary>Selection.</summary>
    public static readonly Color Cyan = Color.Hex("#4fe3ff");

    /// <summary>Coins.</summary>
    public static readonly Color Gold = Color.Hex("#ffd75a");

    /// <summary>Gems.</summary>
    public static readonly Color Magenta = Color.Hex("#ff7ade");

    public static readonly Color Good = Color.Hex("#7df08c");
    public static readonly Color Bad = Color.Hex("#ff6578");
}
