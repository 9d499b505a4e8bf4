using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Avatars;

/// <summary>
/// The features of one generated portrait, chosen from a name's seed: skin, hair colour and cut, eyes, shirt,
/// backdrop and an optional pair of glasses. The same name always gives the same person.
/// </summary>
internal sealed record PortraitLook(Color4 Skin, Color4 Hair, PortraitLook.Cut HairCut, Color4 Eyes, Color4 Shirt, Color4 Backdrop, bool Glasses, bool Lashes)
{
    public enum Cut
    {
        Short,
        Side,
        Long,
        Bob,
        Spiky,
    }

    private static readonly string[] Skins = ["FFE0C7", "F6CFAE", "EDBB92", "D9A077", "B97C52"];
    private static readonly string[] Hairs = ["2B1B12", "4A2C17", "1A1A1F", "7A4A22", "C98F3C", "8C2F39", "3B3F5C"];
    private static readonly string[] EyeColors = ["3A2A1E", "2E4A6B", "2F5A3A", "4A3326"];
    private static readonly string[] Shirts = ["2C66D6", "D3303C", "2FA35A", "8A4FD0", "E0A21E", "23252B", "1F9E8E"];
    private static readonly string[] Backdrops = ["3A5BA8", "6B4FA8", "2F8A7E", "A8563A", "41506B", "8A3A5C"];

    public static PortraitLook For(int seed)
    {
        uint h = (uint)seed;
        string Pick(string[] options, int shift) => options[(int)((h >> shift) % (uint)options.Length)];
        var cut = (Cut)((h >> 20) % 5);
        return new PortraitLook(Premultiplied.Hex(Pick(Skins, 0)), Premultiplied.Hex(Pick(Hairs, 4)), cut, Premultiplied.Hex(Pick(EyeColors, 8)),
            Premultiplied.Hex(Pick(Shirts, 12)), Premultiplied.Hex(Pick(Backdrops, 16)), (h >> 24) % 5 == 0, cut is Cut.Long or Cut.Bob);
    }
}
