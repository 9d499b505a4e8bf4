using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using static Client.Games.Common.TableKit;

namespace Client.Games.Holba;

/// <summary>
/// The card parts of the Holba screen: a card object (face, chosen-card frame and back, each card in a holder that
/// slides to its place in the hand), a seat's hand with its exchange counts and made box, and the screen's community
/// card, dealer mark, made-hand strip and chart.
/// </summary>
public static class HolbaCardTemplate
{
    /// <summary>The card's drawn size at my seat; the others' hands are drawn smaller.</summary>
    public static readonly Vector2 MyCardSize = new(84f, 112f);

    public static readonly Vector2 OtherCardSize = new(46f, 61f);

    public const float MyCardStep = 60f;
    public const float OtherCardStep = 26f;

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 Badge = new(0.03f, 0.05f, 0.1f, 0.86f);

    /// <summary>A card object in its own holder under <paramref name="parent"/>, hidden until dealt.</summary>
    public static ObjectCard_Holba Card(Node parent, string name, Vector2 size, float x = 0f, float y = 0f)
    {
        var holder = Place(parent, name, x, y);
        var root = new Node("card", holder);
        var card = new ObjectCard_Holba { RootObject = root };
        card.rootWidget = root.AddBehaviour(new AlphaGroup { Size = size });
        card.cardSprite = Art(root, "face", ObjectCard_Holba.DefaultBack, size, 10);
        card.cardFrame = Art(root, "frame", Platform.Artwork.Cards.SelectFramePainter.Name, size + new Vector2(8f), 11);
        card.cardFrame.Node.SetActive(false);
        card.cardBack = Art(root, "back", ObjectCard_Holba.DefaultBack, size, 12);
        card.cardBack.Node.SetActive(false);
        root.AddBehaviour(card);
        card.Init();
        card.SetCardIndex(0);
        root.SetActive(false);
        return card;
    }

