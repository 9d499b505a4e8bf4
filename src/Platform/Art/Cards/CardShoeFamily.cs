/*
 * Lists the sprites for card shoes and discard piles and paints them. Members yields recipes, each
 * pairing a name and size with a callback that calls Front, Side or DiscardPile when the sprite is
 * painted. The callbacks run after the loops have moved on, so they capture values local to one
 * iteration. The painters share the body colour and take everything else that varies from the deck
 * style, the fill or the card count. Coordinates are fixed pixels that suit the sizes given in the
 * recipes.
 */
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>
/// The card shoe in each deck design: its front "common_cardshoe_front" (+ "_b", "_g", "_c"), its side view
/// "common_cardshoe_side", and the blackjack shoe "common_cardshoe_bj{design}_{fill}" with design 1 (standard) to
/// 4 (royal, super, luxury packages in the order "2_", "3_", "4_") and fill 1 (full), 2 (half) or 3 (nearly empty),
/// and the discard pile "cardsue_{design}{size}" (normal, blue, gold, chicago; 1 a few cards, 3 more, 2 a high pile).
/// </summary>
public sealed class CardShoeFamily : SpriteFamily
{
    private static readonly Color4 Body = Premultiplied.Hex("23262E");
    /// <summary>
    /// The order is part of the sprite names: position plus one is the design number of a blackjack
    /// shoe, and the same position picks the pile name.
    /// </summary>
    private static readonly DeckStyle[] Designs = [DeckStyle.Standard, DeckStyle.Royal, DeckStyle.Super, DeckStyle.Luxury];
    /// <summary>
    /// Runs parallel to Designs, so both need the same order and an entry for each design.
    /// </summary>
    private static readonly string[] PileNames = ["normal", "blue", "gold", "chicago"];

    public override string Name => "card shoes";

    public override IEnumerable<SpriteRecipe> Members
    {
        get
        {
            foreach (DeckStyle style in DeckStyle.All)
                yield return new SpriteRecipe("common_cardshoe_front" + style.Suffix, 150, 110, (image, _) => Front(image, style));
            yield return new SpriteRecipe("common_cardshoe_side", 180, 96, (image, _) => Side(image, DeckStyle.Standard, 1f));
            for (int design = 1; design <= Designs.Length; design++)
            {
                for (int fill = 1; fill <= 3; fill++)
                {
                    // Copied out of the array here because a for loop's variable is shared by its
                    // lambdas: reading Designs[design - 1] inside the callback after the loop
                    // would use design = 5 and fail.
                    DeckStyle style = Designs[design - 1];
                    // Share of the window's deck width that is filled, from full at 1 down to a
                    // fifth at 3.
                    float amount = fill switch { 1 => 1f, 2 => 0.55f, _ => 0.2f };
                    yield return new SpriteRecipe($"common_cardshoe_bj{design}_{fill}", 180, 96, (image, _) => Side(image, style, amount));
                }
            }
            for (int design = 0; design < Designs.Length; design++)
            {
                DeckStyle style = Designs[design];
                // The size digit isn't in order of height: 1 means 4 cards, 3 means 9 and 2 means
                // 15. Sprite names depend on this mapping.
                foreach ((int size, int cards) in new[] { (1, 4), (3, 9), (2, 15) })
                    yield return new SpriteRecipe($"cardsue_{PileNames[design]}{size}", 120, 120, (image, _) => DiscardPile(image, style, cards));
            }
        }
    }

    private static void Front(PixelImage image, DeckStyle style)
    {
        var box = new RoundedBox(new PixelBox(8f, 10f, 142f, 102f), 12f);
        image.Shadow(box, new Vector2(0f, 4f), 8f, Color4.Black.WithAlpha(0.55f));
        image.Fill(box, LinearGradient.Vertical(box.Box, Premultiplied.Shade(Body, 1.6f), Premultiplied.Shade(Body, 0.6f)));
        image.Stroke(box, 2f, LinearGradient.Vertical(box.Box, style.Trim));
        var slot = new RoundedBox(new PixelBox(24f, 28f, 126f, 74f), 6f);
        image.Fill(slot, Color4.Black.WithAlpha(0.75f));
        // The card is 86 pixels wide at the bottom and 74 at the top, so it seems to lean back
        // into the slot.
        var card = new Polygon(new Vector2(32f, 72f), new Vector2(118f, 72f), new Vector2(112f, 36f), new Vector2(38f, 36f));
        image.Fill(card, LinearGradient.Vertical(card.Bounds, style.Top, style.Bottom));
        image.Stroke(card, 1.5f, Color4.White.WithAlpha(0.85f));
        image.Fill(new SuitShape(Suit.Spade, new Vector2(75f, 54f), 18f), LinearGradient.Vertical(new PixelBox(60f, 45f, 90f, 63f), style.Trim));
        image.Fill(new RoundedBox(new PixelBox(20f, 84f, 130f, 92f), 3f), LinearGradient.Vertical(new PixelBox(0f, 84f, 1f, 92f), style.Trim));
        image.Fill(new Ellipse(new Vector2(60f, 18f), 42f, 5f), Color4.White.WithAlpha(0.14f), 4f);
    }

