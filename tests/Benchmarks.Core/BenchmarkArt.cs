using BenchmarkDotNet.Attributes;
using Platform.Artwork;
using Platform.Artwork.Cards;
using Platform.Artwork.Library;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.Rendering;

namespace Benchmarks;

/// <summary>
/// The cost of painting art on first use: the whole card atlas (52 faces, four backs, four hidden marks, packed
/// and handed to a texture store), the chip atlas, and one full-screen table.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkArt
{
    private ArtCatalog catalog = null!;
    private ITextInk ink = null!;

    [GlobalSetup]
    public void Setup()
    {
        catalog = StandardArt.Catalog();
        ink = ArtFonts.Locate(new RecordingLog());
        // Fonts rasterise their glyphs once; the measured runs paint with warm glyph caches, as a session does.
        PaintCards();
        PaintChips();
    }

    [Benchmark]
    public int PaintDeck()
    {
        int painted = 0;
        foreach (Suit suit in Enum.GetValues<Suit>())
        {
            for (int rank = 1; rank <= 13; rank++)
            {
                using var face = catalog.Paint(CardFamily.FaceName(suit, rank), ink)!;
                painted += face.Width;
            }
        }
        return painted;
    }

    [Benchmark]
    public int PaintCards() => Library().Get("card_0_1").Width;

    [Benchmark]
    public int PaintChips() => Library().Get("Ingame_chip_22").Width;

    [Benchmark]
    public int PaintTable() => Library().Get("Ingame_bg_5").Width;

    private ArtLibrary Library() => new(catalog, new HeadlessTextureStore(), ink, new RecordingLog());
}
