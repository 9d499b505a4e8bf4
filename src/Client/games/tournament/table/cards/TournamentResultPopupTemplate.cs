/*
 * Assembles the result popup's node tree once and hands back the behaviour that drives it, with
 * its labels, leaves, cards and effects already wired in. Build installs the shared popup art
 * first, then adds the layers from back to front, calling Leaf and HandEffect for the repeated
 * pieces. Nothing here decides what is shown: the hand view later calls the popup's Init with a
 * result and Hide for the next hand.
 */
using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Sprites;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The hand result popup over the board: the turning rays and laurel branches behind the plate with the made hand
/// and the amount, the five board cards, a banner per strong hand that flares over the plate, and the large effect.
/// </summary>
public static class TournamentResultPopupTemplate
{
    /// <summary>
    /// Base of the draw order: rays at +0, leaves +1, plate +2, texts and cards from +4, banners +6
    /// and +7, the large effect +10 and +11. A card itself takes three depths (frame, face, dim),
    /// so the cards reach +6.
    /// </summary>
    private const int Depth = 80;
    private const int PanelDepth = 22;
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);

    /// <summary>The names the hand effects flare, entries 2 (a triple) to 8 (a royal straight flush).</summary>
    private static readonly string[] HandEffects = ["", "", "트리플!", "스트레이트!", "플러시!", "풀하우스!", "포카드!", "스트레이트 플러시!", "로열 스트레이트 플러시!"];

    public static HT_UIResultPopup Build(Node root, HT_CommunityCard board)
    {
        // Must precede the rays and leaves, which draw from this atlas; a root outside a world
        // throws before any node is made.
        HoldemPopupArt.Install(root.World ?? throw new InvalidOperationException("the result popup is built in a world"));
        var node = Hidden(root, "resultPopup", 0f, 20f);
        node.AddBehaviour(new Panel { Depth = PanelDepth });
        var popup = new HT_UIResultPopup { board = board };
        var rays = Art(node, "rays", HoldemPopupArt.Circle, new Vector2(520f), Depth);
        rays.Atlas = HoldemPopupArt.Atlas;
        rays.DrawMode = SpriteDrawMode.Simple;
        rays.Round = true;
        popup.result_leaf_L = Leaf(node, "result_leaf_L", -250f, mirrored: false);
        popup.result_leaf_R = Leaf(node, "result_leaf_R", 250f, mirrored: true);
        Art(node, "bg", "middle_popup_bg", new Vector2(440f, 260f), Depth + 2, 0f, 0f);
        popup.labelWinCardMade = Text(node, "made", "", 32, Gold, new Vector2(400f, 42f), Depth + 4, 0f, 80f);
        popup.labelWinMoney = Text(node, "money", "", 26, Ink, new Vector2(400f, 32f), Depth + 4, 0f, 40f);
        var cards = new List<HT_UIPlayerCard>();
        for (var i = 0; i < 5; i++)
        {
            var card = TournamentCardTemplate.Build(node, "winCard" + i, TournamentCardTemplate.BoardSize, Depth + 4, pressable: false);
            // Centres the row: x runs -148, -74, 0, 74, 148, and 66-wide cards leave gaps of 8.
            card.Node.Transform.LocalPosition = new Vector3((i - 2) * 74f, -40f, 0f);
            card.Node.SetActive(false);
            cards.Add(card);
        }

        popup.winCardList = [.. cards];
        for (var i = 0; i < HandEffects.Length; i++)
        {
            // A nameless entry still adds a null, so an index means the same hand in both lists.
            popup.effectList.Add(HandEffects[i].Length == 0 ? null : HandEffect(node, i, HandEffects[i]));
        }

        popup.greateEffectObj = Hidden(node, "great_effect", 0f, 218f);
        Art(popup.greateEffectObj, "plate", "ui_button_gold", new Vector2(260f, 56f), Depth + 10);
        Text(popup.greateEffectObj, "label", "GREAT!", 40, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(240f, 48f), Depth + 11);
        node.AddBehaviour(popup);
        return popup;
    }

    private static Node Leaf(Node popup, string name, float x, bool mirrored)
    {
        // At 250 out and 96 wide, a leaf's inner 18 units lie behind the 440-wide plate.
        var leaf = Art(popup, name, HoldemPopupArt.Leaf, new Vector2(96f, 160f), Depth + 1, x, 0f);
        leaf.Atlas = HoldemPopupArt.Atlas;
        leaf.DrawMode = SpriteDrawMode.Simple;
        leaf.Flip = mirrored ? SpriteFlip.Horizontal : SpriteFlip.None;
        return leaf.Node;
    }

    private static Node HandEffect(Node popup, int index, string name)
    {
        var effect = Hidden(popup, "hand_effect_" + index, 0f, 162f);
        Art(effect, "plate", "ui_panel", new Vector2(380f, 46f), Depth + 6, color: new Color4(0.35f, 0.12f, 0.02f, 0.92f));
        Text(effect, "label", name, 30, Gold, new Vector2(360f, 40f), Depth + 7);
        return effect;
    }
}