    /// <summary>Face-down cards dropped one on another, each a little turned, rising with the count.</summary>
    private static void DiscardPile(PixelImage image, DeckStyle style, int cards)
    {
        // Cards are painted from the bottom up, each complete with shadow and edge, so that the
        // next one covers it properly.
        for (int i = 0; i < cards; i++)
        {
            // With noise between 0 and 1 the turn stays within 0.25 radians, about 14 degrees,
            // either way. Including the count in the input lets piles of different heights scatter
            // differently.
            float turn = (HashNoise.At(i, cards, 5) - 0.5f) * 0.5f;
            // Each card lies 2.2 pixels higher than the last; the fifteenth is centred at 78 - 14
            // * 2.2 = 47.2. The differing last noise argument separates this shift from the turn.
            var center = new Vector2(60f + (HashNoise.At(i, cards, 9) - 0.5f) * 10f, 78f - i * 2.2f);
            // The box is upright, 52 by 72, and the added quarter turn lays it on its side.
            var card = new Turned<RoundedBox>(new RoundedBox(PixelBox.Around(center, 26f, 36f), 4f), center, turn + MathF.PI / 2f);
            image.Shadow(card, new Vector2(0f, 1.5f), 3f, Color4.Black.WithAlpha(0.35f));
            image.Fill(card, ArtPalette.Ivory);
            // Only the inner box shrinks; centre and angle are kept, so the back turns together
            // with its card.
            var back = card with { Shape = card.Shape with { Box = card.Shape.Box.Grow(-3f), Radius = 2.5f } };
            image.Fill(back, LinearGradient.Vertical(card.Bounds, style.Top, style.Bottom));
            image.Stroke(back with { Shape = back.Shape with { Box = back.Shape.Box.Grow(-3f), Radius = 2f } }, 0.9f, LinearGradient.Vertical(card.Bounds, style.Trim));
            image.Stroke(card, 0.8f, ArtPalette.CardEdge);
        }
    }

    /// <summary>
    /// Fill is the share of cards left, expected between 0 and 1; above 1 the deck would outgrow
    /// its window.
    /// </summary>
    private static void Side(PixelImage image, DeckStyle style, float fill)
    {
        var shell = new Polygon(new Vector2(8f, 88f), new Vector2(172f, 88f), new Vector2(172f, 30f), new Vector2(120f, 10f), new Vector2(8f, 10f));
        image.Shadow(shell, new Vector2(0f, 4f), 7f, Color4.Black.WithAlpha(0.55f));
        image.Fill(shell, LinearGradient.Vertical(shell.Bounds, Premultiplied.Shade(Body, 1.6f), Premultiplied.Shade(Body, 0.6f)));
        var window = new RoundedBox(new PixelBox(18f, 24f, 150f, 78f), 5f);
        image.Fill(window, Color4.Black.WithAlpha(0.7f));
        float deckWidth = 128f * fill;
        // The right edge stays at 148 and the deck shrinks from the left: full starts at x = 20,
        // 0.55 at 77.6 and 0.2 at 122.4.
        var deck = new RoundedBox(new PixelBox(window.Box.Right - 2f - deckWidth, 28f, window.Box.Right - 2f, 74f), 2f);
        image.Fill(deck, LinearGradient.Vertical(deck.Box, style.Top, style.Bottom));
        // Card edges every 3 pixels, so a fuller deck shows more of them; the margins keep the
        // lines off the deck's ends.
        for (float x = deck.Box.Left + 3f; x < deck.Box.Right - 1f; x += 3f)
            image.Fill(new Capsule(new Vector2(x, 29f), new Vector2(x, 73f), 0.8f), Color4.White.WithAlpha(0.35f));
        image.Stroke(shell, 2f, LinearGradient.Vertical(shell.Bounds, style.Trim));
        image.Fill(new Capsule(new Vector2(24f, 16f), new Vector2(112f, 16f), 3f), Color4.White.WithAlpha(0.12f), 3f);
    }
}
