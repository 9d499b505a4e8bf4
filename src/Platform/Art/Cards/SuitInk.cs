using Platform.Art.Painting;
using Platform.Rendering;

namespace Platform.Art.Cards;

/// <summary>The ink of each suit, lighter at the top of a symbol and deeper at its foot, as if lit from above.</summary>
internal static class SuitInk
{
    private static readonly ColorRamp RedRamp = new(ArtPalette.SuitRed, ArtPalette.SuitRedDeep);
    private static readonly ColorRamp BlackRamp = new(ArtPalette.SuitBlack, ArtPalette.SuitBlackDeep);

    public static bool IsRed(Suit suit) => suit is Suit.Heart or Suit.Diamond;

    public static Color4 Flat(Suit suit) => IsRed(suit) ? ArtPalette.SuitRed : ArtPalette.SuitBlack;

    public static LinearGradient Over(Suit suit, PixelBox box) => LinearGradient.Vertical(box, IsRed(suit) ? RedRamp : BlackRamp);

    /// <summary>Paints one suit symbol in its ink.</summary>
    public static void Pip(PixelImage image, SuitShape pip) => image.Fill(pip, Over(pip.Suit, pip.Bounds));
}
