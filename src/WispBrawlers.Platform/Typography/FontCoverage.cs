using System.Text;

namespace WispBrawlers.Platform.Typography;

/// <summary>Which characters can be drawn at all, by the shipped fonts or the system's.</summary>
public static class FontCoverage
{
    public static bool CanDraw(Rune character) => Fonts.Find(FontRole.Body, character.Value) is not null;
}
