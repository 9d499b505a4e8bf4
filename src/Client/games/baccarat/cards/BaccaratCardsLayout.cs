using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The card rows over the two trays: two upright places and the third card's sideways one a side, a score box, the
/// natural and pair marks; the shoe's mouth the cards leave from and the discard point on the felt's left.
/// </summary>
internal static class BaccaratCardsLayout
{
    public static readonly Vector2 CardSize = new(72f, 100f);

    private const int Depth = 50;
    private static readonly Vector3 PlayerRowAt = new(-180f, 90f, 0f);
    private static readonly Vector3 BankerRowAt = new(180f, 90f, 0f);
    private static readonly Color4 ScorePlate = Color4.FromBytes(0x06, 0x14, 0x10, 0xE8);

    public static BC_CardManager Build(Node screen, Node shoeMouth, Color4 playerInk, Color4 bankerInk)
    {
        var zone = Place(screen, "cardMgr");
        var cards = zone.AddBehaviour<BC_CardManager>();
        cards.cardStartTrans = shoeMouth;
        cards.cardThrowTrans = Place(screen, "cardThrow", -470f, 150f);
        cards.playerCards = Row(zone, "playerCards", PlayerRowAt, playerInk);
        cards.bankerCards = Row(zone, "bankerCards", BankerRowAt, bankerInk);
        var lit = Hidden(zone, "Card_eff_dided");
        Shape(lit, "left", new Vector2(330f, 170f), Color4.Clear, playerInk, radius: 18f, depth: 4, x: PlayerRowAt.X, y: PlayerRowAt.Y).RimWidth = 4f;
        Shape(lit, "right", new Vector2(330f, 170f), Color4.Clear, bankerInk, radius: 18f, depth: 4, x: BankerRowAt.X, y: BankerRowAt.Y).RimWidth = 4f;
        cards.Card_eff_dided = lit;
        cards.Init();
        return cards;
    }

    private static BC_PlayerCard Row(Node zone, string name, Vector3 at, Color4 ink)
    {
        var node = Place(zone, name, at.X, at.Y);
        var row = node.AddBehaviour<BC_PlayerCard>();
        row.startPos = at;
        row.card1 = Card(node, "card1", new Vector3(-95f, 0f, 0f), Vector3.Zero, separateBack: false);
        row.card2 = Card(node, "card2", new Vector3(-13f, 0f, 0f), Vector3.Zero, separateBack: true);
        row.card3 = Card(node, "card3", new Vector3(91f, 0f, 0f), new Vector3(0f, 0f, 90f), separateBack: true);
        row.card3.centerPos = new Vector3(-54f, 0f, 0f);

        var score = Hidden(node, "scoreObj");
        Shape(score, "plate", new Vector2(64f, 44f), ScorePlate, ink, radius: 12f, depth: Depth + 40, y: -112f).RimWidth = 3f;
        row.scoreLabel = Words(score, "score", "0", 30, TitleLook.Ink, y: -112f, depth: Depth + 41);
        row.scoreObj = score;

        // The marks sit on the felt's outer side of the score: the result banner covers the space between the two rows,
        // and a natural and a pair can show together, so the pair goes under the natural.
        float outward = MathF.Sign(at.X) * 100f;
        var natural = Hidden(node, "naturalObj");
        Shape(natural, "plate", new Vector2(110f, 34f), TitleLook.Gold, radius: 14f, depth: Depth + 40, x: outward, y: -112f);
        Words(natural, "label", "NATURAL", 18, Color4.FromBytes(0x2A, 0x1A, 0x04), x: outward, y: -112f, depth: Depth + 41);
        row.naturalObj = natural;

        var pair = Hidden(node, "pairAni");
        Shape(pair, "plate", new Vector2(90f, 34f), ink, radius: 14f, depth: Depth + 40, x: outward, y: -150f);
        Words(pair, "label", "PAIR", 18, TitleLook.Ink, x: outward, y: -150f, depth: Depth + 41);
        row.pairAni = pair;
        return row;
    }

    private static BC_CardObj Card(Node row, string name, Vector3 at, Vector3 rotation, bool separateBack)
    {
        var node = Place(row, name, at.X, at.Y);
        node.Transform.LocalEulerAngles = rotation;
        var card = node.AddBehaviour<BC_CardObj>();
        (card.startPos, card.startRot) = (at, rotation);
        card.spr = node.AddBehaviour(new Sprite { Size = CardSize, Depth = Depth, Color = Color4.White });
        if (separateBack)
        {
            card.cardback = Place(node, "cardback").AddBehaviour(new Sprite { Size = CardSize, Depth = Depth + 1, Color = Color4.White });
            card.cardback.Node.SetActive(false);
        }

        node.SetActive(false);
        return card;
    }
}
