using Platform.Artwork.Painting;
using Platform.Artwork.Text;

namespace Platform.Artwork.Library;

/// <summary>The atlas pages of a group of sprites painted into pixels, on any thread: no texture is made here.</summary>
public static class AtlasPainting
{
    /// <summary>One page's pixels (RGBA, rows from the top) and where each of its sprites lies in it, by index into the recipes.</summary>
    public sealed record Page(int Width, int Height, byte[] Pixels, IReadOnlyList<(int Index, PixelRect Place)> Sprites);

    public static Page[] Paint(SpriteRecipe[] recipes, ITextInk ink)
    {
        ArgumentNullException.ThrowIfNull(recipes);
        var pages = new List<Page>();
        foreach (AtlasLayout.Page page in AtlasLayout.Arrange([.. recipes.Select(r => (r.Width, r.Height))]))
        {
            int stride = page.Width * 4;
            var pixels = new byte[stride * page.Height];
            var sprites = new List<(int, PixelRect)>(page.Places.Count);
            foreach ((int index, int x, int y) in page.Places)
            {
                using PixelImage image = ArtCatalog.Paint(recipes[index], ink);
                image.CopyRgbaTo(pixels, stride, x, y);
                AtlasEdges.Extrude(pixels, stride, x, y, image.Width, image.Height);
                sprites.Add((index, new PixelRect(x, y, image.Width, image.Height)));
            }
            pages.Add(new Page(page.Width, page.Height, pixels, sprites));
        }
        return [.. pages];
    }
}
