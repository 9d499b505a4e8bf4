using System.Numerics;
using Client.Framework;
using Client.Games.Stud;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The template of the hold'em HUD: seat slots and the seat layouts of 9, 6 and 2 seats, the slide-out menu with
/// the exit, change-room and move-room buttons, room number, hand counter, player count, pot label, the notices,
/// the emoticon popup, the show-card buttons, the withdrawal button and notice, and the HUD's space camera.
/// </summary>
public static class HoldemHudTemplate
{
    /// <summary>The node the community cards hang under.</summary>
    public const string DealerCardsName = "dealer_cards";

    /// <summary>The seat layout node lists by room size, children of the HUD by these names.</summary>
    public const string Layout9 = "playerPos_9";
    public const string Layout6 = "playerPos_6";
    public const string Layout2 = "playerPos_2";

    private const int Depth = 40;

    private const int CardOpenPanelDepth = 30;

    /// <summary>The two menus the player opens over the table (the slide-out room menu and the settings menu): above its cards, seats, watch panel and win popup.</summary>
    internal const int MenuPanelDepth = 24;

    // The community cards' anchor: a little below the centre and smaller than a hand's cards.
    private const float BoardDrop = -20f;
    private const float BoardScale = 0.7f;

    private const string CardOpenTip = "화면을 위로 밀어 카드를 확인하세요";

    // Seats by index on the canvas: mine in the middle of the near edge.
    private static readonly Vector2[] Nine = [new(-410f, -175f), new(-545f, 20f), new(-420f, 195f), new(-160f, 250f), new(0f, -245f), new(160f, 250f), new(420f, 195f), new(545f, 20f), new(410f, -175f)];
    private static readonly Vector2[] Six = [new(-500f, -120f), new(-420f, 190f), new(0f, -245f), new(0f, 255f), new(420f, 190f), new(500f, -120f)];
    private static readonly Vector2[] Two = [new(0f, 255f), new(0f, -245f)];

    // The emoticon ids of the popup's faces, in order.
    private const int FirstEmoticon = 1001;

    private static readonly string[] Emoticons = ["emoticon_angry", "emoticon_busy", "emoticon_happy", "emoticon_laugh", "emoticon_sweat"];

    public static Node Build<T>(T hud)
        where T : CCFUIGameHoldem
    {
        ArgumentNullException.ThrowIfNull(hud);
        var root = new Node(UIName.CCFUIGameHoldem);
        hud.RootObject = root;
        root.AddBehaviour(new Panel { Depth = 10 });
        // The 3D room is drawn under the interface; the painted felt of the stored table colour stays behind it.
        hud.table_bg = Art(root, "table_bg", "Ingame_bg_5", new Vector2(1280f, 720f), 0);
        hud.table_bg.Node.SetActive(false);
        hud.spaceCamera = new Node("SpaceCamera", root).AddBehaviour(new PerspectiveCamera { CullingMask = LayerMask.Nothing, Depth = 2f });
        Anchors(root, hud);
        Seats(root, hud);
        Menu(root, hud);
        TopLeft(root, hud);
        Centre(root, hud);
        Notices(root, hud);
        Emoticon(root, hud);
        ShowCards(root, hud);
        BettingBarTemplate.Build(root, hud);
        HoldemChartTemplate.Build(root, hud);
        hud.gameObserve = UIGameObserveHoldemTemplate.Build(root, hud);
        RoomOptionTemplate.Build(root, hud);
        CardOpenArea(root, hud);
        StepAside(root, hud);
        hud.user_left_prf = SeatPanelTemplate.Of(SeatPanelTemplate.Left);
        hud.user_right_prf = SeatPanelTemplate.Of(SeatPanelTemplate.Right);
        hud.user_me_prf = SeatPanelTemplate.Of(SeatPanelTemplate.Mine);
        root.AddBehaviour(hud);
        return root;
    }

