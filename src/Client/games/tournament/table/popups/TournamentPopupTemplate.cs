/*
 * Builds the node tree of the tournament popups in code and hands back the HT_UIGamePopup that
 * drives it. Build creates the layer, lets one helper per popup fill in its nodes, labels and
 * buttons, and stores the results in the fields the popup classes read later. Texts left blank
 * here are written by those classes when a popup opens. Positions are relative to the parent node
 * with y pointing up, and draw depths are offsets from Depth. Build does not call Init, so the
 * ticket check boxes and the prize buttons get their handlers later.
 */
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
/// re-buy countdown line in the re-buy popup over its buttons, the end view, the seed-ticket prize choice, and the
/// two notice templates the queue copies.
/// </summary>
public static class TournamentPopupTemplate
{
    /// <summary>
    /// Base of the draw order. The offsets form bands: countdown 0 to 2, re-buy and add-on 9 to 13,
    /// blind banner 30 and 31, toast 40 and 41, notices 49 to 52, prize choice 54 to 57, end view
    /// 59 to 63. A new popup needs a band of its own, or its parts mix with another's.
    /// </summary>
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
        // ToastLeaves fades this panel; without it the toast would disappear at once.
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
        // Belongs to the layer, not to the re-buy popup, so hiding the popup does not hide it and
        // the code that closes the popup hides both. At y -100 and 30 high it covers -115 to -85,
        // just over the buttons, whose top is 10 - 150 + 24 = -116, and under the ticket row's
        // last line, which ends at -80.
        popups.rebuy_wait_time_txt = Text(layer, "rebuy_wait_time", "", 22, Ink, new Vector2(470f, 30f), Depth + 12, 0f, -100f);
        // RebuyCountdown turns it on.
        popups.rebuy_wait_time_txt.Node.SetActive(false);

