namespace Platform.Text;

/// <summary>
/// One TrueType/OpenType face read from its file: the vertical metrics, advance widths and character map the
/// layout needs. Metrics come from the file itself rather than from a rasteriser, so the headless host
/// measures exactly what the window host draws, with no window and no GPU.
/// </summary>
public sealed class FontFace
{
    private readonly ushort[] advances;
    private readonly CharacterMap characters;

    private FontFace(string name, byte[] data, int unitsPerEm, int ascender, int descender, ushort[] advances, CharacterMap characters)
    {
        Name = name;
        Data = data;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        this.advances = advances;
        this.characters = characters;
    }

    /// <summary>Where the face came from, for log lines.</summary>
    public string Name { get; }

    /// <summary>A single-face font file (a face taken out of a collection is rebuilt on its own), as the rasteriser reads it.</summary>
    public byte[] Data { get; }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }

    /// <summary>Design units between the ascender and descender lines: a font size in pixels spans exactly this.</summary>
    public int EmHeight => Ascender - Descender;

    public int MappedCodepointCount => characters.Count;

    public ushort GlyphIndex(int codepoint) => characters.GlyphIndex(codepoint);

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance width of a glyph in design units (glyphs past the metrics table share its last advance).</summary>
    public int AdvanceUnits(ushort glyph) => advances[Math.Min(glyph, advances.Length - 1)];

    public static FontFace Load(string path, int faceIndex = 0) => Parse(File.ReadAllBytes(path), faceIndex, path);

    /// <exception cref="InvalidDataException">The bytes are not a usable TrueType/OpenType font.</exception>
    public static FontFace Parse(byte[] file, int faceIndex = 0, string name = "font")
    {
        byte[] data = SingleFaceFile(file, faceIndex);
        var reader = new FontDataReader(data);
        CheckTableDirectory(reader);
        int head = FindTable(reader, "head"), hhea = FindTable(reader, "hhea"), hmtx = FindTable(reader, "hmtx");
        int glyphCount = reader.UInt16(FindTable(reader, "maxp") + 4);
        int unitsPerEm = reader.UInt16(head + 18);
        int ascender = reader.Int16(hhea + 4), descender = reader.Int16(hhea + 6);
        int metricCount = reader.UInt16(hhea + 34);
        if (unitsPerEm == 0 || ascender <= descender || metricCount == 0 || glyphCount == 0)
            throw FontDataReader.Damaged("impossible vertical metrics or an empty glyph table");

        var advances = new ushort[metricCount];
        for (int i = 0; i < metricCount; i++) advances[i] = reader.UInt16(hmtx + i * 4);
        var characters = CharacterMap.Read(reader, FindTable(reader, "cmap"), glyphCount);
        return new FontFace(faceIndex == 0 ? name : $"{name}#{faceIndex}", data, unitsPerEm, ascender, descender, advances, characters);
    }

    /// <summary>
    /// The rasteriser trusts the table directory blindly, so every table must lie inside the file before it is
    /// handed a truncated or tampered font.
    /// </summary>
    private static void CheckTableDirectory(FontDataReader file)
    {
        int count = file.UInt16(4);
        if (count == 0) throw FontDataReader.Damaged("no tables");
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            file.Slice(file.Offset32(record + 8), file.Offset32(record + 12));
        }
    }

    private static int FindTable(FontDataReader file, string tag)
    {
        uint wanted = Tag(tag);
        int count = file.UInt16(4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            if (file.UInt32(record) != wanted) continue;
            return file.Offset32(record + 8);
        }
        throw FontDataReader.Damaged($"no '{tag}' table");
    }

    /// <summary>
    /// A collection (.ttc) shares one file between faces whose table offsets count from the collection's start;
    /// the rasteriser only reads a face at offset 0, so the chosen face's tables are copied into a file of its own.
    /// </summary>
    private static byte[] SingleFaceFile(byte[] file, int faceIndex)
    {
        var reader = new FontDataReader(file);
        if (reader.UInt32(0) != Tag("ttcf"))
        {
            if (faceIndex != 0) throw FontDataReader.Damaged($"face {faceIndex} asked of a single-face file");
            return file;
        }
        int faces = reader.Offset32(8);
        if (faceIndex < 0 || faceIndex >= faces) throw FontDataReader.Damaged($"no face {faceIndex} in a collection of {faces}");
        int directory = reader.Offset32(12 + faceIndex * 4);
        int tableCount = reader.UInt16(directory + 4);
        int headerLength = 12 + tableCount * 16;

        var tables = new (int Offset, int Length)[tableCount];
        int total = headerLength;
        for (int i = 0; i < tableCount; i++)
        {
            int record = directory + 12 + i * 16;
            tables[i] = (reader.Offset32(record + 8), reader.Offset32(record + 12));
            reader.Slice(tables[i].Offset, tables[i].Length);
            total += Align4(tables[i].Length);
        }

        var single = new byte[total];
        reader.Slice(directory, headerLength).CopyTo(single);
        int at = headerLength;
        for (int i = 0; i < tableCount; i++)
        {
            reader.Slice(tables[i].Offset, tables[i].Length).CopyTo(single.AsSpan(at));
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(single.AsSpan(12 + i * 16 + 8), (uint)at);
            at += Align4(tables[i].Length);
        }
        return single;
    }

    private static int Align4(int length) => (length + 3) & ~3;

    private static uint Tag(string tag) => (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
}
