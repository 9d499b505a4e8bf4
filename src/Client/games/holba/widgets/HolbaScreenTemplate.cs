/*
 * Builds the widget tree of the table screen in code and wires it to one UIManagerHolba. Build
 * makes the root and the screen object, then the helpers place nodes under that root, store those
 * the screen must reach later in its fields and bind clicks to its handlers. The order matters in
 * one place: Centre writes to the betting info that Top has created. Nothing is kept between
 * calls, so two calls give two separate trees. Positions are relative to the parent node, and what
 * appears only on some event starts hidden.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Common;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using static Client.Games.Common.TableKit;

namespace Client.Games.Holba;

/// <summary>
/// The Holba table screen's template on a 1280×720 canvas from its centre (y up): the menu button, room number and
/// round marks along the top, the pot and call labels in the felt's middle, the emoticon button at the lower left, the
/// withdrawal button at the upper right, the notices and the win popup in the middle.
/// </summary>
public static class HolbaScreenTemplate
{
    /// <summary>
    /// Plates stand at the base depth and what lies on them at one or more above it, so a caption
    /// added at the plate's own depth has no sure place in front of it. The menu and the emoticon
    /// popup carry a Panel of their own at MenuDepth, and their contents count from Depth again.
    /// </summary>
    private const int Depth = 40;
    private const int MenuDepth = 60;
    private const int PopupDepth = 70;

    // The emoticon ids of the choices, in order, and their faces.
    private const int FirstEmoticon = 1001;
    /// <summary>
    /// The position in this array decides the id sent on a click: emoticon_happy has index 2 and so
    /// id 1001 + 2 = 1003. Reordering or inserting a name changes what the other choices send.
    /// </summary>
    private static readonly string[] Emoticons = ["emoticon_angry", "emoticon_busy", "emoticon_happy", "emoticon_laugh", "emoticon_sweat"];

    /// <summary>
    /// The length sets the number of turn marks and the index ties a caption to its mark, but the
    /// marks' spacing in Top is centred for exactly three.
    /// </summary>
    private static readonly string[] Rounds = ["아침", "점심", "저녁"];

    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 Plate = new(0.03f, 0.05f, 0.1f, 0.78f);

    /// <summary>
    /// The screen is attached to the root as its last step, after the helpers have filled its
    /// fields, so that nothing it does on being attached meets a half-built tree. A new section
    /// belongs before that step.
    /// </summary>
    public static UIManagerHolba Build(Node parent)
    {
        var root = new Node(nameof(UIManagerHolba), parent);
        root.AddBehaviour(new Panel { Depth = 12 });
        var screen = new UIManagerHolba { RootObject = root };
        Seats(root, screen);
        Top(root, screen);
        Menu(root, screen);
        Centre(root, screen);
        HolbaBettingTemplate.Build(root, screen);
        HolbaExchangeTemplate.Build(screen);
        Emoticon(root, screen);
        screen.gameObserve = UIGameObserveHolbaTemplate.Build(root);
        Notices(root, screen);
        WinPopup(root, screen);
        screen.BuildCardOpenArea(root);
        screen.roomInfoPopup = UISettingPopupTemplate.Build(root, screen);
        // The created-room window opens over the table's left half; its bell stands above the emoticon button.
        screen.createRoomNotify = RoomNoticeWindow.Build(root, -390f, new Vector2(-200f, -235f), PopupDepth + 5, Depth + 1);
        root.AddBehaviour(screen);
        return screen;
    }

    /// <summary>
    /// No seat widget is placed here: the slot manager is handed three templates, one for my own
    /// seat and one for each side of the table.
    /// </summary>
    private static void Seats(Node root, UIManagerHolba screen) =>
        screen.slotManagerHolba = Place(root, "slotManagerHolba").AddBehaviour(new UISlotManagerHolba
        {
            slotTemplate_me = HolbaSeatTemplate.Mine,
            slotTemplate_left = HolbaSeatTemplate.Left,
            slotTemplate_right = HolbaSeatTemplate.Right,
        });

    /// <summary>
    /// Fills the top edge and creates the betting info with its turn marks only; its pot and call
    /// labels are null until Centre sets them. On the room plate the number spans x -90 to 30 and
    /// the player count 34 to 94, so a wider number label would run into the count.
    /// </summary>
    private static void Top(Node root, UIManagerHolba screen)
    {
        var plate = Art(root, "room_plate", "ui_panel", new Vector2(200f, 40f), Depth, -445f, 326f, Plate);
        screen.roomNum = Text(plate.Node, "roomNum", "", 20, Gold, new Vector2(120f, 28f), Depth + 1, -30f, 0f, TextAlignment.Left);
        screen.labelPlayerCount = Text(plate.Node, "labelPlayerCount", "", 18, Ink, new Vector2(60f, 28f), Depth + 1, 64f, 0f, TextAlignment.Right);
        var marks = Place(root, "turn_marks", 400f, 326f);
        var turnMarks = new CCFOnOffObject[Rounds.Length];
        for (int i = 0; i < Rounds.Length; i++)
        {
            // Gives -96, 0 and 96 about the holder at x 400; with marks 86 wide that leaves gaps
            // of 10.
            float x = (i - 1) * 96f;
            var unlit = Place(marks, "mark_off" + i, x, 0f);
            Art(unlit, "bg", "ui_button_grey", new Vector2(86f, 38f), Depth);
            Text(unlit, "text", Rounds[i], 18, DimInk, new Vector2(76f, 28f), Depth + 1);
            // The lit mark lies exactly over the unlit one and two depths higher, so it covers the
            // other even while both are shown. It starts hidden, so no round is marked at first.
            var lit = Hidden(marks, "mark_on" + i, x, 0f);
            Art(lit, "bg", "ui_button_gold", new Vector2(86f, 38f), Depth + 2);
            Text(lit, "text", Rounds[i], 18, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(76f, 28f), Depth + 3);
            turnMarks[i] = new CCFOnOffObject { OnObject = lit, OffObject = unlit };
        }

        screen.bettingTableInfo = marks.AddBehaviour(new UIBettingTableInfo { objTurnEff = turnMarks });

        screen.btn_ReserveWithdraw = PushButton(root, "btn_ReserveWithdraw", "ui_button_gold", "출금 예약", new Vector2(120f, 46f), Depth, 570f, 270f, 18, Color4.FromBytes(0x3A, 0x22, 0x05)).Node;
        screen.btn_ReserveWithdraw.SetActive(false);
        // The label hangs on the root and not on the button, so each can be shown without the
        // other; both start hidden.
        screen.Label_ReserveWithdraw = Text(root, "Label_ReserveWithdraw", "", 20, Gold, new Vector2(420f, 28f), Depth, 0f, 150f);
        screen.Label_ReserveWithdraw.Node.SetActive(false);
    }

    private static void Menu(Node root, UIManagerHolba screen)
    {
        // The anchor sits on the canvas's top edge, 360 above the centre. The button is 36 below
        // it, at y 324, while the menu's own -360 brings it back to the middle of the screen's
        // height.
        var anchor = Place(root, "menu_anchor", 0f, 360f);
        var button = Art(anchor, "btn_menu", "ui_button_grey", new Vector2(64f, 52f), Depth, -600f, -36f);
        // The image is put back to (26, -1) whenever the menu closes at once, so it stands in a holder whose origin
        // lies that far from the button's centre: at home it is centred.
        var imageHolder = Place(button.Node, "image_holder", -UIManagerHolba.SettingImageHome.X, -UIManagerHolba.SettingImageHome.Y);
        screen.settingBtnImage = Text(imageHolder, "image", "≡", 30, Ink, new Vector2(50f, 40f), Depth + 1, UIManagerHolba.SettingImageHome.X, UIManagerHolba.SettingImageHome.Y).Node;
        Clickable(button.Node).OnClick.Set(screen.OnClickMenu);
        var menu = Place(anchor, "objRootMenu", UIManagerHolba.MenuHiddenX, -360f);
        menu.AddBehaviour(new Panel { Depth = MenuDepth });
        menu.SetActive(false);
        screen.objRootMenu = menu;
        // The backing spans y 100 to -170. The three buttons, 52 high and 80 apart at 45, -35 and
        // -115, reach from 71 to -141, which leaves 29 at either end; a fourth needs a taller
        // backing.
        Art(menu, "bg", "middle_popup_bg", new Vector2(120f, 270f), Depth, 0f, -35f);
        screen.buttonExitRoom = RoomButton(menu, "exit", "나가기", 45f, out screen.objButtonExitRoom);
        screen.buttonExitRoom.OnClick.Set(screen.OnClickGameExit);
        screen.buttonChangeRoom = RoomButton(menu, "change", "방 이동", -35f, out screen.objButtonChangeRoom);
        screen.buttonChangeRoom.OnClick.Set(screen.OnClickChangeRoom);
        PushButton(menu, "room_info", "ui_button_blue", "방 정보", new Vector2(100f, 52f), Depth + 3, 0f, -115f, 20, Ink).OnClick.Set(screen.OnClickRoomInfo);
    }

    /// <summary>A room button whose child "on" is its look while it may be pressed and "off" its look while it may not.</summary>
    private static Button RoomButton(Node menu, string name, string caption, float y, out CCFOnOffObject look)
    {
        var node = Place(menu, name, 0f, y);
        var on = Art(node, "on", "ui_button_red", new Vector2(100f, 52f), Depth + 3);
        Text(on.Node, "label", caption, 20, Ink, new Vector2(90f, 40f), Depth + 4);
        var off = Art(node, "off", "ui_button_grey", new Vector2(100f, 52f), Depth + 3);
        Text(off.Node, "label", caption, 20, DimInk, new Vector2(90f, 40f), Depth + 4);
        // The touch area is on the parent with a fixed size because the parent has no picture of
        // its own, and its two pictures take turns being visible.
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(100f, 52f) });
        look = new CCFOnOffObject { OnObject = on.Node, OffObject = off.Node };
        // Both pictures are created visible, so one look has to be chosen here; the button starts
        // with its refusing look until the screen switches it.
        look.Off();
        return node.AddBehaviour(new Button());
    }

    private static void Centre(Node root, UIManagerHolba screen)
    {
        var pot = Art(root, "pot", "ui_panel", new Vector2(230f, 66f), Depth, 0f, 40f, Plate);
        Text(pot.Node, "pot_caption", "팟", 16, DimInk, new Vector2(60f, 20f), Depth + 1, -80f, 14f);
        // Needs Top to have run: it creates bettingTableInfo, and the null-forgiving mark only
        // silences the compiler, so calling Centre first would throw here.
        screen.bettingTableInfo!.potLabel = Text(pot.Node, "labelPotMoney", "", 22, Gold, new Vector2(210f, 28f), Depth + 1, 0f, 10f);
        Text(pot.Node, "call_caption", "콜", 15, DimInk, new Vector2(60f, 20f), Depth + 1, -80f, -16f);
        screen.bettingTableInfo.callLabel = Text(pot.Node, "labelCallMoney", "", 17, Ink, new Vector2(210f, 22f), Depth + 1, 0f, -16f);
        var chip = Place(root, "targetPotMoneyChip", 0f, 90f);
        // The place given to the holder lasts only until a follow target is set; from then on the
        // follower overwrites it each frame with the target's screen point, raised by 30.
        screen.targetPotMoneyChip = chip.AddBehaviour(new UIFollow3DTarget_Holba { offsetY = 30f });
        var buyIn = Hidden(root, "targetMinMaxLabel", -420f, 200f);
        screen.targetMinMaxLabel = buyIn.AddBehaviour(new UIFollow3DTarget_Holba());
        // Unlike the two followers above, which register themselves when they start, this one
        // stays at (0, 200) until its Init is called, and it needs a target as well.
        screen.throwCardPoint = Place(root, "throwCardPoint", 0f, 200f).AddBehaviour(new UICardPos());
        screen.effectShowDown = Hidden(root, "effectShowDown");
        screen.objKeyPads = Hidden(root, "objKeyPads");
        screen.objKeyPads2 = Hidden(root, "objKeyPads2");
        screen.chairChangePopup = Hidden(root, "chairChangePopup");
        Art(screen.chairChangePopup, "dim", "ui_panel", new Vector2(1280f, 720f), PopupDepth, color: new Color4(0f, 0f, 0f, 0.5f));
    }

    private static void Emoticon(Node root, UIManagerHolba screen)
    {
        var button = Place(root, "objBtnEmoticon", -590f, -310f);
        Art(button, "on", "emoticon_happy", new Vector2(60f), Depth);
        Art(button, "off", "emoticon_happy", new Vector2(60f), Depth, color: new Color4(0.45f, 0.45f, 0.5f, 0.6f)).Node.SetActive(false);
        button.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(64f) });
        button.AddBehaviour(new Button()).OnClick.Set(screen.ShowEmoticonPopup);
        screen.objBtnEmoticon = button;
        var popup = Hidden(root, "obj_INFO_EmoticonPopup", -330f, -230f);
        popup.AddBehaviour(new Panel { Depth = MenuDepth });
        screen.obj_INFO_EmoticonPopup = popup;
        Art(popup, "bg", "ui_panel", new Vector2(440f, 92f), Depth, color: new Color4(0.05f, 0.08f, 0.14f, 0.92f));
        for (int i = 0; i < Emoticons.Length; i++)
        {
            // The copy is made inside the loop on purpose: each click handler captures its own id.
            // Capturing i instead would share one variable, which is 5 after the loop, and every
            // choice would send 1006.
            int id = FirstEmoticon + i;
            // The centres run from -175 to 105 in steps of 70, 8 apart at a width of 62, and leave
            // the right end of the 440 wide plate to the close button at 196.
            var choice = Art(popup, Emoticons[i], Emoticons[i], new Vector2(62f), Depth + 1, -175f + (i * 70f));
            choice.Node.AddBehaviour(new UIParamInt { Value = id });
            Clickable(choice.Node).OnClick.Set(() => screen.OnClickEmoticon(id));
        }

        screen.emoticon_close_btn = Clickable(Art(popup, "close", "common_close", new Vector2(36f), Depth + 2, 196f, 0f).Node);
    }

    private static void Notices(Node root, UIManagerHolba screen)
    {
        screen.objRoomPopupWait = Notice(root, "objRoomPopupWait", "다른 플레이어를 기다리고 있습니다.");
        screen.objRoomPopupInvalidity = Notice(root, "objRoomPopupInvalidity", "무효 게임입니다.");
        screen.go_AutoCancelToast = Notice(root, "go_AutoCancelToast", "자동 설정이 해제되었습니다.");
        var notices = Place(root, "noticeMsg");
        var shuffle = Notice(notices, "noticeObj", "카드를 다시 섞었습니다.");
        var centre = Notice(notices, "centerToastObj", "");
        var small = Hidden(notices, "smallToastObj", 0f, -160f);
        Art(small, "bg", "ui_panel", new Vector2(360f, 44f), PopupDepth, color: Plate);
        // The labels are searched for with inactive nodes included, since Notice returns a hidden
        // node. The search relies on each notice holding a single label.
        screen.noticeMsg = notices.AddBehaviour(new UINoticeMessage
        {
            noticeObj = shuffle,
            noticeLabel = shuffle.GetBehaviourInDescendants<Label>(includeInactive: true),
            centerToastObj = centre,
            centerToastLabel = centre.GetBehaviourInDescendants<Label>(includeInactive: true),
            smallToastObj = small,
            smallToastLabel = Text(small, "label", "", 18, Ink, new Vector2(340f, 32f), PopupDepth + 1),
        });
        var jackpot = Hidden(root, "goldJackpotEffectTh", 0f, 160f);
        jackpot.AddBehaviour(new Panel { Depth = PopupDepth });
        var money = Hidden(jackpot, "objJackpotMoney", 0f, -40f);
        var effect = new UIGoldJackpotEffect_Holba
        {
            objJackpotMoney = money,
            labelJackpotMoney = Text(money, "labelJackpotMoney", "", 26, Gold, new Vector2(360f, 34f), PopupDepth + 2),
        };
        // The index is the slot in objJackpotEffects, so this order must match the one the effect
        // reads; the names also become the node names, such as effect_third.
        string[] titles = ["THIRD", "SECOND", "GOLF"];
        for (int i = 0; i < titles.Length; i++)
        {
            var title = Hidden(jackpot, "effect_" + titles[i].ToLowerInvariant());
            Art(title, "bg", "ui_button_gold", new Vector2(300f, 60f), PopupDepth + 1);
            Text(title, "label", titles[i], 30, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(280f, 44f), PopupDepth + 2);
            effect.objJackpotEffects[i] = title;
        }

        screen.goldJackpotEffectTh = jackpot.AddBehaviour(effect);
    }

    /// <summary>
    /// Returns the hidden holder, so switching that one node shows or hides box and text together.
    /// Notices under unmoved parents share the same spot, and two shown at once cover each other.
    /// </summary>
    private static Node Notice(Node root, string name, string text)
    {
        var notice = Hidden(root, name, 0f, 40f);
        Art(notice, "bg", "middle_popup_bg", new Vector2(460f, 80f), PopupDepth);
        Text(notice, "label", text, 22, Ink, new Vector2(430f, 50f), PopupDepth + 1);
        return notice;
    }

    private static void WinPopup(Node root, UIManagerHolba screen)
    {
        var win = Hidden(root, "winInfoPopup", 0f, 40f);
        win.AddBehaviour(new Panel { Depth = PopupDepth });
        var popup = new UIWinInfoPopup_Holba();
        // The hold'em framework's gold rays turn behind the popup.
        HoldemPopupArt.Install(root.World!);
        // The rays take the lowest depth in the popup, so the result banner and the plate are
        // drawn over them. Their sprite comes from the hold'em atlas, which is why the atlas is
        // replaced after creation.
        var circle = Art(win, "circle", HoldemPopupArt.Circle, new Vector2(460f), Depth);
        circle.Atlas = HoldemPopupArt.Atlas;
        circle.DrawMode = Platform.UI.Sprites.SpriteDrawMode.Simple;
        circle.Round = true;
        popup.tf_CircleEffect = circle.Node;
        popup.resultObj = Art(win, "result", "ui_button_gold", new Vector2(260f, 50f), Depth + 1, 0f, 92f).Node;
        Text(popup.resultObj, "text", "WIN", 28, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(200f, 40f), Depth + 2);
        Art(win, "bg", "middle_popup_bg", new Vector2(400f, 150f), Depth + 1);
        popup.labelWinCardMade = Text(win, "labelWinCardMade", "", 30, Gold, new Vector2(360f, 40f), Depth + 2, 0f, 30f);
        popup.labelChangeWinMoney = Text(win, "labelChangeWinMoney", "", 26, Ink, new Vector2(360f, 34f), Depth + 2, 0f, -16f);
        popup.spriteWinCard = Hidden(win, "spriteWinCard", -150f, 0f);
        // No field of the popup receives this line or its labels, so their node names are the only
        // handle on them given here; rename them only together with the code that looks them up.
        var line = Hidden(win, RakeBackLine.Name, 0f, -98f);
        Art(line, "bg", "ui_panel", new Vector2(380f, 34f), Depth + 3, color: new Color4(0.05f, 0.08f, 0.14f, 0.9f));
        Text(line, "caption", "레이크백", 17, DimInk, new Vector2(80f, 24f), Depth + 4, -140f, 0f);
        // Each amount is two labels that meet edge to edge: this one is right-aligned and ends at
        // -50 + 45 = -5, where the left-aligned next one starts, 15 - 20 = -5. The total's pair
        // meets at 155 in the same way. Changing a width or position means moving its partner too.
        Text(line, "money_text", "", 19, Gold, new Vector2(90f, 24f), Depth + 4, -50f, 0f, TextAlignment.Right);
        Text(line, "money_text_2", "", 19, Gold, new Vector2(40f, 24f), Depth + 4, 15f, 0f, TextAlignment.Left);
        Text(line, "total_caption", "누적", 17, DimInk, new Vector2(50f, 24f), Depth + 4, 55f, 0f);
        Text(line, "total_rake_text", "", 19, Ink, new Vector2(80f, 24f), Depth + 4, 115f, 0f, TextAlignment.Right);
        Text(line, "total_rake_text_2", "", 19, Ink, new Vector2(36f, 24f), Depth + 4, 173f, 0f, TextAlignment.Left);
        screen.winInfoPopup = win.AddBehaviour(popup);
    }
}
