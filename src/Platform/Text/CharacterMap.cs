/*
 * Turns a font's character table into a dictionary, after which lookups no longer touch the font
 * bytes. Read lets FindUnicodeSubtable choose one subtable, and the format it reports decides
 * which of the two readers fills the dictionary. Both readers drop glyph indexes at or past
 * glyphCount and use TryAdd, so the first mapping of a codepoint wins. Positions count from the
 * start of the file, and a read outside it throws from FontDataReader before a map exists.
 */
namespace Platform.Text;

/// <summary>
/// Codepoint → glyph index table of a face, read once from the font's 'cmap' table. Only the Unicode
/// subtables are read (full-range format 12, else BMP format 4): every text the client shows is Unicode.
/// </summary>
internal sealed class CharacterMap
{
    private const int MaxCodepoint = 0x10FFFF;
    private readonly Dictionary<int, ushort> glyphs;

    private CharacterMap(Dictionary<int, ushort> glyphs) => this.glyphs = glyphs;

    public int Count => glyphs.Count;

    /// <summary>The glyph index for a codepoint, or 0 (the font's "missing" glyph) when the face has none.</summary>
    public ushort GlyphIndex(int codepoint) => glyphs.GetValueOrDefault(codepoint);

    public static CharacterMap Read(FontDataReader file, int cmapOffset, int glyphCount)
    {
        int subtable = FindUnicodeSubtable(file, cmapOffset, out int format);
        var glyphs = new Dictionary<int, ushort>();
        if (format == 12) ReadSegmentedCoverage(file, subtable, glyphCount, glyphs);
        else ReadSegmentMapping(file, subtable, glyphCount, glyphs);
        return new CharacterMap(glyphs);
    }

    private static int FindUnicodeSubtable(FontDataReader file, int cmapOffset, out int format)
    {
        int count = file.UInt16(cmapOffset + 2);
        int best = -1, bestRank = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            int record = cmapOffset + 4 + i * 8;
            int platform = file.UInt16(record), encoding = file.UInt16(record + 2);
            // The record's offset counts from the start of the cmap table, not of the file.
            int offset = cmapOffset + file.Offset32(record + 4);
            int rank = (platform, encoding, file.UInt16(offset)) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 0,
                (3, 1, 4) or (0, 3, 4) or (0, 1, 4) or (0, 0, 4) => 1,
                _ => int.MaxValue,
            };
            // Strictly less keeps the first of equal rank and never picks an unsupported subtable.
            // Records (0,3,4), (3,1,4), (3,10,12) rank 1, 1, 0, so the third is chosen.
            if (rank < bestRank) (best, bestRank) = (offset, rank);
        }
        if (best < 0) throw FontDataReader.Damaged("no Unicode character map");
        format = bestRank == 0 ? 12 : 4;
        return best;
    }

    private static void ReadSegmentedCoverage(FontDataReader file, int table, int glyphCount, Dictionary<int, ushort> glyphs)
    {
        int groups = file.Offset32(table + 12);
        for (int g = 0; g < groups; g++)
        {
            int group = table + 16 + g * 12;
            // The cap keeps the uint counter below from wrapping if a group claims to end at
            // 0xFFFFFFFF.
            uint first = file.UInt32(group), last = Math.Min(file.UInt32(group + 4), MaxCodepoint);
            uint startGlyph = file.UInt32(group + 8);
            for (uint codepoint = first; codepoint <= last; codepoint++)
            {
                uint glyph = startGlyph + (codepoint - first);
                // Glyphs rise with codepoints, so the rest of the group is out of range too.
                if (glyph >= glyphCount) break;
                glyphs.TryAdd((int)codepoint, (ushort)glyph);
            }
        }
    }

    private static void ReadSegmentMapping(FontDataReader file, int table, int glyphCount, Dictionary<int, ushort> glyphs)
    {
        int segments = file.UInt16(table + 6) / 2;
        // Four parallel arrays, with two bytes of padding after the first. With 3 segments and
        // table at 0 they start at 14, 22, 28 and 34.
        int ends = table + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int last = file.UInt16(ends + s * 2), first = file.UInt16(starts + s * 2);
            ushort delta = file.UInt16(deltas + s * 2);
            int rangeAt = rangeOffsets + s * 2, rangeOffset = file.UInt16(rangeAt);
            for (int codepoint = first; codepoint <= last && codepoint != 0xFFFF; codepoint++)
            {
                // Sums wrap at 16 bits, so a large delta acts as a negative one: 65 + 65505 gives
                // 34. A non-zero range offset counts bytes from its own position, hence rangeAt.
                int glyph = rangeOffset == 0
                    ? (codepoint + delta) & 0xFFFF
                    : GlyphFromArray(file, rangeAt + rangeOffset + (codepoint - first) * 2, delta);
                // Glyph 0 is left out, so a later segment can still map the codepoint.
                if (glyph != 0 && glyph < glyphCount) glyphs.TryAdd(codepoint, (ushort)glyph);
            }
        }
    }

    private static int GlyphFromArray(FontDataReader file, int at, ushort delta)
    {
        // A zero entry means no glyph and must not have delta added, or it would become a real
        // index.
        int glyph = file.UInt16(at);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }
}
