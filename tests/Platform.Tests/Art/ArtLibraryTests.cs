/*
 * Tests how ArtLibrary turns a sprite name into a texture and a rectangle on it. A name leads
 * through the catalog to a family, whose sprites are painted on first use, packed into one texture
 * and cached; screen-sized sprites and open-ended names get a texture of their own. A recording
 * store and log stand in for the graphics device, so tests count textures, read pixels and check
 * warnings. Some tests use small families of solid red sprites, whose right pixels are known
 * exactly. The last tests hand the library work that PaintedAhead began before the first request.
 */
using Platform.Artwork;
using Platform.Artwork.Cards;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Tests.Artwork;

public sealed class ArtLibraryTests
{
    private readonly RecordingLog log = new();
    private readonly RecordingTextureStore store = new();

    public static TheoryData<string?> EmptyNames => [null, ""];

    [Fact]
    public void Every_card_sprite_name_resolves_to_a_painted_card_of_one_atlas()
    {
        ArtLibrary library = Standard();
        var names = new List<string>();
        foreach (Suit suit in Enum.GetValues<Suit>())
        {
            // Suits enter the name as their enum number and ranks run from 1 to 13, as in
            // "card_0_1". With the four backs and four hidden marks that makes 60 names.
            names.AddRange(Enumerable.Range(1, 13).Select(rank => $"card_{(int)suit}_{rank}"));
        }
        foreach (string deck in new[] { "", "_b", "_g", "_c" })
        {
            names.Add("card_back" + deck);
            names.Add("common_card_hidden" + deck);
        }

        ArtSprite[] sprites = [.. names.Select(library.Get)];

        Assert.All(sprites.Zip(names), pair =>
        {
            Assert.False(pair.First.IsFallback, pair.Second);
            Assert.Equal((134, 178), (pair.First.Width, pair.First.Height));
        });
        // One shared texture but as many different rectangles as names: no two names may show the
        // same picture.
        Assert.Single(sprites.Select(s => s.Texture).Distinct());
        Assert.Equal(names.Count, sprites.Select(s => s.Source).Distinct().Count());
        Assert.All(new[] { "", "_b", "_g", "_c" }, deck => Assert.False(library.Get("common_cardshoe_front" + deck).IsFallback));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void An_unknown_name_shows_the_fallback_panel_and_is_logged_once()
    {
        ArtLibrary library = Standard();

        ArtSprite first = library.Get("no_such_sprite");
        ArtSprite again = library.Get("no_such_sprite");
        ArtSprite other = library.Get("another_missing_one");

        Assert.True(first.IsFallback);
        Assert.True(first.Borders.IsSliced);
        Assert.Equal(first, again);
        Assert.Equal(first.Texture, other.Texture);
        // Three requests but two entries: a name is logged once, however often it is asked for.
        // The single texture created is the fallback panel, which both names share.
        Assert.Equal(2, log.Entries.Count);
        Assert.True(log.Contains(LogLevel.Warning, "\"no_such_sprite\""));
        Assert.Single(store.Created);
    }

    [Theory]
    [MemberData(nameof(EmptyNames))]
    public void An_empty_name_draws_nothing_and_logs_nothing(string? name)
    {
        ArtSprite sprite = Standard().Get(name);

        Assert.False(sprite.IsValid);
        Assert.Empty(log.Entries);
        Assert.Empty(store.Created);
    }

    [Fact]
    public void A_family_is_painted_once_on_first_use_and_served_from_the_cache_after()
    {
        ArtLibrary library = Standard();

        ArtSprite ace = library.Get("card_0_1");
        int afterCards = store.Created.Count;
        ArtSprite king = library.Get("card_3_13");
        ArtSprite aceAgain = library.Get("card_0_1");
        int afterMoreCards = store.Created.Count;
        ArtSprite chip = library.Get("Ingame_chip_22");

        // The first card alone brings in the whole family, so the king adds no texture. The chip
        // belongs to another family and adds the second.
        Assert.Equal(1, afterCards);
        Assert.Equal(afterCards, afterMoreCards);
        Assert.Equal(ace, aceAgain);
        Assert.Equal(ace.Texture, king.Texture);
        Assert.NotEqual(ace.Texture, chip.Texture);
        Assert.Equal(2, store.Created.Count);
    }

    [Fact]
    public void Screen_sized_members_are_painted_one_at_a_time()
    {
        ArtLibrary library = Standard();

        ArtSprite green = library.Get("Ingame_bg");
        ArtSprite blue = library.Get("Ingame_bg_2");

        Assert.Equal((1280, 720), (green.Texture.Width, green.Texture.Height));
        // The sprite fills its texture from corner to corner, with no padding, and the second
        // background gets another texture rather than a place beside the first.
        Assert.Equal(new PixelRect(0, 0, 1280, 720), green.Source);
        Assert.NotEqual(green.Texture, blue.Texture);
        Assert.Equal(2, store.Created.Count);
    }

    [Fact]
    public void A_painter_that_fails_shows_the_fallback_and_its_family_is_tried_again_for_its_next_name()
    {
        int attempts = 0;
        var failing = new SpriteRecipe("broken", 8, 8, (_, _) =>
        {
            attempts++;
            throw new InvalidOperationException("no paint");
        });
        var library = new ArtLibrary(new ArtCatalog([new TestFamily(failing, Solid("sound", 4, 4))]), store, NoInk.Instance, log);

        ArtSprite broken = library.Get("broken");
        ArtSprite sound = library.Get("sound");

        Assert.True(broken.IsFallback);
        Assert.True(sound.IsFallback);
        // The family is painted as a whole, so asking for "sound" runs the broken painter a second
        // time. That is why "sound" falls back too, though its own painter works.
        Assert.Equal(2, attempts);
        Assert.True(log.Contains(LogLevel.Error, "\"broken\""));
        Assert.True(log.Contains(LogLevel.Error, "\"sound\""));
    }

    [Fact]
    public void Packed_sprites_keep_their_pixels_and_repeat_their_edges_into_the_padding()
    {
        var library = new ArtLibrary(new ArtCatalog([new TestFamily(Solid("red", 5, 3), Solid("tall", 3, 9))]), store, NoInk.Instance, log);

        ArtSprite red = library.Get("red");
        byte[] page = store.PixelsOf(red.Texture);
        int stride = red.Texture.Width * 4;

        // The bounds reach one pixel past the sprite on each side, so this covers the repeated
        // edge as well as the sprite. For the 5 by 3 sprite that is 7 by 5 pixels, each of them
        // opaque red.
        for (int y = red.Source.Y - 1; y <= red.Source.Y + red.Source.Height; y++)
        {
            for (int x = red.Source.X - 1; x <= red.Source.X + red.Source.Width; x++)
                Assert.Equal(new byte[] { 255, 0, 0, 255 }, page.AsSpan(y * stride + x * 4, 4).ToArray());
        }
        // Two pixels out on the diagonal lies beyond the repeated edge. The last + 3 picks the
        // alpha byte of the RGBA pixel, which must be clear.
        Assert.Equal(0, page[(red.Source.Y - 2) * stride + (red.Source.X - 2) * 4 + 3]);
    }

    [Fact]
    public void Releasing_the_library_frees_its_textures_and_a_later_request_paints_again()
    {
        ArtLibrary library = Standard();
        ArtSprite before = library.Get("card_back");
        // Brings in the fallback texture, so that two textures, the cards' and the fallback's, are
        // there to be released.
        library.Get("missing");

        library.ReleaseAll();
        ArtSprite after = library.Get("card_back");

        Assert.Equal(2, store.Released.Count);
        Assert.NotEqual(before.Texture, after.Texture);
    }

    [Fact]
    public void A_family_painted_ahead_is_taken_whole_by_the_library_with_the_pixels_it_would_paint_and_painted_once()
    {
        int painted = 0;
        SpriteRecipe Counted(string name, int width, int height) => new(name, width, height, (image, ink) =>
        {
            // Interlocked because painting ahead may run on another thread than the test.
            Interlocked.Increment(ref painted);
            Solid(name, width, height).Paint(image, ink);
        });
        var family = new TestFamily(Counted("red", 5, 3), Counted("tall", 3, 9));
        var ahead = new PaintedAhead();
        ahead.Start(family, NoInk.Instance);
        // The second start of the same family must do nothing; otherwise the count below would be
        // 4 instead of 2, one for each recipe.
        ahead.Start(family, NoInk.Instance);
        var library = new ArtLibrary(new ArtCatalog([family]), store, NoInk.Instance, log, ahead);
        var inPlace = new RecordingTextureStore();
        // The yardstick: the same two sprites painted by a library without work done ahead, into a
        // store of its own.
        var paintedInPlace = new ArtLibrary(new ArtCatalog([new TestFamily(Solid("red", 5, 3), Solid("tall", 3, 9))]), inPlace, NoInk.Instance, log);

        ArtSprite tall = library.Get("tall");
        ArtSprite red = library.Get("red");

        Assert.Equal(2, painted);
        // These requests also make the yardstick library paint, so they must come before its store
        // is read on the next line.
        Assert.Equal((paintedInPlace.Get("red").Source, paintedInPlace.Get("tall").Source), (red.Source, tall.Source));
        Assert.Equal(inPlace.Created.Single().Pixels, store.PixelsOf(red.Texture));
        // The library has taken the finished work, so nothing is left to take for this family.
        Assert.False(ahead.TryTake(family, out _, out _));
    }

    [Fact]
    public void A_sprite_of_its_own_painted_ahead_is_taken_by_the_library_with_its_pixels_and_painted_once()
    {
        int painted = 0;
        // The family builds a recipe at each lookup, but they share one counter, so a count of 1
        // shows that neither the second start nor the library painted again.
        var family = new OpenFamily(name => new SpriteRecipe(name, 6, 4, (image, ink) =>
        {
            Interlocked.Increment(ref painted);
            Solid(name, 6, 4).Paint(image, ink);
        }));
        var catalog = new ArtCatalog([family]);
        // Not grouped means the sprite is painted by itself, which is the case StartAlone serves.
        Assert.True(catalog.TryFind("open_1", out _, out SpriteRecipe recipe, out bool grouped) && !grouped);
        var ahead = new PaintedAhead();
        ahead.StartAlone(recipe, NoInk.Instance);
        ahead.StartAlone(recipe, NoInk.Instance);
        var library = new ArtLibrary(catalog, store, NoInk.Instance, log, ahead);

        ArtSprite sprite = library.Get("open_1");

        Assert.Equal(1, painted);
        Assert.Equal(new PixelRect(0, 0, 6, 4), sprite.Source);
        Assert.Equal(Enumerable.Range(0, 24).SelectMany(_ => new byte[] { 255, 0, 0, 255 }), store.PixelsOf(sprite.Texture));
    }

    [Fact]
    public void A_family_whose_painting_ahead_failed_shows_the_fallback_and_is_painted_again_for_its_next_name()
    {
        int attempts = 0;
        var family = new TestFamily(new SpriteRecipe("flaky", 8, 8, (image, ink) =>
        {
            // Only the first attempt fails, and painting ahead uses it up. Had the library painted
            // again within the same request, "flaky" would have succeeded; the fallback shows that
            // the retry waits for the next name.
            if (Interlocked.Increment(ref attempts) == 1) throw new InvalidOperationException("no paint");
            Solid("flaky", 8, 8).Paint(image, ink);
        }), Solid("sound", 4, 4));
        var ahead = new PaintedAhead();
        ahead.Start(family, NoInk.Instance);
        var library = new ArtLibrary(new ArtCatalog([family]), store, NoInk.Instance, log, ahead);

        ArtSprite first = library.Get("flaky");
        ArtSprite next = library.Get("sound");

        Assert.True(first.IsFallback);
        Assert.False(next.IsFallback);
        Assert.True(log.Contains(LogLevel.Error, "\"flaky\""));
    }

    /// <summary>
    /// Each call gives a library with an empty cache, but all of them write to the store and log of
    /// the running test.
    /// </summary>
    private ArtLibrary Standard() => new(StandardArt.Catalog(), store, NoInk.Instance, log);

    /// <summary>
    /// A box with corner radius 0 covers the whole image, so each pixel comes out as 255, 0, 0,
    /// 255.
    /// </summary>
    private static SpriteRecipe Solid(string name, int width, int height) =>
        new(name, width, height, (image, _) => image.Fill(new RoundedBox(image.Box, 0f), new Color4(1f, 0f, 0f)));

    /// <summary>
    /// Claims names by prefix and lists no members, so its sprites cannot be painted as a group
    /// ahead of a request.
    /// </summary>
    private sealed class OpenFamily(Func<string, SpriteRecipe> recipe) : SpriteFamily
    {
        public override string Name => "open";

        public override SpriteRecipe? Recipe(string name) => name.StartsWith("open_", StringComparison.Ordinal) ? recipe(name) : null;
    }

    /// <summary>
    /// A closed family: its sprites are listed, so they are painted and packed together.
    /// </summary>
    private sealed class TestFamily(params SpriteRecipe[] recipes) : SpriteFamily
    {
        public override string Name => "test";

        public override IEnumerable<SpriteRecipe> Members => recipes;
    }
}
