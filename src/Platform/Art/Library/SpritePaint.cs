using Platform.Art.Painting;
using Platform.Art.Text;

namespace Platform.Art.Library;

/// <summary>Paints one sprite into an empty image of the recipe's size.</summary>
public delegate void SpritePaint(PixelImage image, ITextInk ink);
