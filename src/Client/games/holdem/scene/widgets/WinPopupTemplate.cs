using System.Numerics;
using Client.Games.Stud;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The win popup of the HUD: the turning rays and laurel branches behind a gold-rimmed card with the made hand,
/// the amount, the five board cards (each with a dim and a gold frame), the rake-back line, and under it the row
/// of undealt cards the result reveals, face down until pressed.
/// </summary>
public static class WinPopupTemplate
{
    public const int Rabbits = 5;

    private const int Depth = 45;

    // Its own panel, over the HUD's (whose community cards would cover it) and the charts'.
    private const int PanelDepth = 21;
    private static readonly Vector2 CardSize = new(54f, 72f);

    public static UIWinInfoPopup Build(Node root, CCFUIGameHoldem hud)
    {
        ArgumentNullException.ThrowIfNull(hud);
        var win = Hidden(root, "winInfoPopup", 0f, -30f);
        win.AddBehaviour(new Platform.UI.Panel { Depth = PanelDepth });
        var popup = new UIWinInfoPopup();
        var circle = Art(win, "circle", HoldemPopupArt.Circle, new Vector2(520f), Depth);
        circle.Atlas = HoldemPopupArt.Atlas;
        circle.DrawMode = SpriteDrawMode.Simple;
        // The rays fade out inside the circle, so their turning redraws only the circle's box.
        circle.Round = true;
        popup.tf_CircleEffect = circle.Node;
        popup.result_leaf_L = Leaf(win, "result_leaf_L", -250f, false);
        popup.result_leaf_R = Leaf(win, "result_leaf_R", 250f, true);
        // Taller above the made hand, so the pot label under it stays covered.
        Art(win, "bg", "middle_popup_bg", new Vector2(440f, 290f), Depth + 2, 0f, 20f);
        popup.labelWinCardMade = Text(win, "made", "", 32, StudLook.Gold, new Vector2(400f, 42f), Depth + 4, 0f, 104f);
        popup.labelChangeWinMoney = Text(win, "money", "", 24, StudLook.Ink, new Vector2(400f, 30f), Depth + 4, 0f, 64f);
        for (int i = 0; i < 5; i++)
        {
            float x = (i - 2) * 64f;
            var face = Art(win, "card" + i, "card_back", CardSize, Depth + 4, x, -6f);
            face.DrawMode = SpriteDrawMode.Simple;
            popup.spriteWinCards.Add(face);
            popup.spriteWinCardDims.Add(Art(face.Node, "dim", "ui_white", CardSize, Depth + 5, color: new Color4(0f, 0f, 0f, 0.55f)));
            var frame = Art(face.Node, "frame", "common_card_stat_made", CardSize + new Vector2(10f), Depth + 3);
            popup.spriteWinCardFrames.Add(frame);
            face.Node.SetActive(false);
        }

        RakeBack(win);
        popup.objGreatEffect = Hidden(win, "great_effect", 0f, 190f);
        Text(popup.objGreatEffect, "label", "GREAT!", 26, StudLook.Gold, new Vector2(180f, 32f), Depth + 6);
        RabbitRow(win, popup);
        win.AddBehaviour(popup);
        hud.winInfoPopup = win;
        hud.winPopup = popup;
        hud.labelWinCardMade = popup.labelWinCardMade;
        hud.labelChangeWinMoney = popup.labelChangeWinMoney;
        hud.objGreatEffect = popup.objGreatEffect;
        return popup;
    }

    private static Node Leaf(Node win, string name, float x, bool mirrored)
    {
        var leaf = Art(win, name, HoldemPopupArt.Leaf, new Vector2(96f, 160f), Depth + 1, x, 10f);
        leaf.Atlas = HoldemPopupArt.Atlas;
        leaf.DrawMode = SpriteDrawMode.Simple;
        leaf.Flip = mirrored ? SpriteFlip.Horizontal : SpriteFlip.None;
        return leaf.Node;
    }

    /// <summary>"레이크백 +12.5 / 누적 112.5": whole parts and their decimals in labels of their own.</summary>
    private static void RakeBack(Node win)
    {
        var line = Hidden(win, UIWinInfoPopup.RakeBackName, 0f, -84f);
        Art(line, "bg", "ui_panel", new Vector2(380f, 34f), Depth + 3, color: new Color4(0.05f, 0.08f, 0.14f, 0.9f));
        Text(line, "caption", "레이크백", 17, StudLook.DimInk, new Vector2(80f, 24f), Depth + 4, -140f, 0f);
        Text(line, "money_text", "", 19, StudLook.Gold, new Vector2(90f, 24f), Depth + 4, -50f, 0f, TextAlignment.Right);
        Text(line, "money_text_2", "", 19, StudLook.Gold, new Vector2(40f, 24f), Depth + 4, 15f, 0f, TextAlignment.Left);
        Text(line, "total_caption", "누적", 17, StudLook.DimInk, new Vector2(50f, 24f), Depth + 4, 55f, 0f);
        Text(line, "total_rake_text", "", 19, StudLook.Ink, new Vector2(80f, 24f), Depth + 4, 115f, 0f, TextAlignment.Right);
        Text(line, "total_rake_text_2", "", 19, StudLook.Ink, new Vector2(36f, 24f), Depth + 4, 173f, 0f, TextAlignment.Left);
    }

    /// <summary>The undealt cards, placed in the board's row when shown: a back that a press lifts off the card under it.</summary>
    private static void RabbitRow(Node win, UIWinInfoPopup popup)
    {
        for (int i = 0; i < Rabbits; i++)
        {
            // The card under the back is its sibling: a faded back would fade its children with it.
            var rabbit = new rabbit_card { anim_head = Hidden(win, "rabbit_card" + i) };
            rabbit.inner_true_card = Art(rabbit.anim_head, "inner_true_card", "card_back", CardSize, Depth + 4);
            var back = Art(win, "rabbit" + i, "card_back", CardSize, Depth + 5);
            back.DrawMode = SpriteDrawMode.Simple;
            rabbit.inner_true_card.DrawMode = SpriteDrawMode.Simple;
            back.Node.AddBehaviour(new TouchArea());
            rabbit.rabbit_button = back.Node.AddBehaviour(new Platform.UI.Controls.Button());
            back.Node.AddBehaviour(rabbit);
            back.Node.SetActive(false);
            popup.rabbits.Add(rabbit);
        }
    }
}
