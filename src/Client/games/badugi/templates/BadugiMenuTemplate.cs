/*
 * Builds the room menu's node tree and wires it to one InfoUI_Manager, which handles the clicks.
 * Build creates the manager first so that buttons can bind to its methods, then stores the nodes
 * it works on in its fields, partly through Picker, and attaches it to the root last.
 * RoomInfoPopup and Picker build their parts hidden. Positions shared with the manager, such as
 * the parked popup and the closed tab, come from its constants.
 */
using System.Numerics;
using Client.Games.Common;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Tweening;
using static Client.Games.Badugi.BadugiKit;

namespace Client.Games.Badugi;

/// <summary>
/// The in-room menu "ui_bt_all": the exit, change-room, emoticon and room-information buttons along the top right,
/// the room-information popup sliding in from the right with its texts and nine option switches, the emoticon
/// picker fanning out in two rings, and the created-room window.
/// </summary>
internal static class BadugiMenuTemplate
{
    /// <summary>
    /// The anchor, the tab and the popup's own layers are placed from this size, but the texts and
    /// switches inside use fixed offsets and must be checked by hand when it changes.
    /// </summary>
    public static readonly Vector2 PopupSize = new(330f, 560f);

    /// <summary>
    /// The order here sets each switch's cell in the popup, and GameSwitches continues the same
    /// count after it.
    /// </summary>
    private static readonly (string Name, string Caption)[] SoundSwitches =
        [("sound_effect", "효과음"), ("sound_voice", "음성"), ("sound_dealer", "딜러 음성"), ("sound_user", "유저 음성"), ("sound_bgm", "배경음악")];

    private static readonly (string Name, string Caption)[] GameSwitches =
        [("game_emoticon", "이모티콘"), ("game_hidden", "히든 카드 보기"), ("game_hand", "족보 보기"), ("game_cut", "카드 자동 선택")];