        popups.tournamnetEndPopup = EndView(layer);
        Reward(layer, popups);
        // NewNotice makes its copies from these two; Notice puts the HT_UINoticePopup it looks for
        // on the root node.
        popups.noticePopup = new Template("Tournament/HT_NoticePopup", () => Notice("HT_NoticePopup", okCancel: false));
        popups.noticePopupOkCancel = new Template("Tournament/HT_NoticePopupOkCancel", () => Notice("HT_NoticePopupOkCancel", okCancel: true));
        // Attached last, with the fields above already filled.
        return layer.AddBehaviour(popups);
    }

    private static void Countdown(Node layer, HT_UIGamePopup popups)
    {
        popups.waitPopupObj = Hidden(layer, "waitPopup", 0f, 30f);
        // A node of its own for the shade, so that SetBreakTimePopup can drop the dark background
        // and keep the window.
        popups.main_bg = Place(popups.waitPopupObj, "main_bg");
        // The -30 cancels the window's own offset of 30, which centres the shade on the layer.
        Art(popups.main_bg, "shade", "ui_white", new Vector2(1280f, 720f), Depth, 0f, -30f, Shade);
        Art(popups.waitPopupObj, "plate", "middle_popup_bg", new Vector2(420f, 170f), Depth + 1);
        popups.breaktimeSpr = Hidden(popups.waitPopupObj, "breaktime");
        Text(popups.breaktimeSpr, "title", "휴식 시간", 32, Gold, new Vector2(380f, 40f), Depth + 2, 0f, 44f);
        Text(popups.breaktimeSpr, "body", "다음 레벨까지 잠시 쉬어갑니다", 18, DimInk, new Vector2(380f, 24f), Depth + 2, 0f, 12f);
        // Takes nearly the same place as the break title (y 40 against 44), so one of the two has
        // to be hidden; the wait and break methods see to that.
        popups.waitLabel = Text(popups.waitPopupObj, "waitLabel", "토너먼트 시작까지", 26, Gold, new Vector2(380f, 40f), Depth + 2, 0f, 40f);
        // StartCountdown replaces the zeros before it shows the window.
        popups.waitTimeLabel = Text(popups.waitPopupObj, "time", "00:00", 46, Ink, new Vector2(380f, 56f), Depth + 2, 0f, -36f);
    }

    private static HT_UIRebuyPopup Rebuy(Node layer)
    {
        var node = Hidden(layer, "HT_UIRebuyPopup", 0f, 10f);
        var popup = new HT_UIRebuyPopup();
        Frame(node, popup, new Vector2(520f, 380f));
        // Stays hidden until InitRebuyPopup has written the values.
        popup.rebuyContensObj = Hidden(node, "contents");
        popup.rebuyChipGuide = Text(popup.rebuyContensObj, "guide", "", 22, Ink, new Vector2(470f, 32f), Depth + 12, 0f, 70f);
        // Two columns: captions centred at -110 and values at 110, both 200 wide, leave a gap of
        // 20 in the middle.
        Text(popup.rebuyContensObj, "count_caption", "남은 리바이", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 30f);
        popup.rebuyCount = Text(popup.rebuyContensObj, "count", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 30f);
        Text(popup.rebuyContensObj, "price_caption", "리바이 비용", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 0f);
        popup.buyinCount = Text(popup.rebuyContensObj, "price", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 0f);
        // Lies over the row at y 30, so it is hidden here and again whenever the popup opens.
        popup.cancelBodyLabel = Text(node, "cancel_body", "", 20, Ink, new Vector2(470f, 80f), Depth + 12, 0f, 30f);
        popup.cancelBodyLabel.Node.SetActive(false);
        // Replaces the empty row the popup creates for itself, so it must be in place before Init
        // binds the check box.
        popup.ticketRow = TicketRow(node);
        return node.AddBehaviour(popup);
    }

    private static HT_UIAddonPopup Addon(Node layer)
    {
        var node = Hidden(layer, "HT_UIAddonPopup", 0f, 10f);
        var popup = new HT_UIAddonPopup();
        Frame(node, popup, new Vector2(520f, 360f));
        popup.addonContensObj = Hidden(node, "contents");
        // This caption and the price caption start out in chip wording, which remains when
        // InitAddonPopup gets a money type it has no captions for.
        popup.haveGoldLabel = Text(popup.addonContensObj, "have_caption", "보유 칩", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 90f);
        popup.haveGoldvalue = Text(popup.addonContensObj, "have", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 90f);
        popup.addonConsumeGold = Text(popup.addonContensObj, "price_caption", "애드온 소모 칩", 18, DimInk, new Vector2(200f, 26f), Depth + 12, -110f, 60f);
        popup.addonConsumeGoldValue = Text(popup.addonContensObj, "price", "", 20, Gold, new Vector2(200f, 26f), Depth + 12, 110f, 60f);
        // The four rows are 30 apart and 26 high. The body label from Frame lies across them,
        // which is why InitAddonPopup hides it.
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
        // The shade is moved by -10 because both popups using this frame sit at y 10; a popup
        // placed elsewhere would have it off centre.
        Art(node, "shade", "ui_white", new Vector2(1280f, 720f), Depth + 9, 0f, -10f, Shade).Node.AddBehaviour(new TouchArea());
        Art(node, "window", "middle_popup_bg", size, Depth + 10);
        popup.titleLabel = Text(node, "title", "", 26, Gold, new Vector2(size.X - 40f, 36f), Depth + 12, 0f, size.Y / 2f - 32f);
        popup.contentLabel = Text(node, "body", "", 20, Ink, new Vector2(size.X - 50f, 80f), Depth + 12, 0f, 30f);
        // Button height measured from the lower edge: a window 380 high gives -190 + 40 = -150,
        // one 360 high gives -140.
        var bottom = -size.Y / 2f + 40f;
        // Both groups start hidden, and SetPopup shows the one that matches the popup's type.
        popup.btnCount_1 = Hidden(node, "buttons_1");
        // OK and Yes share a handler and so both answer true. The handlers look up retryAction
        // when pressed, so they can be bound before a question is asked; until then a press does
        // nothing.
        PushButton(popup.btnCount_1, "ok", "ui_button_blue", "확인", new Vector2(160f, 48f), Depth + 12, 0f, bottom, 20, Ink).OnClick.Set(popup.OnClickOK);
        popup.btnCount_2 = Hidden(node, "buttons_2");
        PushButton(popup.btnCount_2, "yes", "ui_button_gold", "예", new Vector2(160f, 48f), Depth + 12, -95f, bottom, 20, DarkInk).OnClick.Set(popup.OnClickOK);
        PushButton(popup.btnCount_2, "no", "ui_button_grey", "아니오", new Vector2(160f, 48f), Depth + 12, 95f, bottom, 20, Ink).OnClick.Set(popup.OnClickCancel);
    }

    private static HT_TicketRow TicketRow(Node node)
    {
        var row = new HT_TicketRow { ticket_check_parent = Hidden(node, "ticket_row", 0f, -60f) };
        // The box covers x -225 to -195 and the ticket text starts at 10 - 200 = -190, aligned
        // left, so the name begins right beside it.
        var box = Art(row.ticket_check_parent, "check_ticket", "ui_panel", new Vector2(30f), Depth + 12, -210f, 12f, color: Color4.FromBytes(0xE8, 0xEC, 0xF2));
        row.check_ticket = Clickable(box.Node);
        // Hidden to match use_ticket, which starts false; from then on HT_TicketRow changes the
        // two together.
        row.checker = Hidden(box.Node, "checker");
        Text(row.checker, "mark", "✔", 24, Color4.FromBytes(0x1C, 0x8A, 0x3C), new Vector2(28f), Depth + 13);
        row.ticket = Text(row.ticket_check_parent, "ticket", "", 20, Ink, new Vector2(400f, 28f), Depth + 12, 10f, 12f, TextAlignment.Left);
        row.ticket_remain = Text(row.ticket_check_parent, "ticket_remain", "", 16, DimInk, new Vector2(440f, 24f), Depth + 12, 0f, -18f);
        return row;
    }

    /// <summary>The end view: the win view with its trophy, place, nickname and prize, and the lose view with the title, prize line and place.</summary>
    private static HT_UITournamentEndPopup EndView(Node layer)
    {
        var node = Hidden(layer, "HT_UITournamentEndPopup");
        var end = new HT_UITournamentEndPopup();
        // Lies above the notice and prize bands, so an end view shown at once covers them.
        Art(node, "shade", "ui_white", new Vector2(1280f, 720f), Depth + 59, color: Shade).Node.AddBehaviour(new TouchArea());
        Art(node, "window", "middle_popup_bg", new Vector2(560f, 400f), Depth + 60);

        end.windObj = Hidden(node, "win");
        // ShowWin remembers this sprite name the first time it runs and returns to it for first
        // place, so the name given here is the first-place background.
        end.win_bg = Art(end.windObj, "win_bg", "ui_button_gold", new Vector2(500f, 60f), Depth + 61, 0f, 150f);
        Text(end.windObj, "caption", "축하합니다!", 30, DarkInk, new Vector2(460f, 44f), Depth + 62, 0f, 152f);
        end.trophy = Art(end.windObj, "trophy", HT_UITournamentEndPopup.GoldTrophy, new Vector2(110f), Depth + 62, -150f, 40f);
        // Place and suffix are two labels because they differ in size: for place 2 the "2" is
        // drawn at 64 and "nd" at 24, a little lower to its right. First place shows neither.
        end.winRank = Text(end.windObj, "rank", "", 64, Gold, new Vector2(90f, 80f), Depth + 63, -160f, 40f);
        end.win_ths = Text(end.windObj, "ths", "", 24, Gold, new Vector2(40f, 30f), Depth + 63, -122f, 22f);
        end.winTitle = Text(end.windObj, "nickname", "", 28, Ink, new Vector2(300f, 40f), Depth + 62, 70f, 70f);
        end.winMoney = Text(end.windObj, "money", "", 30, Gold, new Vector2(300f, 44f), Depth + 62, 70f, 20f);
        end.notice = Text(end.windObj, "notice", "상금은 보관함으로 지급됩니다.", 18, DimInk, new Vector2(480f, 26f), Depth + 62, 0f, -60f);
        end.noticeTicket = Text(end.windObj, "notice_ticket", "", 18, DimInk, new Vector2(480f, 26f), Depth + 62, 0f, -90f);
        end.noticeTicket.Node.SetActive(false);

        end.loseObj = Hidden(node, "lose");
        // The two title nodes hold nothing here; ShowLose switches them off.
        end.loseTitle_1 = Hidden(end.loseObj, "title_1");
        end.loseTitle_2 = Hidden(end.loseObj, "title_2");
        Text(end.loseObj, "caption", "토너먼트 종료", 30, Gold, new Vector2(460f, 44f), Depth + 62, 0f, 150f);
        end.loseTitleName = Text(end.loseObj, "title", "", 24, Ink, new Vector2(480f, 34f), Depth + 62, 0f, 90f);
        Text(end.loseObj, "prize_caption", "상금", 18, DimInk, new Vector2(200f, 26f), Depth + 62, 0f, 40f);
        end.LoseMoney = Text(end.loseObj, "prize", "", 26, Gold, new Vector2(480f, 36f), Depth + 62, 0f, 10f);
        // SetLoseInfo shows this text as it stands, while SetWinInfo_ChampionShip writes the place
        // over it.
        end.loseNotice = Text(end.loseObj, "notice", "다음 토너먼트에서 다시 도전하세요!", 26, Ink, new Vector2(480f, 36f), Depth + 62, 0f, -50f);

        end.re_entry = Hidden(node, "re_entry");
        // Hangs on the popup's node, outside the win and lose views, so one button serves both.
        PushButton(node, "btn_ok", "ui_button_blue", "로비로", new Vector2(200f, 52f), Depth + 62, 0f, -150f, 22, Ink).OnClick.Set(end.OnClickBtn);
        return node.AddBehaviour(end);
    }

    /// <summary>The seed-ticket prize choice: chips only on the left, chips with seed tickets on the right.</summary>
    private static void Reward(Node layer, HT_UIGamePopup popups)
    {
        // Stays hidden until FillReward has written the texts, and is hidden again by an answer or
        // by the tournament's end.
        popups.select_reward_pop = Hidden(layer, "select_reward_pop");
        var pop = popups.select_reward_pop;
        Art(pop, "shade", "ui_white", new Vector2(1280f, 720f), Depth + 54, color: Shade).Node.AddBehaviour(new TouchArea());
        Art(pop, "window", "middle_popup_bg", new Vector2(600f, 360f), Depth + 55);
        Text(pop, "title", "상금 선택", 28, Gold, new Vector2(540f, 40f), Depth + 57, 0f, 140f);
        Text(pop, "body", "받으실 상금을 선택해 주세요.", 20, DimInk, new Vector2(540f, 30f), Depth + 57, 0f, 100f);
        popups.reward_parent = Place(pop, "reward_parent", 0f, -20f);
        // The two cards are 240 wide and centred at -130 and 130, so 20 lies between them and 50
        // remains to either edge of the 600 wide window.
        var chip = Art(popups.reward_parent, "reward_chip", "ui_button_blue", new Vector2(240f, 170f), Depth + 56, -130f, 0f);
        // The whole card is the button. Its handler comes from FillReward, since the answer
        // depends on the offer.
        popups.reward_chip = Clickable(chip.Node);
        popups.only_chip_parent = Place(chip.Node, "only_chip");
        popups.only_chip_txt = Text(popups.only_chip_parent, "label", "", 24, Ink, new Vector2(220f, 150f), Depth + 57);
        var combined = Art(popups.reward_parent, "reward_combine1", "ui_button_gold", new Vector2(240f, 170f), Depth + 56, 130f, 0f);
        popups.reward_combine1 = Clickable(combined.Node);
        // Hidden until FillReward has an offer to describe; the chips-only label has no such step
        // and is visible with its card.
        popups.combine_chip1_parent = Hidden(combined.Node, "combine_chip1");
        popups.combine_chip1_txt = Text(popups.combine_chip1_parent, "label", "", 20, DarkInk, new Vector2(220f, 150f), Depth + 57);
    }

    private static Node Notice(string name, bool okCancel)
    {
        // Built without a parent; NewNotice gives the copy its place under the popup layer and
        // resets scale and position.
        var root = new Node(name);
        var notice = root.AddBehaviour(new HT_UINoticePopup());
        Art(root, "shade", "ui_white", new Vector2(1280f, 720f), Depth + 49, color: Shade).Node.AddBehaviour(new TouchArea());
        Art(root, "window", "middle_popup_bg", new Vector2(500f, 260f), Depth + 50);
        notice.titleLabel = Text(root, "title", "", 26, Gold, new Vector2(460f, 36f), Depth + 52, 0f, 96f);
        notice.contentsLabel = Text(root, "contents", "", 20, Ink, new Vector2(450f, 120f), Depth + 52, 0f, 10f);
        // OK goes through completeOKEvent, which closes the notice and then runs the action;
        // cancel raises completeEvent, which closes it and nothing more.
        if (okCancel)
        {
            PushButton(root, "ok", "ui_button_blue", "확인", new Vector2(160f, 48f), Depth + 52, -95f, -88f, 20, Ink).OnClick.Set(notice.OnClickOkBtn);
            PushButton(root, "cancel", "ui_button_grey", "취소", new Vector2(160f, 48f), Depth + 52, 95f, -88f, 20, Ink).OnClick.Set(notice.OnClickCloseBtn);
        }
        else
        {
            // The lone button is labelled like OK but takes the plain closing route, as this kind
            // of notice carries no action.
            PushButton(root, "close", "ui_button_blue", "확인", new Vector2(160f, 48f), Depth + 52, 0f, -88f, 20, Ink).OnClick.Set(notice.OnClickCloseBtn);
        }

        return root;
    }
}
