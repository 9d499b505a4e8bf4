/*
 * Checks FontFace's parsing of font files: advances and glyph lookup, taking a face out of a
 * collection, and refusing damaged input. Advances are compared with those raylib reports for the
 * same bytes, and the collection is built in memory by wrapping the Nanum font. The damage cases
 * travel as names, which DamagedFile turns into bytes inside the test. Every damaged input must
 * end in the same exception type, with "damaged" in its message.
 */
using System.Buffers.Binary;
using Platform.Text;

namespace Platform.Tests.Text;

public class FontFaceTests
{
    public static TheoryData<int, int> CodepointsAndSizes => new()
    {
        { 'A', 12 }, { 'g', 20 }, { ' ', 16 }, { '1', 33 }, { 0xD55C, 12 }, { 0xAC00, 24 }, { 0xD7A3, 48 },
        { 0x2195, 20 }, { 0x203B, 18 }, { 0x25B2, 30 }, { '[', 40 },
    };

    /// <summary>Our own reading of the face must agree with the rasteriser's, or measured and drawn widths drift apart.</summary>
    [Theory]
    [MemberData(nameof(CodepointsAndSizes))]
    public unsafe void Advance_agrees_with_the_rasterisers_whole_pixel_advance(int codepoint, int size)
    {
        FontFace face = NanumFixture.Face;
        // Advances are in font units, so they are scaled by size over EmHeight to get pixels. With
        // an em height of 1000, 500 units at size 20 would be 10 pixels.
        float ours = face.AdvanceUnits(face.GlyphIndex(codepoint)) * ((float)size / face.EmHeight);

        int theirs;
        // Native code reads the font through a raw pointer, so the array is pinned for the length
        // of the call. The codepoint is a parameter on the stack and can have its address taken
        // directly.
        fixed (byte* file = face.Data)
        {
            Raylib_cs.GlyphInfo* glyph = Raylib_cs.Raylib.LoadFontData(file, face.Data.Length, size, &codepoint, 1, Raylib_cs.FontType.Default);
            theirs = glyph->AdvanceX;
            // The advance is copied out first and the native memory released before any assertion,
            // so a failing row leaks nothing.
            Raylib_cs.Raylib.UnloadFontData(glyph, 1);
        }

        Assert.True(face.HasGlyph(codepoint));
        // The cast drops the fraction, as the rasteriser's whole-pixel figure does: 10.9 counts as
        // 10.
        Assert.Equal(theirs, (int)ours);
    }

    [Fact]
    public void Maps_every_Hangul_syllable()
    {
        FontFace face = NanumFixture.Face;
        // The range runs from U+AC00 to U+D7A3 inclusive, 11172 syllables; 0xD7A4 is the first
        // codepoint past the end.
        Assert.All(Enumerable.Range(0xAC00, 0xD7A4 - 0xAC00), c => Assert.True(face.HasGlyph(c), $"U+{c:X4}"));
        Assert.False(face.HasGlyph(0x10FFFD));
    }

    /// <summary>A collection's tables count from the collection's start; the face taken out must stand on its own.</summary>
    [Fact]
    public void Face_of_a_collection_is_rebuilt_as_a_file_of_its_own()
    {
        byte[] single = NanumFixture.Bytes;
        byte[] collection = WrapInCollection(single);

        FontFace face = FontFace.Parse(collection, 0, "collection");
        FontFace original = NanumFixture.Face;

        Assert.Equal(original.EmHeight, face.EmHeight);
        Assert.Equal(original.AdvanceUnits(original.GlyphIndex(0xD55C)), face.AdvanceUnits(face.GlyphIndex(0xD55C)));
        GlyphBitmap bitmap = GlyphRasterizer.Rasterize(face, 24, [0xD55C])[0];
        Assert.True(bitmap.Width > 10 && bitmap.Coverage.Any(b => b > 200));
        // The wrapped collection holds one face, so index 1 is already out of range.
        Assert.Throws<InvalidDataException>(() => FontFace.Parse(collection, 1));
    }

    // Cases are named, not carried as bytes: the test runner serialises theory data while it discovers tests,
    // and whole font files as data made discovery slow and memory-hungry.
    public static TheoryData<string> DamagedFiles() =>
    [
        "empty",
        "header only",
        "directory cut",
        "half a file",
        "not a font",
        "table offset past the end",
        "collection with no room for its faces",
    ];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damaged_file_is_refused_with_one_clear_error(string what)
    {
        byte[] file = DamagedFile(what);
        // The bytes are built outside the asserted call, so a case name that DamagedFile does not
        // know fails the test instead of passing as a refusal.
        var error = Assert.Throws<InvalidDataException>(() => FontFace.Parse(file, 0, what));
        Assert.Contains("damaged", error.Message);
    }

    private static byte[] DamagedFile(string what)
    {
        byte[] real = NanumFixture.Bytes;
        switch (what)
        {
            case "empty": return [];
            case "header only": return real[..12];
            // The header takes 12 bytes and each table record 16, so 40 bytes hold one whole
            // record and 12 bytes of the second.
            case "directory cut": return real[..40];
            case "half a file": return real[..(real.Length / 2)];
            case "not a font": return "<html>not found</html>"u8.ToArray();
            case "table offset past the end":
                byte[] wildOffset = (byte[])real.Clone();
                // Byte 20 is the offset field: 12 bytes of header, then 4 of tag and 4 of
                // checksum. The value written lies far beyond the end of the file.
                BinaryPrimitives.WriteUInt32BigEndian(wildOffset.AsSpan(12 + 8), 0xFFFFFF00); // first table record's offset
                return wildOffset;
            // Twelve bytes: the tag, the version and a count of 9 faces, with none of the nine
            // offsets that should follow.
            case "collection with no room for its faces": return [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 9];
            default: throw new ArgumentOutOfRangeException(nameof(what), what, null);
        }
    }

    /// <summary>
    /// Builds a collection of one face: tag, version, count 1 and one face offset make 16 bytes,
    /// and the whole font follows.
    /// </summary>
    private static byte[] WrapInCollection(byte[] single)
    {
        const int header = 16;
        byte[] collection = new byte[header + single.Length];
        "ttcf"u8.CopyTo(collection);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(12), header);
        single.CopyTo(collection, header);
        int tables = BinaryPrimitives.ReadUInt16BigEndian(single.AsSpan(4));
        for (int i = 0; i < tables; i++)
        {
            // Table offsets count from the start of the collection file, so each one moves by the
            // 16 header bytes: a table at 300 in the single font is at 316 here. The offset field
            // is 8 bytes into its 16-byte record.
            Span<byte> offset = collection.AsSpan(header + 12 + i * 16 + 8, 4);
            BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + header);
        }
        return collection;
    }
}
