/*
 * Builds the time-card notice popup in code and wraps it in a template, with a second template for
 * its rows. Build assembles a visible card, a scrolling column and a close button, then hands the
 * column and the row template to the loader. The loader fills the list when it starts, so both
 * must be set by then; it adds no rows while either is null.
 */
using Client.Startup;
using Platform.Core;
using Platform.UI.Controls;
using static Client.Rooms.RoomPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Rooms;

/// <summary>The time-card notice as the template the shop's and the storage box's time-card buttons instantiate.</summary>
internal static class TimeCardNoticeLayout
{
    private const int Depth = 450;

    public static readonly Template Notice = new("Lobby/time_card_notice", Build);

    private static Node Build()
    {
        var root = new Node("time_card_notice");
        var card = Card(root, "card", "타임카드 안내", Depth, width: 520f, height: 400f);
        // Card and Column both return hidden nodes, so each is switched on here; otherwise an
        // instantiated notice would show nothing.
        card.SetActive(true);
        Words(card, "head_cat", "시드", 18, TitleLook.Muted, x: -150f, y: 120f, depth: Depth + 3);
        Words(card, "head_bet", "적용 팟", 18, TitleLook.Muted, x: 30f, y: 120f, depth: Depth + 3);
        var loader = root.AddBehaviour<time_card_notice_loader>();
        loader.list_parent = Column(card, "list_parent", 0f, 90f, width: 480f);
        loader.list_parent.SetActive(true);
        loader.list_prf = new Template("Lobby/time_card_notice_row", Row);
        var close = RoomPanelKit.Button(card, "close", "✕", 224f, 170f, Depth, 48f);
        close.GetBehaviour<Button>()!.OnClick.Set(root.Destroy);
        return root;
    }

    private static Node Row()
    {
        var row = RoomPanelKit.Row("row", Depth + 20, 460f);
        // The loader writes only "cat", "bet" and "money", so the kit's own centred label is
        // hidden.
        row.FindChild("label")!.SetActive(false);
        Words(row, "cat", "", 18, TitleLook.Ink, x: -150f, depth: Depth + 21);
        Words(row, "bet", "", 18, TitleLook.Gold, x: 30f, depth: Depth + 21);
        Words(row, "money", "", 18, TitleLook.Muted, x: 160f, depth: Depth + 21);
        return row;
    }
}
