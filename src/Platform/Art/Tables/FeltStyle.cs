/*
 * Holds the colour sets that FeltPainter.Paint reads for a table scene; each preset is built once,
 * through Make, from hex strings.
 */
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Tables;

/// <summary>The colours of one table: the room around it, the padded rail, the felt from its lit centre to its edge, and the trim.</summary>
public sealed record FeltStyle(Color4 RoomLight, Color4 RoomDark, Color4 RailLight, Color4 RailDark, Color4 FeltLight, Color4 Felt, Color4 FeltDark, ColorRamp Trim)
{
    /// <summary>
    /// Takes the felt colours first so the room and rail can fall back to defaults, while the
    /// record's constructor wants room, rail, then felt; all are plain strings, so a swapped pair
    /// still compiles. The trim is no parameter: each preset gets the gold ramp.
    /// </summary>
    private static FeltStyle Make(string feltLight, string felt, string feltDark, string roomLight = "1E2A3E", string roomDark = "070A10",
        string railLight = "3B2A21", string railDark = "120B08") =>
        new(Premultiplied.Hex(roomLight), Premultiplied.Hex(roomDark), Premultiplied.Hex(railLight), Premultiplied.Hex(railDark),
            Premultiplied.Hex(feltLight), Premultiplied.Hex(felt), Premultiplied.Hex(feltDark), ArtPalette.GoldRamp());

    public static readonly FeltStyle Green = Make("35A767", "1C7443", "0B3F24");
    public static readonly FeltStyle Blue = Make("3A74C4", "1E4A8E", "0C2352");
    public static readonly FeltStyle Wine = Make("B83F4C", "82222E", "470C15");
    /// <summary>
    /// Five arguments replace the room pair only, so the rail stays at the default 3B2A21 to
    /// 120B08.
    /// </summary>
    public static readonly FeltStyle Emerald = Make("279A8A", "15675B", "073731", "142A33", "050B0E");
    public static readonly FeltStyle Gold = Make("4A4130", "2A2419", "100D08", "2B2418", "060503", "1E1C1A", "050505");
    public static readonly FeltStyle Final = Make("7444B5", "4A267E", "210D40", "221638", "07040D", "201C24", "060508");
}
