using System.Numerics;
using Platform.Artwork.Painting;
using Platform.UI.Gallery;

namespace Platform.Tests.UI;

public class GalleryArtTests
{
    /// <summary>A star filled as pieces that share edges shows those edges as faint lines; one outline shows none.</summary>
    [Fact]
    public void The_star_is_opaque_everywhere_more_than_a_pixel_inside_its_outline()
    {
        var star = GalleryArt.Star().ToImage();
        var outline = Polygon.Star(new Vector2(32f, 33f), 29f, 12f, 5);
        int inside = 0;

        for (int y = 0; y < star.Height; y++)
        {
            for (int x = 0; x < star.Width; x++)
            {
                if (outline.Distance(new Vector2(x + 0.5f, y + 0.5f)) > -1f) continue;
                inside++;
                Assert.True(star.Rgba[(y * star.Width + x) * 4 + 3] == 255, $"the pixel at ({x}, {y}) inside the star is not opaque");
            }
        }

        Assert.True(inside > 500, $"only {inside} pixels inside the star");
    }
}
