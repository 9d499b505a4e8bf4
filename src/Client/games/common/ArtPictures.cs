using Platform.Artwork.Library;
using Platform.Artwork.Text;
using Platform.ThreeD;

namespace Client.Games.Common;

/// <summary>A sprite of the art library painted into a picture a 3D material can show (a card's face or back).</summary>
public static class ArtPictures
{
    /// <summary>The sprite <paramref name="name"/> painted with <paramref name="ink"/>, or null when the library has none.</summary>
    public static PixelImage? Paint(ArtCatalog catalog, ITextInk ink, string name)
    {
        ArgumentNullException.ThrowIfNull(catalog);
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
