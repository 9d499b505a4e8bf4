using Platform.Artwork.Painting;

namespace Platform.Artwork.Text;

/// <summary>
/// One line of text as coverage, cut tight around its ink. <see cref="InkLeft"/> and <see cref="InkTop"/> place the
/// mask relative to the pen's start on the baseline (y down, so ink above the baseline has a negative top). Art
/// centres on the ink rather than on font metrics, which is what makes "J" and "10" sit alike in a card corner.
/// </summary>
public sealed record TextMask(CoverageMask Mask, int InkLeft, int InkTop, float Advance)
{
    public int Width => Mask.Width;
    public int Height => Mask.Height;
}
