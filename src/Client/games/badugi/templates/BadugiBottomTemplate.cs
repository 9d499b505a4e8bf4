using System.Numerics;
using Platform.Core;
using Platform.UI.Labels;
using static Client.Games.Badugi.BadugiKit;

namespace Client.Games.Badugi;

/// <summary>
/// The bottom area under the player's hand, one panel at a time: the bet panel of ordinary rooms ("betting"), the
/// bet panel of limited rooms ("betting_max", tagged with its limit), the exchange panel ("card_betting") and the
/// quick messages after a game ("bottom_message"); above them the plate that says why the table bets by itself.
/// On phones the check pair (check, bbing) shares its places with the call pair (call, ddadang) and every amount
/// stands on its button; on the PC the four stand side by side, the pointer's plate shows the amount and the max
/// and all-in buttons stand where "-" presses them.
/// </summary>
internal static class BadugiBottomTemplate
{
    public const float BarY = -318f;

    /// <summary>The quick messages' buttons, by the emoticon each sends.</summary>
    public static readonly string[] MessageNames = ["message_happy", "message_peace", "message_angry", "message_think", "message_love", "message_dollar"];

    private static readonly string[] MessageCaptions = ["좋아요", "반가워요", "화나요", "고민중", "사랑해요", "돈 벌자"];
    private static readonly string[] ExchangeCaptions = ["1", "2", "3", "4", "패스", "바꾸기"];

    // Phone places of the nine slots: die, the two pairs on the same two places, quarter, half, and max or all-in on one.
    private static readonly float[] PhoneX = [-500f, -300f, -100f, -300f, -100f, 100f, 300f, 500f, 500f];

    public static void Build(Node root, bool pc)
    {
        var area = Node(root, BadugiNames.BettingBar, 0f, BarY);
        BetPanel(area, "betting", pc, limited: false);
        BetPanel(area, "betting_max", pc, limited: true).SetActive(false);
        Exchange(area);
        Messages(area);
        // Right of his seat, clear of the PC's hover amount above the bar.
        var auto = Node(area, "auto_betting", 340f, 66f, shown: false);
        Picture(auto, "plate", "ui_panel", new Vector2(330f, 40f), BarDepth + 4, tint: Shade);
        Words(auto, "reason", "", 19, Gold, new Vector2(310f, 30f), BarDepth + 5);
    }

    private static Node BetPanel(Node area, string name, bool pc, bool limited)
    {
        var panel = Node(area, name);
        var size = pc ? new Vector2(104f, 50f) : new Vector2(176f, 70f);
        for (int i = 0; i < badugi_manager.BetButtonCount; i++)
        {
            // On the PC the max and all-in buttons (7, 8) stand at the hot key's place.
            float x = pc ? badugi_manager.MaxButtonHotKeyX + (Math.Min(i, 7) - 7) * 110f : PhoneX[i];
            var button = OnOff(panel, badugi_manager.BetButtonNames[i], BadugiTableTemplate.BetCaptions[i], size, BarDepth, x, 0f, pc ? 20 : 24);
            if (!pc)
            {
                foreach (var face in new[] { button.Node.FindChild("on")!, button.Node.FindChild("off")! })
                {
                    face.FindChild("caption")!.Transform.LocalPosition = new Vector3(0f, 12f, 0f);
                }

                // The button's amount, under its caption; the die and check buttons bet nothing.
                if (i >= 2)
                {
                    Words(button.Node, "money", "", 17, Gold, new Vector2(size.X - 16f, 24f), BarDepth + 2, 0f, -16f);
                }
            }
        }

        panel.FindChild("bt_allin")!.SetActive(false);
        if (!pc)
        {
            // One pair at a time; the call pair first.
            panel.FindChild("bt_check")!.SetActive(false);
            panel.FindChild("bt_bbing")!.SetActive(false);
        }

        if (limited)
        {
            var tag = Picture(panel, "limit_tag", "ui_panel", new Vector2(150f, 28f), BarDepth + 1, pc ? -560f : -500f, pc ? 42f : 50f, Shade);
            Words(tag.Node, "text", "리밋 베팅", 16, Gold, new Vector2(140f, 24f), BarDepth + 2);
        }

        if (pc)
        {
            var plate = Picture(panel, "pc_betting_money", "ui_panel", new Vector2(220f, 40f), BarDepth + 2, 0f, 54f, Shade);
            Words(plate.Node, "money_text", "", 20, Gold, new Vector2(200f, 30f), BarDepth + 3);
            plate.Node.SetActive(false);
        }

        return panel;
    }

    // Four card marks under the hand, then pass and change; the hint above says what to do.
    private static void Exchange(Node area)
    {
        var panel = Node(area, "card_betting", shown: false);
        var controls = Node(panel, BadugiNames.ExchangeButtons);
        for (int i = 0; i < ExchangeCaptions.Length; i++)
        {
            bool card = i < 4;
            var size = card ? new Vector2(66f, 48f) : new Vector2(150f, 62f);
            float x = card ? -111f + i * 74f : 260f + (i - 4) * 170f;
            var button = OnOff(controls, "num" + i, ExchangeCaptions[i], size, BarDepth, x, 0f, card ? 20 : 24);
            if (card)
            {
                // A card's mark is lit under its dim face: hiding the dim face shows the card picked.
                button.Node.FindChild("on")!.SetActive(true);
                var dim = button.Node.FindChild("off")!;
                foreach (var sprite in dim.GetBehavioursInDescendants<Platform.UI.Sprites.Sprite>(includeInactive: true))
                {
                    sprite.Depth += 4;
                }

                foreach (var label in dim.GetBehavioursInDescendants<Label>(includeInactive: true))
                {
                    label.Depth += 4;
                }
            }
        }

        var hint = Node(panel, "bt_pass", -420f, 0f, shown: false);
        Picture(hint, "plate", "ui_panel", new Vector2(260f, 48f), BarDepth, tint: Shade);
        Words(hint, "text", "바꿀 카드를 고르세요", 18, Ink, new Vector2(240f, 30f), BarDepth + 1);
    }

    private static void Messages(Node area)
    {
        var panel = Node(area, "bottom_message", shown: false);
        for (int i = 0; i < MessageNames.Length; i++)
        {
            var button = Press(panel, MessageNames[i], "ui_button_blue", "", new Vector2(168f, 66f), BarDepth, -450f + i * 180f, 0f);
            Picture(button.Node, "icon", "emoticon_" + MessageNames[i]["message_".Length..], new Vector2(48f), BarDepth + 1, -50f, 0f);
            Words(button.Node, "label", MessageCaptions[i], 19, Ink, new Vector2(100f, 30f), BarDepth + 1, 22f, 0f);
        }
    }
}
