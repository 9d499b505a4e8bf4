using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork;

/// <summary>
/// The colours every painter draws from, so cards, chips, tables and frames read as one set: deep navy and felt
/// green grounds, warm gold accents, ivory card stock and two suit inks.
/// </summary>
public static class ArtPalette
{
    public static readonly Color4 Ivory = Premultiplied.Hex("FFFDF7");
    public static readonly Color4 IvoryShade = Premultiplied.Hex("F1ECDF");
    public static readonly Color4 CardEdge = Premultiplied.Hex("8E887C");

    public static readonly Color4 SuitRed = Premultiplied.Hex("DA2A36");
    public static readonly Color4 SuitRedDeep = Premultiplied.Hex("A8121F");
    public static readonly Color4 SuitBlack = Premultiplied.Hex("2A2E36");
    public static readonly Color4 SuitBlackDeep = Premultiplied.Hex("0C0D10");

    public static readonly Color4 GoldLight = Premultiplied.Hex("FFEBA8");
    public static readonly Color4 Gold = Premultiplied.Hex("E8BE55");
    public static readonly Color4 GoldDeep = Premultiplied.Hex("A0731E");
    public static readonly Color4 GoldDark = Premultiplied.Hex("5E410C");

    public static readonly Color4 SilverLight = Premultiplied.Hex("F4F7FB");
    public static readonly Color4 Silver = Premultiplied.Hex("BCC6D3");
    public static readonly Color4 SilverDeep = Premultiplied.Hex("6D7888");

    public static readonly Color4 Navy = Premultiplied.Hex("1A2747");
    public static readonly Color4 NavyLight = Premultiplied.Hex("2B3D68");
    public static readonly Color4 NavyDeep = Premultiplied.Hex("0C1326");

    public static readonly Color4 Ink = Premultiplied.Hex("141821");
    public static readonly Color4 Shadow = Color4.Black.WithAlpha(0.45f);

    /// <summary>Light to deep gold, top to bottom: rims, trims and gold lettering.</summary>
    public static ColorRamp GoldRamp() => new((0f, GoldLight), (0.45f, Gold), (1f, GoldDeep));

    public static ColorRamp SilverRamp() => new((0f, SilverLight), (0.5f, Silver), (1f, SilverDeep));
}
