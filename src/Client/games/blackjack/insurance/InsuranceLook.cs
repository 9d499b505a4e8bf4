using System.Numerics;
using Platform.Core;
using static Client.Games.Blackjack.BlackjackLook;
using static Client.Games.Common.TableKit;

namespace Client.Games.Blackjack;

/// <summary>
/// The insurance question at a seat: its label (child 0), the accept button (child 1) and the refuse button (child 2)
/// on a plate; and the scene's mark "InsurancePopup" that stands while the player's own question is open.
/// </summary>
public static class InsuranceLook
{
    public static readonly Template AskPopup = new("blackjack/ask_popup", () =>
    {
        var popup = new Node("AskPopup");
        popup.AddBehaviour(new Platform.UI.Panel { Depth = 30 });
        Text(popup, "question", "", 18, Ink, new Vector2(200f, 52f), PopupDepth + 2, 0f, 26f);
        PushButton(popup, "accept", "ui_button_gold", "예", new Vector2(92f, 40f), PopupDepth + 2, -50f, -28f, 18, GoldInk);
        PushButton(popup, "refuse", "ui_button_grey", "아니오", new Vector2(92f, 40f), PopupDepth + 2, 50f, -28f, 18, Ink);
        Art(popup, "bg", "ui_panel", new Vector2(224f, 124f), PopupDepth + 1, color: Shade);
        return popup;
    });

    /// <summary>The scene's mark of an open question of the player's, hidden until he is asked.</summary>
    public static Node Waiting(Node table)
    {
        ArgumentNullException.ThrowIfNull(table);
        return Hidden(table, "InsurancePopup");
    }
}
