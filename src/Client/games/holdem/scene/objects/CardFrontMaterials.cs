using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Client.Services;
using Platform.Artwork;
using Platform.Artwork.Cards;
using Platform.Artwork.Library;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The 3D card fronts the poker-card rows name, registered with the world's material registry under
/// "TexasHoldem/MaterialsCard/&lt;name&gt;" and painted from the art library's faces when first loaded; a name
/// already registered keeps its material. The 52 faces can be painted ahead on the thread pool while a table loads.
/// </summary>
public static class CardFrontMaterials
{
    private const string Folder = "TexasHoldem/MaterialsCard/";

    // Per world, as the materials are: a table takes only the faces its own scene painted ahead.
    private static readonly ConditionalWeakTable<World, ConcurrentDictionary<string, Lazy<PixelImage?>>> PaintedAhead = [];

    // The art the faces are painted ahead with, made on the thread pool the first time: its ink is safe across threads.
    private static readonly Lazy<(ArtCatalog Catalog, ITextInk Ink)> AheadArt = new(() => (StandardArt.Catalog(), ArtFonts.Locate(new RecordingLog())));

    // One painting ahead at a time: tables are loaded one after another, and worlds built side by side (tests) must not
    // fill the thread pool with faces; a world whose faces were not painted ahead paints them when it loads them.
    private static int painting;

    /// <summary>
    /// Paints the 52 card faces on the thread pool, so the frame that loads a table's card fronts takes them ready
    /// instead of standing still for a fifth of a second; a face not reached yet is painted by whoever needs it first,
    /// never twice. Each is taken once; a later table paints its own again.
    /// </summary>
    public static void PaintAhead(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var ahead = PaintedAhead.GetOrCreateValue(world);
        if (!ahead.IsEmpty || Interlocked.CompareExchange(ref painting, 1, 0) != 0) return;
        var faces = Enum.GetValues<Suit>()
            .SelectMany(suit => Enumerable.Range(1, 13).Select(rank => CardFamily.FaceName(suit, rank)))
            .Select(name => ahead[name] = new Lazy<PixelImage?>(() => Face(AheadArt.Value.Catalog, AheadArt.Value.Ink, name)))
            .ToList();
        _ = Task.Run(() =>
        {
            try
            {
                foreach (var face in faces) _ = face.Value;
            }
            finally
            {
                Volatile.Write(ref painting, 0);
            }
        });
    }

    public static void Register(World world, IEnumerable<IPokerCardRow> rows)
    {
        ArgumentNullException.ThrowIfNull(world);
        var library = world.ThreeD().Materials;
        var paintedAhead = PaintedAhead.GetOrCreateValue(world);
        var catalog = new Lazy<ArtCatalog>(StandardArt.Catalog);
        var ink = new Lazy<ITextInk>(() => ArtFonts.Locate(world.Log));
        foreach (var row in rows)
        {
            string name = row.m_MaterialName;
            if (!library.Contains(Folder + name))
            {
                library.Register(Folder + name, () => new Material(name, paintedAhead.TryRemove(name, out var ahead) ? ahead.Value : Face(catalog.Value, ink.Value, name)));
            }
        }
    }

    private static PixelImage? Face(ArtCatalog catalog, ITextInk ink, string name) => Client.Games.Common.ArtPictures.Paint(catalog, ink, name);
}
