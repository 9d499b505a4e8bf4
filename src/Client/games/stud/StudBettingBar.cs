using System.Numerics;
using Common.Util;
using Platform.Core;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// The bottom bar of a stud table: the no-more-betting notice, the six quick messages and the two betting panels
/// ("betting" and "betting_max"), each with the nine buttons in button-index order and, on the PC market, the plate
/// that shows the amount of the button under the pointer.
/// </summary>
internal static class StudBettingBar
{
    /// <summary>Names of the nine betting buttons, by button index.</summary>
    public static readonly string[] ButtonNames = ["bt_die", "bt_bbing", "bt_ddadang", "bt_check", "bt_call", "bt_quarter", "bt_half", "bt_max", "bt_allin"];

    private static readonly Dictionary<eBetting, string> Captions = new()
    {
        [eBetting.Die] = "다이", [eBetting.Bbing] = "삥", [eBetting.Ddadang] = "따당",
        [eBetting.Check] = "체크", [eBetting.Call] = "콜", [eBetting.Quarter] = "쿼터",
        [eBetting.Full] = "풀", [eBetting.Harf] = "하프", [eBetting.Max] = "맥스", [eBetting.AllIn] = "올인",
    };

    /// <summary>Column and row of each button on phones: the pairs 삥/따당, 체크/콜 and 맥스/올인 share a place and show one at a time.</summary>
    public static readonly (int Column, int Row)[] SharedPlaces = [(2, 1), (0, 0), (0, 0), (1, 0), (1, 0), (2, 0), (0, 1), (1, 1), (1, 1)];

    /// <summary>On the PC 따당 and 콜 stand over their partners and stay in view with them; only 맥스/올인 still share a place.</summary>
    public static readonly (int Column, int Row)[] OwnPlaces = [(2, 1), (0, 0), (0, -1), (1, 0), (1, -1), (2, 0), (0, 1), (1, 1), (1, 1)];

    private static readonly string[] QuickMessages = ["안녕하세요", "반가워요", "빨리요", "굿!", "고마워요", "ㅋㅋㅋ"];

    /// <summary>Sizes and places of the bar on one market, and what its buttons send (Seven Poker's unless said), which names them.</summary>
    public sealed record Layout(Vector2 Button, Vector2 FirstButton, float Gap, bool HoverPlates, (int Column, int Row)[]? Places = null, StudButtons? Sends = null);

    public static Node Build(Node root, Layout layout)
    {
        var bar = Place(root, "bottom_ui");
        AutoBetting(bar, layout);
        Messages(bar);
        Panel(bar, "betting", layout);
        Panel(bar, "betting_max", layout).SetActive(false);
        return bar;
    }

    private static void AutoBetting(Node bar, Layout layout)
    {
        var notice = Hidden(bar, "auto_betting", layout.FirstButton.X + layout.Button.X + layout.Gap, layout.FirstButton.Y - (layout.Button.Y + layout.Gap) / 2f);
        Art(notice, "bg", "ui_panel", new Vector2(3f * layout.Button.X + 2f * layout.Gap, 2f * layout.Button.Y + layout.Gap), StudLook.BarDepth + 5, color: StudLook.Shade);
        Text(notice, "text", "더 이상 베팅할 수 없습니다", 22, StudLook.Ink, new Vector2(3f * layout.Button.X, 30f), StudLook.BarDepth + 6);
    }

    private static void Messages(Node bar)
    {
        var messages = Place(bar, "bottom_message", -300f, -330f);
        for (int k = 0; k < QuickMessages.Length; k++)
        {
            PushButton(messages, "message" + k, "ui_row", QuickMessages[k], new Vector2(92f, 40f), StudLook.BarDepth, (k - 2.5f) * 98f, 0f, 15);
        }
    }

    private static Node Panel(Node bar, string name, Layout layout)
    {
        var panel = Place(bar, name);
        var places = layout.Places ?? SharedPlaces;
        bool paired = places[1] == places[2];
        for (int i = 0; i < ButtonNames.Length; i++)
        {
            var (column, row) = places[i];
            float x = layout.FirstButton.X + column * (layout.Button.X + layout.Gap);
            float y = layout.FirstButton.Y - row * (layout.Button.Y + layout.Gap);
            var button = TwoFaceButton(panel, ButtonNames[i], Captions[(layout.Sends ?? StudButtons.SevenPoker).Sends(i)], layout.Button, StudLook.BarDepth, x, y, 22);
            button.Node.SetActive(paired ? i is not (2 or 4 or 8) : i != 8);
        }

        if (layout.HoverPlates)
        {
            // Above the bar's top row, which on the PC is the row of 따당 and 콜 over their partners.
            int top = places.Min(place => place.Row);
            float above = layout.FirstButton.Y - top * (layout.Button.Y + layout.Gap) + layout.Button.Y / 2f + 30f;
            var plate = Hidden(panel, "pc_betting_money", layout.FirstButton.X + layout.Button.X + layout.Gap, above);
            Art(plate, "bg", "common_card_stat", new Vector2(220f, 36f), StudLook.BarDepth + 8);
            Text(plate, "money_text", "", 20, StudLook.Gold, new Vector2(200f, 28f), StudLook.BarDepth + 9);
        }

        return panel;
    }
}
