/*
 * Tests the pictures the standard catalog paints, with no library or texture store between. Pixels
 * are compared through a hash of their RGBA bytes, to show that a name gives the same picture
 * again or that two names differ. Other tests read pixels directly for shape, colour and size, and
 * one table fixes which family claims a name. Painting takes an ink for text: located fonts, or
 * NoInk where text does not matter or is to be left out.
 */
using System.Numerics;
using System.Security.Cryptography;
using Platform.Artwork;
using Platform.Artwork.Cards;
using Platform.Artwork.Icons;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Core;

namespace Platform.Tests.Artwork;

public sealed class ArtPaintingTests
{
    /// <summary>
    /// Static and lazy, so the fonts are located once and shared, though xUnit builds a new
    /// instance for each case.
    /// </summary>
    private static readonly Lazy<ITextInk> Fonts = new(() => ArtFonts.Locate(new RecordingLog()));

    public static TheoryData<string> Samples => ["card_2_13", "card_0_1", "card_back_g", "common_card_hidden", "Ingame_chip_28", "common_chip_05", "middle_popup_bg", "Ingame_bg_4", "avatar_004", "kr"];

    /// <summary>
    /// The null rows lie just outside a pattern: "KR" has the wrong case, "k" is too short,
    /// "Ingame_emoticon_" lacks its last part, "card_4_1" is one suit too far and "card_0_14" one
    /// rank too far.
    /// </summary>
    public static TheoryData<string, string?> OpenNames => new()
    {
        // name, family that paints it (null: none)
        { "zw", "flags" },
        { "bw", "flags" },
        { "zz", null },
        { "KR", null },
        { "k", null },
        { "avatar_77", "avatars" },
        { "Img_avata_none", "avatars" },
        { "Ingame_emoticon_wink", "emoticons" },
        { "Ingame_emoticon_", null },
        { "Ingame_banker_icon_s", "baccarat" },
        { "Ingame_tie_icon_s", null },
        { "Ingame_chip_99", null },
        { "common_chip_21", null },
        { "card_4_1", null },
        { "card_0_14", null },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void The_same_name_paints_the_same_pixels_every_time(string name)
    {
        string first = Hash(StandardArt.Catalog().Paint(name, Fonts.Value)!);
        // Painted through a second catalog, so an equal hash cannot come from anything the first
        // one kept.
        string second = Hash(StandardArt.Catalog().Paint(name, Fonts.Value)!);

        Assert.Equal(first, second);
    }

    [Theory]
    [MemberData(nameof(OpenNames))]
    public void Names_are_claimed_only_by_the_family_of_their_pattern(string name, string? family)
    {
        bool found = StandardArt.Catalog().TryFind(name, out SpriteFamily painter, out _, out _);

        Assert.Equal(family, found ? painter.Name : null);
    }

    [Fact]
    public void Portraits_of_different_avatars_differ()
    {
        ArtCatalog catalog = StandardArt.Catalog();

        // Painted without fonts, so the portraits must differ in their drawing and not in some
        // lettering.
        Assert.Equal(8, Enumerable.Range(1, 8).Select(i => Hash(catalog.Paint($"avatar_00{i}", NoInk.Instance)!)).Distinct().Count());
    }

    /// <summary>Portraits sit in round frames: anything painted outside the disc they fill would poke out.</summary>
    [Theory]
    [InlineData("avatar_001")]
    [InlineData("Img_avatar_12_s")]
    [InlineData("Img_avatar_none")]
    public void Portraits_paint_nothing_outside_the_disc_that_fills_their_square(string name)
    {
        using PixelImage image = StandardArt.Catalog().Paint(name, NoInk.Instance)!;
        float radius = image.Width / 2f;

        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(radius));
                // Measured from the pixel's centre, with half a pixel of slack for the soft edge.
                // In a 100 pixel square the corner pixel is about 70 from the middle, past 50.5,
                // so it must be fully clear.
                if (distance > radius + 0.5f) Assert.True(image[x, y].W == 0f, $"{name} paints ({x}, {y}), outside its disc");
            }
        }

        // Without this an empty image would pass.
        Assert.Equal(1f, image[image.Width / 2, image.Height / 2].W, 3);
    }

    // The baccarat shoe's cut card is gold, the blackjack shoe's red: their mean ink, green against red.
    [Theory]
    [InlineData("card_shuffle", 0.6f, 1.1f)]
    [InlineData("card_red", 0f, 0.5f)]
    public void The_cut_cards_are_gold_and_red(string name, float leastGreen, float mostGreen)
    {
        using var image = StandardArt.Catalog().Paint(name, Fonts.Value)!;
        (double red, double green) = (0, 0);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                (red, green) = (red + image[x, y].X, green + image[x, y].Y);
            }
        }

        // The ratio of the sums does not depend on the size of the image. The two ranges do not
        // overlap, so swapping the cards fails both cases.
        Assert.InRange(green / red, leastGreen, mostGreen);
    }

    [Fact]
    public void Every_card_face_looks_different()
    {
        ArtCatalog catalog = StandardArt.Catalog();
        string[] hashes = [.. from suit in Enum.GetValues<Suit>() from rank in Enumerable.Range(1, 13) select Hash(catalog.Paint(CardFamily.FaceName(suit, rank), Fonts.Value)!)];

        // 4 suits of 13 ranks; two faces painted alike would bring the count below 52.
        Assert.Equal(52, hashes.Distinct().Count());
    }

    [Fact]
    public void Every_named_sprite_paints_at_its_size_and_without_fonts_still_paints()
    {
        // Without fonts, sprites that are only words (the unit words of amounts) come out empty; nothing may fail.
        ArtCatalog catalog = StandardArt.Catalog();
        foreach (ITextInk ink in new[] { Fonts.Value, NoInk.Instance })
        {
            foreach (string name in catalog.MemberNames)
            {
                Assert.True(catalog.TryFind(name, out _, out SpriteRecipe recipe, out _));
                using PixelImage image = catalog.Paint(name, ink)!;
                Assert.Equal((recipe.Width, recipe.Height), (image.Width, image.Height));
                // Blank sprites are allowed without fonts, and for the one name that is blank by
                // intent. With fonts, any other blank sprite fails and is named in the message.
                Assert.True(ink is NoInk || name == TableMarkFamily.NoUnit || HasInk(image), $"{name} painted nothing");
            }
        }
    }

    [Fact]
    public void The_unit_of_an_amount_without_a_unit_word_is_painted_clear()
    {
        // The wheel's result and total show it beside an amount such as "5000"; a plain panel there reads as a grey square.
        using PixelImage image = StandardArt.Catalog().Paint("NONE", Fonts.Value)!;

        Assert.NotNull(image);
        Assert.False(HasInk(image));
    }

    /// <summary>
    /// An alpha up to 0.05 counts as clear, so a faint trace does not pass for a picture. Stops at
    /// the first pixel above it.
    /// </summary>
    private static bool HasInk(PixelImage image)
    {
        for (int y = 0; y < image.Height; y++)
        {
            foreach (var pixel in image.Row(y))
            {
                if (pixel.W > 0.05f) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Disposes the image once it is hashed, so callers pass a freshly painted one and must not use
    /// it afterwards.
    /// </summary>
    private static string Hash(PixelImage image)
    {
        using (image) return Convert.ToHexString(SHA256.HashData(image.ToRgba()));
    }
}
