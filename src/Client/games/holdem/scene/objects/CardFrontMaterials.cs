using Client.Services;
using Platform.Artwork;
using Platform.Artwork.Library;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The 3D card fronts the poker-card rows name, registered with the world's material registry under
/// "TexasHoldem/MaterialsCard/&lt;name&gt;" and painted from the art library's faces when first loaded; a name
/// already registered keeps its material.
/// </summary>
public static class CardFrontMaterials
{
    private const string Folder = "TexasHoldem/MaterialsCard/";

    public static void Register(World world, IEnumerable<IPokerCardRow> rows)
    {
        ArgumentNullException.ThrowIfNull(world);
        var library = world.ThreeD().Materials;
        var catalog = new Lazy<ArtCatalog>(StandardArt.Catalog);
        var ink = new Lazy<ITextInk>(() => ArtFonts.Locate(world.Log));
        foreach (var row in rows)
        {
            string name = row.m_MaterialName;
            if (!library.Contains(Folder + name))
            {
                library.Register(Folder + name, () => new Material(name, Face(catalog.Value, ink.Value, name)));
            }
        }
    }

    private static PixelImage? Face(ArtCatalog catalog, ITextInk ink, string name)
    {
        using var art = catalog.Paint(name, ink);
        if (art is null)
        {
            return null;
        }

        var image = new PixelImage(art.Width, art.Height);
        art.ToRgba().CopyTo(image.Pixels, 0);
        image.MarkChanged();
        return image;
    }
}
