using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Labels;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament popup layer over the HUD: the toast line over the near rail, the wait and break countdown in the
/// middle, the blind level-up banner under the pot, the re-buy and add-on popups with their ticket rows, the
/// re-buy countdown line under them, and the two notice templates the queue copies.
/// </summary>
public static class TournamentPopupTemplate
{
    private const int Depth = 300;
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0xB8, 0xC0, 0xCC);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 DarkInk = Color4.FromBytes(0x3A, 0x22, 0x05);
    private static readonly Color4 Plate = new(0.03f, 0.05f, 0.1f, 0.85f);
    private static readonly Color4 Shade = new(0f, 0f, 0f, 0.55f);

    public static HT_UIGamePopup Build(Node parent)
    {
        var layer = Place(parent, "HT_UIGamePopup");
        var popups = new HT_UIGamePopup();

        popups.toastPopup = Hidden(layer, "toast", 0f, -70f);
        popups.toastPopup.AddBehaviour(new Panel());
        Art(popups.toastPopup, "plate", "ui_panel", new Vector2(520f, 54f), Depth + 40, color: Plate);
        popups.toastPopupLabel = Text(popups.toastPopup, "label", "", 22, Ink, new Vector2(490f, 40f), Depth + 41);

        Countdown(layer, popups);

        popups.blindLevelUpObj = Hidden(layer, "blind_level_up", 0f, 20f);
        Art(popups.blindLevelUpObj, "plate", "ui_panel", new Vector2(400f, 84f), Depth + 30, color: new Color4(0.3f, 0.16f, 0.02f, 0.94f));
        Text(popups.blindLevelUpObj, "title", "블라인드 업", 20, DimInk, new Vector2(380f, 26f), Depth + 31, 0f, 20f);
        popups.blindLevelUpLabel = Text(popups.blindLevelUpObj, "label", "", 30, Gold, new Vector2(380f, 40f), Depth + 31, 0f, -12f);

        popups.rebuyPopup = Rebuy(layer);
        popups.addonPopup = Addon(layer);
        popups.rebuy_wait_time_txt = Text(layer, "rebuy_wait_time", "", 22, Ink, new Vector2(470f, 30f), Depth + 12, 0f, -100f);
        popups.rebuy_wait_time_txt.Node.SetActive(false);

        popups.noticePopup = new Template("Tournament/HT_NoticePopup", () => Notice("HT_NoticePopup", okCancel: false));
        popups.noticePopupOkCancel = new Template("Tournament/HT_NoticePopupOkCancel", () => Notice("HT_NoticePopupOkCancel", okCancel: true));
        return layer.AddBehaviour(popups);
    }

    private static void Countdown(Node layer, HT_UIGamePopup popups)
    {
        popups.waitPopupObj = Hidden(layer, "waitPopup", 0f, 30f);
        popups.main_bg = Place(popups.waitPopupObj, "main_bg");
        Art(popups.main_bg, "shade", "ui_white", new Vector2(1280f, 720f), Depth, 0f, -30f, Shade);
        Art(popups.waitPopupObj, "plate", "middle_popup_bg", new Vector2(420f, 170f), Depth + 1);
        popups.breaktimeSpr = Hidden(popups.waitPopupObj, "breaktime");
        Text(popups.breaktimeSpr, "title", "휴식 시간", 32, Gold, new Vector2(380f, 40f), Depth + 2, 0f, 44f);
        Text(popups.breaktimeSpr, "body", "다음 레벨까지 잠시 쉬어갑니다", 18, DimInk, new Vector2(380f, 24f), Depth + 2, 0f, 12f);
        popups.waitLabel = Text(popups.waitPopupObj, "waitLabel", "토너먼트 시작까지", 26, Gold, new Vector2(380f, 40f), Depth + 2, 0f, 40f);
        popups.waitTimeLabel = Text(popups.waitPopupObj, "time", "00:00", 46, Ink, new Vector2(380f, 56f), Depth + 2, 0f, -36f);
    }

    private static HT_UIRebuyPopup Rebuy(Node layer)
    {
        var node = Hidden(layer, "HT_UIRebuyPopup", 0f, 10f);
        var popup = new HT_UIRebuyPopup();
        Frame(node, popup, new Vector2(520f, 380f));
        popup.rebuyContensObj = Hidden(node, "contents");
        popup.rebuyChipGuide = Text(popup.rebuyContensObj, "guide", "", 22, Ink, new Vector2(470f, 32f), Depth + 12, 0f, 70f);
        Text(popup.rebuyContensObj, "count_caption", "남은 리바이", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 30f);
        popup.rebuyCount = Text(popup.rebuyContensObj, "count", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 30f);
        Text(popup.rebuyContensObj, "price_caption", "리바이 비용", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 0f);
        popup.buyinCount = Text(popup.rebuyContensObj, "price", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 0f);
        popup.cancelBodyLabel = Text(node, "cancel_body", "", 20, Ink, new Vector2(470f, 80f), Depth + 12, 0f, 30f);
        popup.cancelBodyLabel.Node.SetActive(false);
        popup.ticketRow = TicketRow(node);
        return node.AddBehaviour(popup);
    }

    private static HT_UIAddonPopup Addon(Node layer)
    {
        var node = Hidden(layer, "HT_UIAddonPopup", 0f, 10f);
        var popup = new HT_UIAddonPopup();
        Frame(node, popup, new Vector2(520f, 360f));
        popup.addonContensObj = Hidden(node, "contents");
        popup.haveGoldLabel = Text(popup.addonContensObj, "have_caption", "보유 칩", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 90f);
        popup.haveGoldvalue = Text(popup.addonContensObj, "have", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 90f);
        popup.addonConsumeGold = Text(popup.addonContensObj, "price_caption", "애드온 소모 칩", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 60f);
        popup.addonConsumeGoldValue = Text(popup.addonContensObj, "price", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 60f);
        Text(popup.addonContensObj, "chips_caption", "지급 칩", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 30f);
        popup.chipLabel = Text(popup.addonContensObj, "chips", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 30f);
        Text(popup.addonContensObj, "remain_caption", "남은 애드온", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 0f);
        popup.addonremainCount = Text(popup.addonContensObj, "remain", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 0f);
        popup.ticketRow = TicketRow(node);
        return node.AddBehaviour(popup);
    }

    /// <summary>The window, title, body and the two button groups every Yes/No popup has.</summary>
    private static void Frame(Node node, C_UIPopup popup, Vector2 size)
    {
        Art(node, "shade", "ui_white", new Vector2(1280f, 720f), Depth + 9, 0f, -10f, Shade).Node.AddBehaviour(new TouchArea());
        Art(node, "window", "middle_popup_bg", size, Depth + 10);
        popup.titleLabel = Text(node, "title", "", 26, Gold, new Vector2(size.X - 40f, 36f), Depth + 12, 0f, size.Y / 2f - 32f);
        popup.contentLabel = Text(node, "body", "", 20, Ink, new Vector2(size.X - 50f, 80f), Depth + 12, 0f, 30f);
        var bottom = -size.Y / 2f + 40f;
        popup.btnCount_1 = Hidden(node, "buttons_1");
        PushButton(popup.btnCount_1, "ok", "ui_button_blue", "확인", new Vector2(160f, 48f), Depth + 12, 0f, bottom, 20, Ink).OnClick.Set(popup.OnClickOK);
        popup.btnCount_2 = Hidden(node, "buttons_2");
        PushButton(popup.btnCount_2, "yes", "ui_button_gold", "예", new Vector2(160f, 48f), Depth + 12, -95f, bottom, 20, DarkInk).OnClick.Set(popup.OnClickOK);
        PushButton(popup.btnCount_2, "no", "ui_button_grey", "아니오", new Vector2(160f, 48f), Depth + 12, 95f, bottom, 20, Ink).OnClick.Set(popup.OnClickCancel);
    }

    private static HT_TicketRow TicketRow(Node node)
    {
        var row = new HT_TicketRow { ticket_check_parent = Hidden(node, "ticket_row", 0f, -60f) };
        var box = Art(row.ticket_check_parent, "check_ticket", "ui_panel", new Vector2(30f), Depth + 12, -210f, 12f, color: Color4.FromBytes(0xE8, 0xEC, 0xF2));
        row.check_ticket = Clickable(box.Node);
        row.checker = Hidden(box.Node, "checker");
        Text(row.checker, "mark", "✔", 24, Color4.FromBytes(0x1C, 0x8A, 0x3C), new Vector2(28f), Depth + 13);
        row.ticket = Text(row.ticket_check_parent, "ticket", "", 20, Ink, new Vector2(400f, 28f), Depth + 12, 10f, 12f, TextAlignment.Left);
        row.ticket_remain = Text(row.ticket_check_parent, "ticket_remain", "", 16, DimInk, new Vector2(440f, 24f), Depth + 12, 0f, -18f);
        return row;
    }

    private static Node Notice(string name, bool okCancel)
    {
        var root = new Node(name);
        var notice = root.AddBehaviour(new HT_UINoticePopup());
        Art(root, "shade", "ui_white", new Vector2(1280f, 720f), Depth + 49, color: Shade).Node.AddBehaviour(new TouchArea());
        Art(root, "window", "middle_popup_bg", new Vector2(500f, 260f), Depth + 50);
        notice.titleLabel = Text(root, "title", "", 26, Gold, new Vector2(460f, 36f), Depth + 52, 0f, 96f);
        notice.contentsLabel = Text(root, "contents", "", 20, Ink, new Vector2(450f, 120f), Depth + 52, 0f, 10f);
        if (okCancel)
        {
            PushButton(root, "ok", "ui_button_blue", "확인", new Vector2(160f, 48f), Depth + 52, -95f, -88f, 20, Ink).OnClick.Set(notice.OnClickOkBtn);
            PushButton(root, "cancel", "ui_button_grey", "취소", new Vector2(160f, 48f), Depth + 52, 95f, -88f, 20, Ink).OnClick.Set(notice.OnClickCloseBtn);
        }
        else
        {
            PushButton(root, "close", "ui_button_blue", "확인", new Vector2(160f, 48f), Depth + 52, 0f, -88f, 20, Ink).OnClick.Set(notice.OnClickCloseBtn);
        }

        return root;
    }
}
