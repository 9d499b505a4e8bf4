using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The flat squeeze's two panels, hidden until their own operations open them: a large card in the middle whose back
/// lies in a clipping panel (its clip offset is the pull), the flap of face folded over it with a shade at the fold,
/// and the reveal's face; the squeezer's panel adds the touch over the card, two hints, the gauge and the open button,
/// the watchers' the guide naming the squeezer. Each panel draws above the whole table.
/// </summary>
internal static class FlatSqueezeLayout
{
    /// <summary>The card's size: 40% of its height uncovered (about 179 units of pull) opens it.</summary>
    public static readonly Vector2 CardSize = new(332f, 448f);

    private const int PanelDepth = SqueezeLayout.PanelDepth + 1;
    private const float CardY = 20f;

    public static void Build(Node holder, BC_SqueezeMgr squeeze)
    {
        squeeze.flatPanel = SqueezerPanel(holder);
        squeeze.flatWaitPanel = WaitPanel(holder);
    }

    private static BC_SqueezeCardPanel SqueezerPanel(Node holder)
    {
        var node = Hidden(holder, "flatSqueezePanel");
        node.AddBehaviour(new Panel { Depth = PanelDepth });
        Shade(node);
        var panel = node.AddBehaviour<BC_SqueezeCardPanel>();
        var card = Card(node, out panel.cardBackSpr, out panel.cardFrontTempSpr, out panel.cardFrontSpr);

        // The touch stays level while the card turns under it, and covers the card at any quarter.
        var touch = Place(node, "dragEvent", 0f, CardY);
        touch.AddBehaviour(new TouchArea { Size = new Vector2(CardSize.Y, CardSize.Y) });
        var drag = touch.AddBehaviour(new UIDragEvent { target = card, squeezeCardPanel = panel });
        panel.dragEvent = drag;
        drag.dragAniPanel = Place(node, "dragAniPanel", 0f, CardY);
        drag.dragAniPanel.AddBehaviour(new Panel { Depth = PanelDepth + 4 });
        drag.dragAni_1 = Hint(drag, "dragAni_1", "▲", 1, new Vector3(0f, -200f, 0f), new Vector3(0f, -80f, 0f));
        drag.dragAni_2 = Hint(drag, "dragAni_2", "◀  ▶", 2, new Vector3(-60f, -150f, 0f), new Vector3(60f, -150f, 0f));

        var gauge = Place(node, "slider", 0f, -262f);
        Shape(gauge, "track", new Vector2(332f, 14f), Color4.FromBytes(0x10, 0x10, 0x10, 0xD0), TitleLook.Gold, radius: 7f, depth: 2);
        var fill = Shape(gauge, "fill", new Vector2(328f, 10f), TitleLook.Gold, radius: 5f, depth: 3);
        panel.slider = gauge.AddBehaviour(new ProgressBar { Foreground = fill });
        panel.slider.Value = 1f;

        var open = Shape(node, "ClickBtn", new Vector2(120f, 48f), Color4.FromBytes(0x6A, 0x14, 0x14, 0xF0), TitleLook.Gold, radius: 18f, depth: 2, x: 300f, y: -150f).Node;
        Words(open, "label", "오픈", 22, TitleLook.Ink, depth: 3);
        open.AddBehaviour(new TouchArea { Size = new Vector2(120f, 48f) });
        EventListener.On(open).Clicked += _ => panel.ClickSqueezeOpenBtn();
        panel.ClickBtn = open;
        return panel;
    }

    private static BC_SqueezeWaitPanel WaitPanel(Node holder)
    {
        var node = Hidden(holder, "flatSqueezeWaitPanel");
        node.AddBehaviour(new Panel { Depth = PanelDepth });
        Shade(node);
        var panel = node.AddBehaviour<BC_SqueezeWaitPanel>();
        panel.guideLabel = Words(node, "guideLabel", "", 24, TitleLook.LogoInk, y: 280f, depth: 2);
        panel.cardPanel = Card(node, out panel.cardBackSpr, out panel.cardFrontTempSpr, out panel.cardFrontSpr);
        return panel;
    }

    private static void Shade(Node panel) =>
        Shape(panel, "shade", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0xA0), radius: 0f, depth: 0);

    /// <summary>
    /// The card: the back in its clipping panel; inside it the flap panel (the face mirrored, the fold's shade) so the
    /// flap never shows beyond the fold; above both the reveal's face, edge on until the flip.
    /// </summary>
    private static BC_MoveCardPanel Card(Node panel, out Sprite back, out Sprite flap, out Sprite front)
    {
        var cardNode = Place(panel, "card", 0f, CardY);
        var card = cardNode.AddBehaviour<BC_MoveCardPanel>();

        var backNode = Place(cardNode, "backCardPanel");
        card.backCardPanel = backNode.AddBehaviour(new Panel { Depth = PanelDepth + 1, Clips = true, ClipSize = CardSize });
        back = Place(backNode, "cardBackSpr").AddBehaviour(new Sprite { Size = CardSize, Color = Color4.White });

        var frontNode = Place(backNode, "backCardFront");
        card.backCardFront = frontNode.AddBehaviour(new Panel { Depth = PanelDepth + 2 });
        flap = Place(frontNode, "cardFrontTempSpr").AddBehaviour(new Sprite { Size = CardSize, Color = Color4.White, Depth = 1 });
        card.flapSpr = flap;
        card.shadowPanel = Place(frontNode, "shadowPanel");
        card.shadowSpr = Shape(card.shadowPanel, "shadow", new Vector2(CardSize.X, 16f), Color4.FromBytes(0, 0, 0, 0x38), radius: 0f, depth: 2);

        var faceNode = Place(cardNode, "reveal");
        faceNode.AddBehaviour(new Panel { Depth = PanelDepth + 3 });
        front = Place(faceNode, "cardFrontSpr").AddBehaviour(new Sprite { Size = CardSize, Color = Color4.White });
        front.Node.Transform.LocalScale = BC_SqueezeCardPanel.EdgeOn;
        return card;
    }

    private static Node Hint(UIDragEvent drag, string name, string arrow, int hint, Vector3 from, Vector3 to)
    {
        var node = Place(drag.dragAniPanel!, name, from.X, from.Y);
        Words(node, "arrow", arrow, 34, TitleLook.Gold, depth: 6);
        node.AddBehaviour(new BC_AniEvent { hint = hint, from = from, to = to }).Init(drag);
        return node;
    }
}