    private static void Anchors(Node root, CCFUIGameHoldem hud)
    {
        Widget Corner(string name, float x, float y) => Place(root, name, x, y).AddBehaviour(new AlphaGroup { Size = new Vector2(10f) });
        hud.anchorLeft = Corner("anchorLeft", -640f, 0f);
        hud.anchorRight = Corner("anchorRight", 640f, 0f);
        hud.anchorLeftTop = Corner("anchorLeftTop", -640f, 360f);
        hud.anchorRightTop = Corner("anchorRightTop", 640f, 360f);
        hud.anchorLeftBottom = Corner("anchorLeftBottom", -640f, -360f);
        hud.anchorRightBottom = Corner("anchorRightBottom", 640f, -360f);
        hud.anchorBottom = Corner("anchorBottom", 0f, -360f);
        hud.widgetCenterTexasHoldem = Corner("widgetCenterTexasHoldem", 0f, 0f);
        hud.anchorCenter = hud.widgetCenterTexasHoldem.Node;
        hud.widgetBettings = Corner("widgetBettings", 0f, -300f);
        hud.objBettingTimeGuage = Hidden(root, "objBettingTimeGuage");
    }

    /// <summary>
    /// The card peel view's screen: a surface over the whole canvas taking the press, the drag and the release for
    /// the view, and the tip under the cards.
    /// </summary>
    private static void CardOpenArea(Node root, CCFUIGameHoldem hud)
    {
        var area = Hidden(root, "objCardOpen3D");
        // Over the rest of the HUD, so the whole screen is the drag surface.
        area.AddBehaviour(new Panel { Depth = CardOpenPanelDepth });
        hud.objCardOpen3D = area;
        hud.cardOpenDrag = CardOpenSurface.Build(area, hud.OnPress_CardOpen, hud.OnDragStart_CardOpen, hud.OnRelease_CardOpen);
        var tip = Place(area, "tip", 0f, -300f);
        Art(tip, "bg", "ui_panel", new Vector2(520f, 48f), Depth, color: new Color4(0.03f, 0.05f, 0.1f, 0.72f));
        hud.labelCardOpenTip = Text(tip, "label", CardOpenTip, 22, StudLook.Ink, new Vector2(500f, 36f), Depth + 1);
    }

    /// <summary>
    /// Hangs each part of the table screen under the anchor that fades it while my cards are peeled, keeping its
    /// place: the seats, the pot and the community row under the centre widget, the bar under the betting widget, the
    /// rest under the corner nearest to it.
    /// </summary>
    private static void StepAside(Node root, CCFUIGameHoldem hud)
    {
        (Widget? anchor, string[] parts)[] groups =
        [
            (hud.widgetCenterTexasHoldem, ["widgetUserInfos", "pot", DealerCardsName, "dealerMark", "show_cards"]),
            (hud.widgetBettings, ["holdemNormalBettingMgr", "holdemBettingBtnMgr", "sliderBetting", "sec_gen_bet_btn", "btn_pokectRank"]),
            (hud.anchorLeftTop, ["menu_anchor", "roomNum", "playerCount", "min_max", "Pw_checker", UIGameObserveHoldemTemplate.NodeName]),
            (hud.anchorRightTop, ["handIndex", "btn_ReserveWithdraw"]),
            (hud.anchorLeftBottom, ["objBtnEmoticon", "btn_handChart"]),
        ];
        foreach (var (anchor, parts) in groups)
        {
            foreach (string part in parts)
            {
                if (anchor is not null && root.FindChild(part) is { } node)
                {
                    node.SetParent(anchor.Node, worldPositionStays: true);
                }
            }
        }
    }

    private static void Seats(Node root, CCFUIGameHoldem hud)
    {
        var seats = Place(root, "widgetUserInfos");
        hud.widgetUserInfos = seats.AddBehaviour(new AlphaGroup { Size = new Vector2(10f) });
        for (int i = 0; i < Nine.Length; i++)
        {
            hud.userInfoSlotList.Add(Place(seats, "slot" + i).AddBehaviour(new UIUserInfoSlotTh()));
        }

        Layout(root, Layout9, Nine);
        Layout(root, Layout6, Six);
        Layout(root, Layout2, Two);
        var throwPoint = Place(root, "throwCardPoint", 0f, 40f);
        hud.throwCardPoint = throwPoint.AddBehaviour(new UIThrowCardPoint());
        hud.card_throw_origin = Place(root, "card_throw_origin", 0f, 200f);
        // Under the centre widget, so the community cards step aside with it while my cards are peeled.
        // Below the pot label and above my own cards, at a size that leaves the felt between the seats open.
        hud.dealerCards = Place(hud.widgetCenterTexasHoldem!.Node, "dealerCards", 0f, BoardDrop);
        hud.dealerCards.Transform.LocalScale = new Vector3(BoardScale, BoardScale, 1f);
        hud.dealerMarkTf = Place(root, "dealerMark");
        hud.spriteDealerMark = Art(hud.dealerMarkTf, "mark", "ui_button_gold", new Vector2(34f), Depth + 1);
        hud.spriteDealerMark.Alpha = 0f;
        hud.burnPoint = Place(root, "burnPoint", 120f, 150f);
    }

