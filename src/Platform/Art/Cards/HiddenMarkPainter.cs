/*
 * Lays its mark straight onto the given image, working in fixed card pixels and keeping nothing
 * between calls. Paint draws the rim, the ribbon and its trim line first, then has ClosedEye and
 * the text drawn over them, so the order of the fills decides what stays visible.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>
/// Paints the mark laid over a card the player sees but the others do not: a rim and a ribbon along the foot in
/// the deck's colour, with a closed eye and "히든", leaving the face itself readable.
/// </summary>
public static class HiddenMarkPainter
{
    public static void Paint(PixelImage image, ITextInk ink, DeckStyle style)
    {
        RoundedBox card = CardStock.Outline;
        image.Stroke(card with { Box = card.Box.Grow(-1.5f) }, 3f, style.Top.WithAlpha(0.9f));
        CoverageMask inside = CoverageMask.Of(card, image.Width, image.Height);
        // The box overshoots the card by 20 pixels at the sides and foot, and the mask cuts it
        // back to the rounded corners. The gradient still ends at the card's foot, so the bottom
        // colour is reached within view.
        var ribbon = new RoundedBox(new PixelBox(-20f, CardGeometry.Height - 36f, CardGeometry.Width + 20f, CardGeometry.Height + 20f), 0f);
        image.Fill(ribbon, LinearGradient.Vertical(ribbon.Box with { Bottom = CardGeometry.Height }, style.Top.WithAlpha(0.88f), style.Bottom.WithAlpha(0.95f)), clip: inside);
        image.Fill(new Capsule(new Vector2(4f, ribbon.Box.Top), new Vector2(CardGeometry.Width - 4f, ribbon.Box.Top), 1.4f), LinearGradient.Vertical(PixelBox.FromSize(0, ribbon.Box.Top - 1, 1, 2), style.Trim));

        float middle = CardGeometry.Height - 18f;
        ClosedEye(image, new Vector2(38f, middle), style);
        var text = TextStyle.Label.WithShadow(Color4.Black.WithAlpha(0.5f), new Vector2(0f, 1f));
        image.DrawText(ink, "히든", 17, new Vector2(78f, middle), LinearGradient.Vertical(PixelBox.Around(new Vector2(78f, middle), 20f, 9f), style.Trim), text);
    }

    private static void ClosedEye(PixelImage image, Vector2 at, DeckStyle style)
    {
        var paint = LinearGradient.Vertical(PixelBox.Around(at, 12f, 8f), style.Trim);
        image.Fill(new Arc(at - new Vector2(0f, 8f), 12f, MathF.PI * 0.2f, MathF.PI * 0.6f, 2.4f), paint);
        for (int lash = -1; lash <= 1; lash++)
        {
            // Y grows downwards, so π/2 points straight down and the lashes fan 0.55 radians
            // either side of it. The middle one runs from 4 to 8.5 pixels below the eye's
            // position.
            float angle = MathF.PI / 2f + lash * 0.55f;
            Vector2 from = at - new Vector2(0f, 8f) + 12f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            image.Fill(new Capsule(from, from + 4.5f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 1.8f), paint);
        }
    }
}
