/*
 * Converts a text to a flat glyph list in three steps: RichText strips the tags, Shape cuts the
 * characters into runs of one face and one markup, and ShapeRun passes each run to HarfBuzz and
 * appends its glyphs. HarfBuzz's cluster numbers lead from a glyph back to its character, which
 * decides on line breaks and letter spacing.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace WispBrawlers.Platform.Typography;

/// <summary>A shaped glyph. Its measures are in units of the text's size.</summary>
internal readonly record struct Glyph(
    ushort Id, FontFace Face, Markup Markup, float Advance, Vector2 Offset, char Character, bool MayStartLine);

/// <summary>Turns a text into kerned glyphs, choosing a face for each character. It reuses its buffers.</summary>
internal sealed class Shaper
{
    /// <summary>
    /// One shaper per thread, because each call overwrites source and buffer.
    /// </summary>
    [ThreadStatic]
    static Shaper? current;

    readonly RichText source = new();
    readonly Buffer buffer = new();

    public static Shaper Current => current ??= new Shaper();

    /// <summary>Fills <paramref name="glyphs"/> and returns the characters that no font has.</summary>
    public string Shape(string text, TextStyle style, bool plain, List<Glyph> glyphs)
    {
        source.Read(text, style, plain);
        glyphs.Clear();
        var characters = CollectionsMarshal.AsSpan(source.Characters);
        var missing = "";
        var start = 0;
        var runFace = Fonts.Of(style.Font);
        for (int at = 0, length; at < characters.Length; at += length)
        {
            // A surrogate pair has length 2. An unpaired surrogate decodes as the replacement
            // character with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(characters[at..], out var rune, out length);
            // A combining mark must stay in its base letter's run, or HarfBuzz couldn't place it
            // on the letter.
            var staysInRun = rune.Value == '\n' || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;
            var face = staysInRun ? runFace : Fonts.Find(style.Font, rune.Value);
            if (face is null)
            {
                missing += rune.ToString();
                face = runFace;
            }

            if (face != runFace || source.Markups[at] != source.Markups[start])
            {
                ShapeRun(characters, start, at, runFace, style, glyphs);
                (start, runFace) = (at, face);
            }
        }

        ShapeRun(characters, start, characters.Length, runFace, style, glyphs);
        return missing;
    }

    void ShapeRun(ReadOnlySpan<char> characters, int start, int end, FontFace face, TextStyle style, List<Glyph> glyphs)
    {
        if (start == end)
            return;
        buffer.ClearContents();
        // Passing the whole text with a range makes the clusters index all of characters, not just
        // the run.
        buffer.AddUtf16(characters, start, end - start);
        buffer.GuessSegmentProperties();
        // Overrides the guessed direction, so that glyphs come in text order, as line breaking
        // expects.
        buffer.Direction = Direction.LeftToRight;
        face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var markup = source.Markups[start];
        var unit = markup.Scale / FontFace.ShapingSize;
        for (var i = 0; i < infos.Length; i++)
        {
            var at = (int)infos[i].Cluster;
            // Glyphs of one cluster, such as a letter and its accent, stay on one line and get
            // letter spacing once.
            var startsCluster = i == 0 || infos[i - 1].Cluster != at;
            var mayStartLine = at > 0 && startsCluster && LineBreaking.Allowed(characters[at - 1], characters[at]);
            var advance = places[i].XAdvance * unit + (startsCluster ? style.LetterSpacing : 0);
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) * unit;
            glyphs.Add(new((ushort)infos[i].Codepoint, face, markup, advance, offset, characters[at], mayStartLine));
        }
    }
}