    private static void Layout(Node root, string name, Vector2[] places)
    {
        var layout = Place(root, name);
        for (int i = 0; i < places.Length; i++)
        {
            Place(layout, "pos" + i, places[i].X, places[i].Y);
        }
    }

    private static void Menu(Node root, CCFUIGameHoldem hud)
    {
        var menuAnchor = Place(root, "menu_anchor", 0f, 360f);
        var menuButton = Art(menuAnchor, "btn_menu", "ui_button_grey", new Vector2(64f, 52f), Depth, -600f, -36f);
        Text(menuButton.Node, "label", "≡", 30, StudLook.Ink, new Vector2(50f, 40f), Depth + 1);
        Clickable(menuButton.Node).OnClick.Set(hud.OnClickMenu);
        hud.tfRoomInfoButtonText = Place(menuAnchor, "room_info_caption", 26.5f, -1f);
        // It slides out under the watch panel's button, leaving it in sight, and over the left seat of the nine.
        var menu = Place(menuAnchor, "objRootMenu", -372f, -400f);
        menu.AddBehaviour(new Panel { Depth = MenuPanelDepth });
        menu.SetActive(false);
        hud.objRootMenu = menu;
        Art(menu, "bg", "middle_popup_bg", new Vector2(120f, 250f), Depth + 2);
        hud.buttonExitRoom = RoomButton(menu, "exit", "나가기", 80f, out var exitOn, out var exitOff);
        hud.labelExitRoom = [exitOn, exitOff];
        hud.objButtonExitRoom = new CCFOnOffObject { OnObject = exitOn.Node.Parent!, OffObject = exitOff.Node.Parent! };
        hud.buttonExitRoom.OnClick.Set(hud.OnClickGameExit);
        hud.buttonChangeRoom = RoomButton(menu, "change", "자리 이동", 0f, out var changeOn, out var changeOff);
        hud.objButtonChangeRoom = new CCFOnOffObject { OnObject = changeOn.Node.Parent!, OffObject = changeOff.Node.Parent! };
        hud.buttonChangeRoom.OnClick.Set(hud.OnClickChangeRoom);
        hud.Move_room_btn = PushButton(menu, "move_room", "ui_button_blue", "방 이동", new Vector2(100f, 52f), Depth + 3, 0f, -80f, 20);
        hud.Move_room_btn.Enabled = false;
        hud.objButtonExitRoom.Off();
        // The table's HUD never changes this look (only the tournament's does), so it starts as pressable: a
        // change-room button born off would ignore every press.
        hud.objButtonChangeRoom.On();
    }

    /// <summary>A room button whose child "on" is its look while it may be pressed and "off" its look while it may not.</summary>
    private static Button RoomButton(Node menu, string name, string caption, float y, out Label on, out Label off)
    {
        var node = Place(menu, name, 0f, y);
        var onFace = Art(node, "on", "ui_button_red", new Vector2(100f, 52f), Depth + 3);
        on = Text(onFace.Node, "label", caption, 20, StudLook.Ink, new Vector2(90f, 40f), Depth + 4);
        var offFace = Art(node, "off", "ui_button_grey", new Vector2(100f, 52f), Depth + 3);
        off = Text(offFace.Node, "label", caption, 20, StudLook.DimInk, new Vector2(90f, 40f), Depth + 4);
        node.AddBehaviour(new Platform.UI.Input.TouchArea { FollowsWidget = false, Size = new Vector2(100f, 52f) });
        return node.AddBehaviour(new Button());
    }

