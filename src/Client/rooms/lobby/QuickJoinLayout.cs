using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// The outer quick-join buttons, one on the lower rim of each game card (hidden with its card), and the baccarat
/// mode popup's choices.
/// </summary>
internal static class QuickJoinLayout
{
    public static void Build(Renewal_Head head)
    {
        head.OQ_Badugi = Corner(head.Badugi_Button, "OQ_Badugi");
        head.OQ_Holdem = Corner(head.Holdem_Button, "OQ_Holdem");
        head.OQ_Bacarrat = Corner(head.Bacarrat_Button, "OQ_Bacarrat");
        head.OQ_BlackJack = Corner(head.Black_Jack_Button, "OQ_BlackJack");
        head.OQ_Holdem_badugi = Corner(head.Holdem_Badugi_Button, "OQ_Holdem_badugi");
        head.OQ_Slot = Corner(head.Slot_Button, "OQ_Slot");
        head.OQ_Battle_hoola = Corner(head.Battle_hoola_button, "OQ_Battle_hoola");

        var popup = head.Baccarat_mode_selector;
        popup.AddBehaviour(new Panel { Depth = 40 });
        Shape(popup, "frame", new Vector2(520f, 260f), TitleLook.FieldFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(popup, "title", "게임 모드 선택", 28, TitleLook.Gold, y: 80f, depth: 3);
        head.B_choise_normal = PushButton(popup, "B_choise_normal", "일반", primary: true, width: 180f, x: -110f, y: -20f).Node;
        head.B_choise_super6 = PushButton(popup, "B_choise_super6", "슈퍼6", primary: true, width: 180f, x: 110f, y: -20f).Node;
        head.B_mode_EXIT = PushButton(popup, "B_mode_EXIT", "✕", primary: false, width: 56f, x: 220f, y: 88f).Node;
    }

    /// <summary>
    /// A gold pill on the middle of its card's lower rim, drawn over the card's face and words; the small cards of the
    /// lower row get a smaller one that stays inside their width.
    /// </summary>
    private static Node Corner(Node card, string name)
    {
        var face = card.GetBehaviour<CardFace>()?.Size ?? new Vector2(205f, 280f);
        var small = face.X < 150f;
        var size = small ? new Vector2(84f, 24f) : new Vector2(130f, 40f);
        var node = Shape(card, name, size, TitleLook.GoldDeep, TitleLook.LogoInk, radius: size.Y / 2f, depth: 8, y: -face.Y / 2f).Node;
        Words(node, "label", "빠른 입장", small ? 13 : 18, TitleLook.Ink, depth: 9);
        node.AddBehaviour(new TouchArea { Size = size });
        node.AddBehaviour(new Button { HoverScale = 1.05f, PressedScale = 0.97f });
        return node;
    }
}
