using Platform.Artwork.Painting;
using Platform.Artwork.Text;

namespace Platform.Artwork.Library;

/// <summary>Paints one sprite into an empty image of the recipe's size.</summary>
public delegate void SpritePaint(PixelImage image, ITextInk ink);
