using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using static Client.Games.Blackjack.BlackjackLook;
using static Client.Games.Common.TableKit;

namespace Client.Games.Blackjack;

/// <summary>
/// The outcome marks the table lays over a hand or the dealer (win, lose, push, blackjack, bust, the dealer's bust and
/// blackjack), the all-win banner and the rakeback popup. A mark is a word on a plate.
/// </summary>
public static class BlackjackEffects
{
    public static readonly Template Win = Mark("Eff_Win", "WIN", "ui_button_gold", GoldInk, 110f);
    public static readonly Template Lose = Mark("Eff_Lose", "LOSE", "ui_button_grey", Ink, 110f);
    public static readonly Template Push = Mark("Eff_Push", "PUSH", "ui_button_blue", Ink, 110f);
    public static readonly Template BlackJack = Mark("Eff_BlackJack", "BLACKJACK", "ui_button_gold", GoldInk, 150f);
    public static readonly Template Bust = Mark("Eff_Bust", "BUST", "ui_button_red", Ink, 110f);
    public static readonly Template DealerBust = Mark("Eff_DealerBust", "DEALER BUST", "ui_button_red", Ink, 200f);
    public static readonly Template DealerBJ = Mark("Eff_DealerBJ", "BLACKJACK", "ui_button_red", Ink, 160f);

    /// <summary>The banner over the table when every one of five seats won; hidden until shown.</summary>
    public static Node AllWinBanner(Node table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var banner = Hidden(table, "Show_all_win", 0f, 20f);
        Art(banner, "bg", "ui_panel", new Vector2(520f, 96f), PopupDepth + 10, color: Shade);
        Text(banner, "text", "ALL WIN", 52, Gold, new Vector2(500f, 70f), PopupDepth + 11);
        return banner;
    }

    /// <summary>The rakeback popup: the round's rakeback (child 1) and the savings (child 2) over its plate.</summary>
    public static Node RakebackPopup(Node table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var popup = Hidden(table, "RakebackPopup", 470f, -250f);
        Art(popup, "bg", "ui_panel", new Vector2(250f, 76f), PopupDepth + 8, color: Shade);
        Text(popup, "added", "", 22, Gold, new Vector2(230f, 28f), PopupDepth + 9, 0f, 14f);
        Text(popup, "total", "", 16, Ink, new Vector2(230f, 24f), PopupDepth + 9, 0f, -18f);
        return popup;
    }

    private static Template Mark(string name, string word, string plate, Color4 ink, float width) => new("blackjack/" + name, () =>
    {
        var node = new Node(name);
        Art(node, "bg", plate, new Vector2(width, 40f), CardDepth + 30);
        Text(node, "text", word, 22, ink, new Vector2(width - 10f, 30f), CardDepth + 31);
        return node;
    });
}
