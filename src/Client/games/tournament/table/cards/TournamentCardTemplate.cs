using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's flat card: the face or back under a gold made-hand frame and a dim, in a widget whose
/// alpha fades the whole card; a hole card also takes presses, which a folded player uses to peek at his faces.
/// </summary>
public static class TournamentCardTemplate
{
    /// <summary>A hole card at a seat, in the seat template's units (drawn at 1.25 times, the seat scaled 0.6 or 0.8).</summary>
    public static readonly Vector2 HoleSize = new(84f, 116f);

    /// <summary>A board card and a card of the result popup, in canvas units.</summary>
    public static readonly Vector2 BoardSize = new(66f, 92f);

    private static readonly Color4 DimColor = new(0f, 0f, 0f, 0.55f);
    private static readonly Vector2 FrameMargin = new(10f, 10f);

    /// <summary>A card under <paramref name="parent"/>, showing the default back, frame and dim hidden.</summary>
    public static HT_UIPlayerCard Build(Node parent, string name, Vector2 size, int depth, bool pressable)
    {
        var node = Place(parent, name);
        var card = new HT_UIPlayerCard();
        card.cardWidget = node.AddBehaviour(new AlphaGroup { Size = size });
        card.madeFrameSprite = Art(node, "made_frame", "common_card_stat_made", size + FrameMargin, depth);
        card.madeFrameSprite.Node.SetActive(false);
        card.cardSprite = Art(node, "face", HT_UIPlayerCard.DefaultBack, size, depth + 1);
        card.cardSprite.DrawMode = SpriteDrawMode.Simple;
        card.dimSprite = Art(node, "dim", "ui_white", size, depth + 2, color: DimColor);
        card.dimSprite.Node.SetActive(false);
        if (pressable)
        {
            node.AddBehaviour(new TouchArea());
            card.button = node.AddBehaviour(new Button());
        }

        node.AddBehaviour(card);
        card.Init();
        return card;
    }

    /// <summary>The seat's two hole cards in its card holder, hidden until dealt; a tap on either is my folded peek.</summary>
    public static void HoleCards(HT_UserSlot seat, int depth)
    {
        ArgumentNullException.ThrowIfNull(seat);
        if (seat.cardsWidget is not { } holder)
        {
            return;
        }

        for (var i = 0; i < seat.maxCardCount; i++)
        {
            var card = Build(holder, "card" + i, HoleSize, depth + (i * 3), pressable: true);
            card.button?.OnClick.Set(seat.Show_when_click_in_fold);
            card.Node.SetActive(false);
            seat.objCardList.Add(card);
        }
    }

    /// <summary>Ten stars, one per point of the starting hand's score, on a dark plate.</summary>
    public static void RankStars(UIUserInfoRankHoldem badge, int depth)
    {
        ArgumentNullException.ThrowIfNull(badge);
        var root = badge.Node;
        Art(root, "plate", "ui_panel", new Vector2(190f, 28f), depth, color: new Color4(0f, 0f, 0f, 0.7f));
        for (var i = 0; i < 10; i++)
        {
            badge.objStars.Add(Art(root, "star" + i, "ui_button_gold", new Vector2(14f), depth + 1, (i - 4.5f) * 17f, 0f).Node);
        }
    }

    /// <summary>The made label's two plates: first the strong hand's gold one, then the weak hand's plain one.</summary>
    public static void MadePlates(Platform.UI.Labels.Label label, int depth)
    {
        ArgumentNullException.ThrowIfNull(label);
        Art(label.Node, "strong", "common_card_stat_made", new Vector2(230f, 34f), depth).Node.SetActive(false);
        Art(label.Node, "weak", "ui_panel", new Vector2(230f, 34f), depth, color: new Color4(0f, 0f, 0f, 0.7f)).Node.SetActive(false);
    }
}
