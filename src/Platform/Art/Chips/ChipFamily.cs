using System.Globalization;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Chips;

/// <summary>
/// Every chip the tables stack and fly, in one atlas: the chip-room chips "Ingame_chip_20" … "Ingame_chip_36" by
/// the amounts they stand for, the gold-room chips "common_chip_20" … "common_chip_34", the pot chips
/// "common_chip_00" … "common_chip_15" (1000 times a power of ten), the coloured hold'em chips
/// "Ingame_holdem_gold_00" … "_04" and the chip-button look "btn_001_on".
/// </summary>
public sealed class ChipFamily : SpriteFamily
{
    public const int Size = 64;

    /// <summary>Amount of each chip-room chip; "Ingame_chip_20" stands for any other amount and carries none.</summary>
    private static readonly (int Index, long Amount)[] RoomChips =
    [
        (20, 0), (21, 50), (22, 100), (23, 250), (24, 500), (25, 1_000), (26, 5_000), (27, 10_000), (28, 25_000),
        (29, 50_000), (30, 100_000), (31, 1_000_000), (36, 500_000),
    ];

    private static readonly (int Index, long Amount)[] GoldChips =
    [
        (20, 10), (22, 100), (25, 1_000), (27, 10_000), (30, 100_000), (31, 1_000_000), (32, 10_000_000), (34, 100_000_000),
    ];

    /// <summary>Red, green, blue, yellow, purple: the chip colours of the hold'em tables.</summary>
    private static readonly string[] HoldemColors = ["D3303C", "2FA35A", "2C66D6", "F2C230", "8A4FD0"];

    public override string Name => "chips";

    public override IEnumerable<SpriteRecipe> Members
    {
        get
        {
            foreach ((int index, long amount) in RoomChips)
            {
                ChipLook look = amount == 0
                    ? new ChipLook(Premultiplied.Hex("7D8797"), Color4.White, null, false)
                    : Plain(amount);
                yield return Chip($"Ingame_chip_{index}", look);
            }
            foreach ((int index, long amount) in GoldChips)
                yield return Chip($"common_chip_{index}", new ChipLook(ChipValues.ColorFor(amount), ArtPalette.Gold, ChipValues.Label(amount), true));
            long value = 1_000;
            for (int digits = 0; digits <= 15; digits++, value *= 10)
                yield return Chip("common_chip_" + digits.ToString("00", CultureInfo.InvariantCulture), Plain(value));
            for (int i = 0; i < HoldemColors.Length; i++)
                yield return Chip($"Ingame_holdem_gold_0{i}", new ChipLook(Premultiplied.Hex(HoldemColors[i]), ArtPalette.Gold, null, true));
            yield return new SpriteRecipe("btn_001_on", 80, 80, (image, ink) => ChipButton(image, ink));
        }
    }

    /// <summary>A chip of an amount with plain inlays: white, or blue on the light chips where white would vanish.</summary>
    private static ChipLook Plain(long amount)
    {
        Color4 body = ChipValues.ColorFor(amount);
        return new ChipLook(body, ChipValues.IsLight(body) ? Premultiplied.Hex("2C66D6") : Color4.White, ChipValues.Label(amount), false);
    }

    private static SpriteRecipe Chip(string name, ChipLook look) => new(name, Size, Size, (image, ink) => ChipPainter.Paint(image, ink, look));

    /// <summary>The default look of a chip button: a blank chip in a gold selection ring.</summary>
    private static void ChipButton(PixelImage image, Text.ITextInk ink)
    {
        var ring = new Disc(new System.Numerics.Vector2(40f, 40f), 36f);
        image.Fill(ring, ArtPalette.Gold.WithAlpha(0.35f), 8f);
        image.Stroke(ring, 2.5f, LinearGradient.Vertical(ring.Bounds, ArtPalette.GoldRamp()));
        using var chip = new PixelImage(68, 68);
        ChipPainter.Paint(chip, ink, new ChipLook(Premultiplied.Hex("2C66D6"), Color4.White, null, false));
        image.Draw(chip, 6, 6);
    }
}