    public static void Build(Node table)
    {
        var root = Node(table, BadugiNames.Menu);
        root.AddBehaviour(new Panel { Depth = MenuDepth });
        var menu = new InfoUI_Manager();
        // The caption is left empty because two titles share this place, of which only "title" is
        // visible at first.
        var exit = Press(root, "bt_exit", "ui_button_red", "", new Vector2(120f, 48f), MenuDepth, -560f, 330f);
        Words(exit.Node, "title", "나가기", 20, Ink, new Vector2(110f, 30f), MenuDepth + 1);
        Words(exit.Node, "title_cancle", "예약 취소", 20, Gold, new Vector2(110f, 30f), MenuDepth + 1).Node.SetActive(false);
        exit.OnClick.Set(menu.Button_GameEXIT);
        var change = OnOff(root, "bt_ChangeRoom", "방 이동", new Vector2(120f, 48f), MenuDepth, 430f, 330f);
        change.OnClick.Set(menu.Button_ChangeRoom);
        var emoticon = OnOff(root, "bt_Emoticon", "이모티콘", new Vector2(120f, 48f), MenuDepth, 560f, -230f);
        // OnOff shows the resting face first, so the faces are swapped here to make this button
        // look usable from the start; the change-room button keeps its resting face.
        emoticon.Node.FindChild("on")!.SetActive(true);
        emoticon.Node.FindChild("off")!.SetActive(false);
        emoticon.OnClick.Set(menu.Button_Emoticon);
        // With a width of 330 the anchor stands at 640 - 165 - 10 = 465, so a popup at the
        // anchor's own x reaches from 300 to 630. The tab's node, 175 to the left at 290, lies
        // just outside that left edge.
        var anchor = Node(root, "info_anchor", 640f - PopupSize.X / 2f - 10f, 0f);
        var info = Node(anchor, "bt_Info", -PopupSize.X / 2f - 10f, 120f);
        // Over both of the tab's resting places; the open popup lies above its inner part.
        info.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(94f, 120f), Center = new Vector2(2.5f, 0f) });
        var tab = Picture(info, "tab", "ui_tab_on", new Vector2(44f, 120f), MenuDepth + 1, InfoUI_Manager.TabClosedX);
        Words(tab.Node, "caption", "방\n정\n보", 18, Ink, new Vector2(30f, 100f), MenuDepth + 2);
        info.AddBehaviour(new Button()).OnClick.Set(menu.Button_Info);

        // The manager receives its nodes as direct references, so renaming a node does not break
        // these fields, but leaving one out does.
        menu.obj_INFO_Exit = exit.Node;
        menu.bt_ChangeRoom = change.Node;
        menu.bt_Emoticon = emoticon.Node;
        menu.bt_Info = info;
        menu.obj_INFO_RoomInfoPopup = RoomInfoPopup(anchor);
        Picker(root, menu);
        RoomNoticeWindow.Build(root, -380f, new Vector2(-170f, 200f), PopupDepth + 20, MenuDepth + 1, y: 60f);
        // Attached last, so that the manager already holds its nodes when it joins the tree.
        root.AddBehaviour(menu);
    }

    private static Node RoomInfoPopup(Node anchor)
    {
        // Starts hidden at the manager's parked x, the place it slides in from.
        var popup = Node(anchor, "room_info_popup", InfoUI_Manager.PopupParkedX, 0f, shown: false);
        popup.AddBehaviour(new TouchArea { FollowsWidget = false, Size = PopupSize });
        // An opaque layer 4 units inside the popup's edge on each side, so the table does not show
        // through the background picture.
        Picture(popup, "under", "ui_white", PopupSize - new Vector2(8f), MenuDepth + 2, tint: Color4.FromBytes(14, 18, 34));
        Picture(popup, "bg", "room_info_bg", PopupSize, MenuDepth + 3);
        // Title, then its text: the rule, the counters, the average pot and the last wins; the switches below.
        (string Name, string Title, float Y, float Height)[] texts =
            [("rule_body", "게임 규칙", 250f, 26f), ("info_body", "방 정보", 192f, 50f), ("pot_body", "평균 판돈", 122f, 26f), ("hand_body", "최근 승리 족보", 64f, 100f)];
        foreach (var (name, title, y, height) in texts)
        {
            Words(popup, name + "_title", title, 16, Gold, new Vector2(290f, 20f), MenuDepth + 4, 0f, y, Platform.UI.Labels.TextAlignment.Left);
            // The body's top edge lies 14 under its title's centre whatever its height:
            // "info_body" with y 192 and height 50 is centred at 192 - 14 - 25 = 153 and covers
            // 178 down to 128.
            Words(popup, name, "", 17, Ink, new Vector2(290f, height), MenuDepth + 4, 0f, y - 14f - height / 2f, Platform.UI.Labels.TextAlignment.Left);
        }

        for (int i = 0; i < SoundSwitches.Length + GameSwitches.Length; i++)
        {
            // Both lists run as one count, filled left then right, with a new row every 40 units.
            // Index 4, the last sound switch, lands at (-80, -175) and index 5, the first game
            // switch, beside it at (80, -175); index 8 stands alone at (-80, -255), just above the
            // popup's bottom edge at -280.
            var (name, caption) = i < SoundSwitches.Length ? SoundSwitches[i] : GameSwitches[i - SoundSwitches.Length];
            Switch(popup, name, caption, i % 2 == 0 ? -80f : 80f, -95f - (i / 2) * 40f);
        }

        return popup;
    }

    private static void Switch(Node popup, string name, string caption, float x, float y)
    {
        var node = Node(popup, name, x, y);
        // The area is as high as the row step of 40, so neighbouring rows touch without
        // overlapping; a taller one would reach into the next switch.
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(150f, 40f) });
        Picture(node, "off", "ui_tab_off", new Vector2(150f, 38f), MenuDepth + 4);
        var on = Picture(node, "on", "ui_tab_on", new Vector2(150f, 38f), MenuDepth + 4);
        Words(node, "caption", caption, 16, Ink, new Vector2(140f, 26f), MenuDepth + 5);
        // Both looks lie on the same place and depth, and the toggle is given the two nodes to
        // choose between.
        node.AddBehaviour(new Toggle { OnLook = on.Node, OffLook = node.FindChild("off") });
    }

    private static void Picker(Node root, InfoUI_Manager menu)
    {
        var picker = Node(root, "emoticon_popup", 230f, -60f, shown: false);
        // The offset undoes the picker's own (230, -60), so the shade is centred on the menu root
        // and covers the canvas.
        var shade = Picture(picker, "Line_bg", "ui_white", new Vector2(Canvas.Width, Canvas.Height), MenuDepth + 6, -230f, 60f, Color4.Black);
        shade.Node.AddBehaviour(new AlphaTweener { From = 0f, To = 0.5f, Duration = 0.2, Ease = Ease.Linear });
        shade.Node.AddBehaviour(new TouchArea());
        var inner = Node(picker, "In_line");
        var outer = Node(picker, "Out_line");
        Picture(inner, "ring", "ui_panel", new Vector2(240f), MenuDepth + 7, tint: Shade);
        var slots = Node(picker, "slots");
        var buttons = new List<Node>();
        var positions = new List<Node>();
        string[] names = [.. InfoUI_Manager.EmoticonIds.Keys];
        for (int i = 0; i < names.Length; i++)
        {
            // The first six keys form the inner ring at 60 degree steps; later ones form the outer
            // ring, turned by 30 degrees to stand in the gaps. Index 0 goes to (80, 0), and index
            // 7 to 60 + 30 = 90 degrees, which is (0, 170). Each ring has six places, so a
            // thirteenth key would fall on the seventh.
            bool innerRing = i < 6;
            float angle = MathF.PI * 2f * (i % 6) / 6f + (innerRing ? 0f : MathF.PI / 6f);
            float radius = innerRing ? 80f : 170f;
            // This empty node only marks the emoticon's place in its ring; the button itself is
            // built at the centre. Buttons and positions are filled in step, so the same index in
            // both belongs to one emoticon.
            positions.Add(Node(slots, names[i], MathF.Cos(angle) * radius, MathF.Sin(angle) * radius));
            // The "devil" emoticon is the one whose picture has another name, "anger"; its node
            // keeps the key.
            var face = Press(innerRing ? inner : outer, names[i], "emoticon_" + (names[i] == "devil" ? "anger" : names[i]), "", new Vector2(72f), MenuDepth + 8, 0f, 0f);
            // Declared inside the loop so that each click handler captures its own button.
            var pressed = face.Node;
            face.OnClick.Set(() => menu.Button_Emoticon_Select(pressed));
            buttons.Add(pressed);
        }

        var close = Press(inner, "close", "common_close", "", new Vector2(56f), MenuDepth + 9, 0f, 0f);
        // Closing goes through the same handler as choosing an emoticon, which receives the
        // "close" node instead of an emoticon's.
        close.OnClick.Set(() => menu.Button_Emoticon_Select(close.Node));
        menu.obj_INFO_EmoticonPopup = picker;
        menu.In_line = inner;
        menu.Out_line = outer;
        menu.Line_bg = shade.Node;
        menu.obj_Emoticon = [.. buttons];
        menu.emoticon_pos = [.. positions];
    }
}
