/*
 * Turns text into positioned glyphs: Shape cuts the text into runs of one face and passes each run
 * through HarfBuzz. FaceFor picks the face from the Latin list, then the list for the script, then
 * whatever the system offers. A face is an index into a list that only grows, so the indices
 * stored in glyphs stay valid for TypefaceOf. The public methods take the lock, and the private
 * ones that use the lists or the buffer rely on it.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ashveil.Desktop;

/// <summary>The installed fonts, each opened once for the whole process when a character first needs it.</summary>
internal sealed class FontLibrary
{
    /// <summary>HarfBuzz measures in whole numbers; this many make an em.</summary>
    private const int UnitsPerEm = 4096;

    private readonly Lock gate = new();
    private readonly Buffer buffer = new();
    private readonly List<(SKTypeface Typeface, Font Shaper)> faces = [];
    private readonly Dictionary<(string[] Families, FontWeight Weight), int> facesByFamily = [];
    private readonly Dictionary<(Rune Character, FontWeight Weight), int> lastResorts = [];

    public static FontLibrary Installed { get; } = new();

    public void Shape(ReadOnlySpan<char> text, FontWeight weight, string language, List<Glyph> glyphs)
    {
        lock (gate)
        {
            // Face 0 need not be open yet: if the first character picks another face, the run so
            // far is empty, and ShapeRun returns before it indexes the list.
            var (start, end, face) = (0, 0, 0);
            foreach (var character in text.EnumerateRunes())
            {
                var next = FaceFor(character, weight, language);
                if (next != face)
                {
                    // With "ab" in face 0 and a Thai letter in face 1, this shapes 0..2 and
                    // restarts at 2, before end moves past the new character.
                    ShapeRun(text[start..end], start, face, glyphs);
                    (start, face) = (end, next);
                }

                end += character.Utf16SequenceLength;
            }

            ShapeRun(text[start..], start, face, glyphs);
        }
    }

    public SKTypeface TypefaceOf(int face)
    {
        lock (gate)
            return faces[face].Typeface;
    }

    private static SKFontStyle StyleOf(FontWeight weight) =>
        weight == FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private void ShapeRun(ReadOnlySpan<char> run, int start, int face, List<Glyph> glyphs)
    {
        if (run.IsEmpty)
            return;
        buffer.ClearContents();
        buffer.AddUtf16(run);
        // Clearing the buffer also resets its direction, so each run sets it again; the guess then
        // fills in only what is still unset, such as the script.
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        faces[face].Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = (float)places[i].XAdvance / UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            // Clusters count from the start of the run, so adding start makes them UTF-16 indices
            // into the whole text.
            glyphs.Add(new Glyph(face, (int)infos[i].Codepoint, start + (int)infos[i].Cluster, advance, offset));
        }
    }

    private int FaceFor(Rune character, FontWeight weight, string language)
    {
        var latin = FirstOf(FontFamilies.Latin, weight);
        // Control characters stay with the Latin face even if it has no glyph for them, so they
        // start no search through other fonts.
        if (Rune.IsControl(character) || Has(latin, character))
            return latin;
        var preferred = FirstOf(FontFamilies.For(character, language), weight);
        if (Has(preferred, character))
            return preferred;

        // The key leaves out the language because neither the system match nor the Latin fallback
        // depends on it. A failed match is remembered too, as the Latin face.
        if (lastResorts.TryGetValue((character, weight), out var known))
            return known;
        var any = SKFontManager.Default.MatchCharacter(null, StyleOf(weight), null, character.Value);
        return lastResorts[(character, weight)] = any == null ? latin : Open(any);
    }

    private bool Has(int face, Rune character) => faces[face].Shaper.TryGetNominalGlyph(character.Value, out _);

    private int FirstOf(string[] families, FontWeight weight)
    {
        if (facesByFamily.TryGetValue((families, weight), out var known))
            return known;
        SKTypeface? typeface = null;
        foreach (var family in families)
            typeface ??= SKFontManager.Default.MatchFamily(family, StyleOf(weight));
        return facesByFamily[(families, weight)] = Open(typeface ?? SKTypeface.Default);
    }

    private int Open(SKTypeface typeface)
    {
        // Different family lists can lead to the same font; sharing one index keeps it from being
        // opened twice and from splitting runs.
        var known = faces.FindIndex(face =>
            face.Typeface.FamilyName == typeface.FamilyName && face.Typeface.FontWeight == typeface.FontWeight);
        if (known >= 0)
            return known;

        // With no font at all on the system there is no stream, and every character is missing.
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var tables = new Face(blob ?? Blob.Empty, index);
        var shaper = new Font(tables);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        faces.Add((typeface, shaper));
        return faces.Count - 1;
    }
}