    private static void TopLeft(Node root, CCFUIGameHoldem hud)
    {
        hud.roomNum = Text(root, "roomNum", "", 20, StudLook.Gold, new Vector2(200f, 26f), Depth, -440f, 326f, TextAlignment.Left);
        hud.playerCountLabel = Text(root, "playerCount", "", 18, StudLook.Ink, new Vector2(200f, 24f), Depth, -440f, 302f, TextAlignment.Left);
        hud.objhandIndexNum = Hidden(root, "handIndex", 560f, 310f);
        Art(hud.objhandIndexNum, "bg", "ui_panel", new Vector2(120f, 56f), Depth, color: new Color4(0.05f, 0.08f, 0.14f, 0.86f));
        Text(hud.objhandIndexNum, "caption", "핸드", 16, StudLook.DimInk, new Vector2(100f, 20f), Depth + 1, 0f, 14f);
        hud.labelHandIndexNum = Text(hud.objhandIndexNum, "label", "0", 22, StudLook.Gold, new Vector2(100f, 26f), Depth + 1, 0f, -10f);
        hud.Remind_hand_frame = [.. Enumerable.Range(0, 3).Select(i => Hidden(hud.objhandIndexNum, "frame" + i, (i - 1) * 30f, -34f))];
        foreach (var frame in hud.Remind_hand_frame)
        {
            Art(frame!, "dot", "ui_button_gold", new Vector2(18f, 10f), Depth + 1);
        }

        hud.Pw_checker = Hidden(root, "Pw_checker", -480f, 250f);
        Art(hud.Pw_checker, "bg", "ui_panel", new Vector2(200f, 60f), Depth, color: new Color4(0.05f, 0.08f, 0.14f, 0.86f));
        hud.pw_label = Text(hud.Pw_checker, "label", "", 18, StudLook.Ink, new Vector2(190f, 52f), Depth + 1);
        hud.btn_ReserveWithdraw = PushButton(root, "btn_ReserveWithdraw", "ui_button_gold", "출금 예약", new Vector2(120f, 46f), Depth, 560f, 250f, 18);
        hud.btn_ReserveWithdraw.Node.SetActive(false);
        hud.Label_ReserveWithdraw = Text(root, "Label_ReserveWithdraw", "", 20, StudLook.Gold, new Vector2(400f, 28f), Depth, 0f, 120f);
        hud.Label_ReserveWithdraw.Node.SetActive(false);
    }

    private static void Centre(Node root, CCFUIGameHoldem hud)
    {
        var pot = Place(root, "pot", 0f, 110f);
        hud.targetPotMoneyChip = pot.AddBehaviour(new UIFollow3DTarget());
        hud.objPotMoneyChip = Hidden(pot, "chip", -80f, 0f);
        hud.spritePotMoneyChip = Art(hud.objPotMoneyChip, "chip", "Ingame_holdem_gold_00", new Vector2(36f), Depth);
        hud.labelPotMoney = Text(pot, "label", "0", 24, StudLook.Gold, new Vector2(220f, 30f), Depth + 1, 0f, -30f);
        // The community row: the cards place themselves from its centre at the size of the table's 3D cards.
        Place(root, DealerCardsName, 0f, -5f).Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        // The room's blinds and maximum under the room number, clear of the seats.
        var limits = Place(root, "min_max", -575f, 240f);
        hud.targetMinMaxLabel = limits.AddBehaviour(new UIFollow3DTarget());
        string[] captions = ["SB", "BB", "MAX"];
        var values = new Label[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            Text(limits, "caption" + i, captions[i], 16, StudLook.Ink, new Vector2(50f, 22f), Depth + 1, -30f, -24f * i);
            values[i] = Text(limits, "value" + i, "", 16, i == 2 ? StudLook.Gold : StudLook.Ink, new Vector2(90f, 22f), Depth + 1, 40f, -24f * i);
        }

        hud.roomBetMoneyInfo = limits.AddBehaviour(new UIRoomBetMoneyInfo { labelAnteSBMoney = values[0], labelBBMoney = values[1], labelMaxMoney = values[2] });
        hud.effectShowDown = Hidden(root, "effectShowDown");
        hud.sec_gen_bet_btn = Hidden(root, "sec_gen_bet_btn", 0f, -300f);
        hud.objKeyPads = Hidden(root, "objKeyPads");
        hud.amfObjKeyPads = Hidden(root, "amfObjKeyPads");
        hud.btn_pokectRank = Hidden(root, "btn_pokectRank", 560f, -200f);
    }

