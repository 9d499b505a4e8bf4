namespace Platform.Artwork.Library;

/// <summary>
/// Copies a sprite's outermost pixels one pixel out into its padding, so a filtered draw at the sprite's edge
/// blends with its own colour instead of the transparent gap (which shows as a dark seam on stretched panels).
/// </summary>
internal static class AtlasEdges
{
    public static void Extrude(Span<byte> page, int stride, int x, int y, int width, int height)
    {
        for (int row = 0; row < height; row++)
        {
            int start = (y + row) * stride;
            page.Slice(start + x * 4, 4).CopyTo(page.Slice(start + (x - 1) * 4, 4));
            page.Slice(start + (x + width - 1) * 4, 4).CopyTo(page.Slice(start + (x + width) * 4, 4));
        }
        int rowBytes = (width + 2) * 4;
        page.Slice(y * stride + (x - 1) * 4, rowBytes).CopyTo(page.Slice((y - 1) * stride + (x - 1) * 4, rowBytes));
        page.Slice((y + height - 1) * stride + (x - 1) * 4, rowBytes).CopyTo(page.Slice((y + height) * stride + (x - 1) * 4, rowBytes));
    }
}