    /// <summary>
    /// A seat's three cards with the places they sort into, the exchange count of each round and its no-exchange
    /// mark, and the made text in the seat's made box; my seat's hand stands large on the portrait's left, the
    /// others' small under their name plate.
    /// </summary>
    public static void SeatCards(Node seat, UIPlayerAreaInfo panel, bool mine, float plateSide)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var size = mine ? MyCardSize : OtherCardSize;
        float step = mine ? MyCardStep : OtherCardStep;
        var at = mine ? new Vector2(-230f, 10f) : new Vector2(plateSide * 133f, -70f);
        var hand = Place(seat, "cardHand", at.X, at.Y);
        panel.cardHand = hand;
        panel.playerCard = new PlayerCard_Holba();
        for (int i = 0; i < UIPlayerAreaInfo.MAX_CARD; i++)
        {
            panel.cardIndexPos[i] = (i - 1) * step;
            var card = Card(hand, "card" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), size, panel.cardIndexPos[i]);
            panel.playerCard.cards.Add(card);
            if (mine)
            {
                // A press on one of my cards chooses it for the exchange, or lets it go.
                var face = card.RootObject!;
                Clickable(face).OnClick.Set(() => panel.OnClickCard(face));
            }
        }

        // One count per exchange round (morning, afternoon, evening) in a row under the hand; the pill and, at my
        // seat, the round's name hang under the count's label, so they show and hide with it.
        float countY = -(size.Y / 2f) - 16f;
        string[] rounds = ["아침", "점심", "저녁"];
        for (int round = 0; round < rounds.Length; round++)
        {
            float x = (round - 1) * (mine ? 62f : 40f);
            float shift = mine ? 14f : 0f;
            var count = Text(hand, "count" + round.ToString(System.Globalization.CultureInfo.InvariantCulture), "0", mine ? 15 : 14, Gold, new Vector2(24f, 18f), 41, x + shift, countY);
            Art(count.Node, "bg", "ui_panel", new Vector2(mine ? 58f : 38f, 22f), 40, -shift, 0f, Badge);
            if (mine)
            {
                Text(count.Node, "round", rounds[round], 12, Ink, new Vector2(28f, 18f), 41, -shift - 13f, 0f);
            }

            count.Node.SetActive(false);
            panel.changeTurnLabel[round] = count;

            var stay = Hidden(hand, "stay" + round.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Art(stay, "bg", "ui_button_gold", new Vector2(mine ? 96f : 64f, mine ? 34f : 26f), 45);
            Text(stay, "label", "스테이", mine ? 18 : 14, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(mine ? 90f : 60f, 24f), 46);
            panel.changeObj[round] = stay;
        }

        if (panel.madeInfoObj is { } made)
        {
            panel.madeLabel = Text(made, "madeLabel", "", mine ? 17 : 15, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(144f, 24f), 27);
        }

        if (mine)
        {
            panel.cardSqueeze = Squeeze(seat, at);
            var glows = Place(seat, "madeEffects", plateSide * 130f, 44f);
            panel.obj_Made_effect[0] = Hidden(glows, "made");
            Art(panel.obj_Made_effect[0]!, "glow", "ui_panel", new Vector2(162f, 40f), 25, color: new Color4(1f, 0.78f, 0.25f, 0.45f));
            panel.obj_Made_effect[1] = Hidden(glows, "top");
            Art(panel.obj_Made_effect[1]!, "glow", "ui_panel", new Vector2(170f, 46f), 25, color: new Color4(1f, 0.45f, 0.95f, 0.55f));
        }
    }

    /// <summary>The squeeze view's cards: a little larger than my hand's, which they cover while I peel.</summary>
    public static readonly Vector2 SqueezeCardSize = new(108f, 144f);

    /// <summary>
    /// My evening squeeze over my hand: three faces that open out from the middle card's place, each with a card
    /// back on it that follows a drag and fades once released. Hidden until an evening exchange of mine lands.
    /// </summary>
    private static Node Squeeze(Node seat, Vector2 hand)
    {
        // Opened out, the right-hand card ends short of my portrait.
        var root = Hidden(seat, "cardSqueeze", hand.X - UICardSqueez.OpenStep - 10f, hand.Y + 8f);
        var view = new UICardSqueez { cardClosePos = [UICardSqueez.OpenStep, UICardSqueez.OpenStep, UICardSqueez.OpenStep] };
        for (int i = 0; i < UICardSqueez.MAXCARD; i++)
        {
            string index = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var face = Art(root, "face" + index, ObjectCard_Holba.DefaultBack, SqueezeCardSize, 70, UICardSqueez.OpenStep * i, 0f);
            var back = Art(face.Node, "back" + index, ObjectCard_Holba.DefaultBack, SqueezeCardSize, 72);
            back.Node.AddBehaviour(new Platform.UI.Input.TouchArea { FollowsWidget = false, Size = SqueezeCardSize });
            var peel = back.Node.AddBehaviour(new UIClickEvent { alphaTarget = back });
            back.Node.SetActive(false);
            view.cardList.Add(face);
            view.backCardList.Add(back);
            view.uiEventList.Add(peel);
        }

        root.AddBehaviour(view);
        return root;
    }

    /// <summary>The dealer's community card over the felt, under the dealer, with the dealer mark and the made-hand widgets of the screen.</summary>
    public static PlayerCardInfo Community(UIManagerHolba screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var root = screen.Node;
        var holder = Place(root, "communityCard", 0f, 150f);
        var cards = holder.AddBehaviour(new PlayerCardInfo());
        cards.objCardList.Add(Card(holder, "card0", MyCardSize));

        screen.CenterTexasholdemTf = Place(root, "CenterTexasholdemTf", 0f, 40f);
        screen.dealerMarkTf = Hidden(screen.CenterTexasholdemTf, "dealerMark");
        screen.spriteDealerMark = Art(screen.dealerMarkTf, "mark", "ui_button_gold", new Vector2(34f), 30);
        Text(screen.dealerMarkTf, "D", "D", 20, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(30f, 26f), 31);
        HolbaMadeTemplate.Build(root, screen);
        return cards;
    }
}