    private static void Notices(Node root, CCFUIGameHoldem hud)
    {
        hud.objRoomPopupWait = Notice(root, "objRoomPopupWait", "다른 플레이어를 기다리고 있습니다.");
        hud.objRoomPopupInvalidity = Notice(root, "objRoomPopupInvalidity", "무효 게임입니다.");
        hud.objLevelUpPopup = Notice(root, "objLevelUpPopup", "");
        hud.labelLevelUpText = hud.objLevelUpPopup.GetBehaviourInDescendants<Label>(includeInactive: true);
        WinPopupTemplate.Build(root, hud);
        JackpotTemplate.Build(root, hud);
    }

    private static Node Notice(Node root, string name, string text)
    {
        var notice = Hidden(root, name, 0f, 0f);
        Art(notice, "bg", "middle_popup_bg", new Vector2(460f, 80f), Depth + 5);
        Text(notice, "label", text, 22, StudLook.Ink, new Vector2(430f, 50f), Depth + 6);
        return notice;
    }

    private static void Emoticon(Node root, CCFUIGameHoldem hud)
    {
        var button = Place(root, "objBtnEmoticon", -590f, -310f);
        Art(button, "on", "emoticon_happy", new Vector2(60f), Depth);
        button.AddBehaviour(new Platform.UI.Input.TouchArea { FollowsWidget = false, Size = new Vector2(64f) });
        button.AddBehaviour(new Button()).OnClick.Set(hud.ShowEmoticonPopup);
        hud.objBtnEmoticon = button;
        var popup = Hidden(root, "obj_INFO_EmoticonPopup", -330f, -240f);
        hud.obj_INFO_EmoticonPopup = popup;
        Art(popup, "bg", "ui_panel", new Vector2(420f, 90f), Depth + 10, color: new Color4(0.05f, 0.08f, 0.14f, 0.92f));
        for (int i = 0; i < Emoticons.Length; i++)
        {
            int id = FirstEmoticon + i;
            var entry = Art(popup, Emoticons[i], Emoticons[i], new Vector2(62f), Depth + 11, (i - 2.5f) * 70f);
            Clickable(entry.Node).OnClick.Set(() => hud.OnClickEmoticon(id));
        }

        hud.emoticon_close_btn = PushButton(popup, "close", "common_close", "", new Vector2(40f), Depth + 12, 180f, 0f);
    }

    private static void ShowCards(Node root, CCFUIGameHoldem hud)
    {
        // Under the win popup, which stands over the table while my uncontested win is shown.
        var parent = Hidden(root, "show_cards", 0f, -186f);
        hud.show_cards_parent = parent;
        hud.show_left_card = ShowCardButton(parent, "left", -170f, out hud.show_left_img, out hud.show_left_text);
        hud.show_right_card = ShowCardButton(parent, "right", 170f, out hud.show_right_img, out hud.show_right_text);
        hud.show_both_card = ShowCardButton(parent, "both", 0f, out hud.show_both_L_img, out hud.show_both_L_text);
        var bothRight = Place(hud.show_both_card.Node, "second", 30f, 0f);
        hud.show_both_R_img = Art(bothRight, "suit", "icon_trumpMin4", new Vector2(24f), Depth + 2, 0f, 8f);
        hud.show_both_R_text = Text(bothRight, "rank", "", 18, StudLook.Ink, new Vector2(30f, 22f), Depth + 2, 0f, -14f);
    }

    private static Button ShowCardButton(Node parent, string name, float x, out Platform.UI.Sprites.Sprite? suit, out Label? rank)
    {
        var button = PushButton(parent, name, "ui_button_blue", "", new Vector2(120f, 48f), Depth, x, 0f);
        suit = Art(button.Node, "suit", "icon_trumpMin4", new Vector2(24f), Depth + 2, -20f, 8f);
        rank = Text(button.Node, "rank", "", 18, StudLook.Ink, new Vector2(30f, 22f), Depth + 2, -20f, -14f);
        return button;
    }
}
