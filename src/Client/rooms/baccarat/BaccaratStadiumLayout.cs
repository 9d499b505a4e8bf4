/*
 * Builds the node tree of the multi-room screen once and wires it to a UIBaccaratStadium, which
 * runs it from then on. Build fills that behaviour's labels, scroll view, grid, row template and
 * score board, and leaves the panel inactive until the head's button calls Open. Row is only a
 * recipe: the stadium instantiates it for each listed room, then writes its texts and press
 * handlers. Cell and Tool make the labels and buttons for both.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Net;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Startup.TitleKit;

namespace Client.Rooms;

/// <summary>
/// The baccarat multi-room screen, hidden over the lobby: money line, sort buttons, a clipped list of room rows
/// 145 apart with their small score boards, refresh, quick start and close; the full score board over it; and the
/// baccarat page's "멀티 룸" button that opens it on the last baccarat list.
/// </summary>
internal static class BaccaratStadiumLayout
{
    /// <summary>
    /// Base of the layering: the list panel takes 46, row backgrounds 47, row buttons 48, their
    /// captions and the cells 49, and the full score board 50.
    /// </summary>
    private const int Depth = 45;
    private const float ListWidth = 1100f;
    private const float ListHeight = 440f;
    /// <summary>
    /// Must stay below the stadium's row pitch of 145, or neighbouring rows overlap; 132 leaves a
    /// gap of 13.
    /// </summary>
    private const float RowHeight = 132f;
    private static readonly Color4 PanelFill = Color4.FromBytes(0x08, 0x12, 0x26, 0xF8);
    private static readonly Color4 RowFill = Color4.FromBytes(0x12, 0x24, 0x44, 0xFF);

    /// <summary>Builds the screen and the full score board the room rows open, and returns the board.</summary>
    public static baccarat_StadiumScoreBoard Build(Node ui, Renewal_Head head)
    {
        // Starts at x 1280, the spot ClosePanel parks it at; Open moves it back to zero.
        var panel = Place(ui, "UIBaccaratStadium", 1280f);
        panel.AddBehaviour(new Panel { Depth = Depth });
        Shape(panel, "backdrop", new Vector2(1280f, 720f), PanelFill, depth: 1);
        panel.AddBehaviour(new TouchArea { Size = new Vector2(1280f, 720f) });
        var stadium = panel.AddBehaviour<UIBaccaratStadium>();
        Words(panel, "title", "바카라 멀티 룸", 30, TitleLook.Gold, x: -600f, y: 310f, pivot: LeftPivot, depth: 3);
        // Stays empty until Open calls Update_UserInfo, which skips money labels that are null.
        stadium.labelGold = Words(panel, "labelGold", "", 20, TitleLook.Ink, x: 200f, y: 310f, pivot: LeftPivot, depth: 3);
        stadium.labelBankGold = Words(panel, "labelBankGold", "", 16, TitleLook.Muted, x: 200f, y: 284f, pivot: LeftPivot, depth: 3);
        Tool(panel, "close", "✕", 600f, 310f, 56f, stadium.ClosePanel);

        var sorts = new (string Caption, float X, Action Press)[]
        {
            ("방 번호 / 회차", -430f, stadium.OnClickSort_RoundNumber), ("모드", -250f, stadium.OnClickSort_GameMode),
            ("입장 금액", -60f, stadium.OnClickSort_EnterMoney), ("베팅 한도", 140f, stadium.OnClickSort_MinMaxGold),
            ("인원", 330f, stadium.OnClickSort_PlayerCount),
        };
        foreach (var (caption, x, press) in sorts)
        {
            Tool(panel, "sort " + caption, caption, x, 250f, 170f, press);
        }

        var list = Place(panel, "list", y: 10f);
        // Offset is -220 + 66 + 10 = -144, so the window's top lies at 76 in list space: a first
        // row centred on 0 has its top edge at 66, 10 below it.
        list.AddBehaviour(new Panel { Depth = Depth + 1, Clips = true, ClipSize = new Vector2(ListWidth, ListHeight), ClipOffset = new Vector2(0f, -ListHeight / 2f + (RowHeight / 2f) + 10f) });
        // Matches the clip window's size and centre, so a drag can begin anywhere in the window,
        // between rows too.
        list.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(ListWidth, ListHeight), Center = new Vector2(0f, -ListHeight / 2f + (RowHeight / 2f) + 10f) });
        // Replaces the y of 10 given above: 210 - 66 - 10 = 134, which puts the window from 210
        // down to -230, under the sort buttons and above the bottom ones.
        list.Transform.LocalPosition = new Vector3(0f, 210f - (RowHeight / 2f) - 10f, 0f);
        stadium.channelListScrollView = list.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        stadium.channelListGrid = Place(list, "grid");
        stadium.prefChannelUnit = new Template("Lobby/UIBaccaratStadiumChannelUnit", Row);

        var refresh = Tool(panel, "objBtnRoomRefresh", "새로고침", 300f, -300f, 150f, stadium.OnClickRefreshRoomList);
        var refreshOff = Hidden(refresh, "off");
        // Depth 8 lies above the button's caption at 6, so the shade dims the text as well.
        refreshOff.AddBehaviour(new ShapeWidget { Size = new Vector2(150f, 44f), Fill = Color4.FromBytes(0, 0, 0, 0xA0), Radius = 12f, Depth = 8 });
        stadium.objBtnRoomRefresh = new CCFOnOffObject { OnObject = Place(refresh, "on"), OffObject = refreshOff };
        Tool(panel, "start", "바로 시작", 480f, -300f, 150f, stadium.OnClickGameStart);

        stadium.scoreBoard = LobbyRoadsLayout.ScoreBoard(ui, Depth + 5);

        // The list is read at press time, not at build time; without a lobby manager the screen
        // opens with no rows.
        Tool(head.Bacarrat_Lobby_Parent, "Stadium_button", "멀티 룸", 290f, 226f, 120f, () => stadium.Open(LobbyTcpManager.Instance?.Baccarat_list ?? []));
        panel.SetActive(false);
        return stadium.scoreBoard;
    }

    /// <summary>A room row: number, mode, entry, bet range, players, the mini board line, and its join, full and board buttons.</summary>
    private static Node Row()
    {
        var node = new Node("room");
        Place(node, "bg").AddBehaviour(new ShapeWidget { Size = new Vector2(ListWidth - 20f, RowHeight), Fill = RowFill, Rim = TitleLook.GoldDeep, Radius = 12f, Depth = Depth + 2 });
        // CreateRoomUnit looks this behaviour up on the instance; the fields set below are how it
        // reaches the row's parts.
        var unit = node.AddBehaviour<UIBaccaratStadiumChannelUnit>();
        unit.roomNumber = Cell(node, "roomNumber", -500f, 40f, 24, TitleLook.LogoInk);
        unit.roomMode = Cell(node, "roomMode", -330f, 40f, 18, TitleLook.Ink);
        unit.enterMinMoney = Cell(node, "enterMinMoney", -140f, 40f, 20, TitleLook.Gold);
        unit.minMaxMoney = Cell(node, "minMaxMoney", 60f, 40f, 20, TitleLook.Ink);
        unit.roomPerson = Cell(node, "roomPerson", 280f, 40f, 20, TitleLook.Ink);
        unit.RoomStatus = LobbyRoadsLayout.RoomStatus(node, -500f, 12f, Depth + 4);
        // Shares its place with btnJoinOff; CreateRoomUnit shows one of the two by whether the
        // room is full. Presses are null here because the handler needs the room's id, channel and
        // mode.
        unit.btnJoinOn = Tool(node, "btnJoinOn", "입장", 460f, 20f, 110f, null, Depth + 3);
        unit.btnJoinOff = Tool(node, "btnJoinOff", "만석", 460f, 20f, 110f, null, Depth + 3);
        unit.btnObserve = Tool(node, "btnObserve", "관전", 460f, -30f, 110f, null, Depth + 3);
        unit.btnShowScoreBoard = Tool(node, "btnShowScoreBoard", "점수판", 340f, -30f, 110f, null, Depth + 3);
        return node;
    }

    private static Label Cell(Node parent, string name, float x, float y, int size, Color4 color)
    {
        var label = Words(parent, name, "", size, color, x: x, y: y, pivot: LeftPivot, depth: Depth + 4);
        // The mode text carries colour tags such as [FF7E00], which need markup to be read.
        label.SupportsMarkup = true;
        return label;
    }

    private static Node Tool(Node parent, string name, string caption, float x, float y, float width, Action? press, int depth = 5)
    {
        var node = Shape(parent, name, new Vector2(width, 44f), Color4.FromBytes(0x1C, 0x30, 0x54, 0xF0), TitleLook.Gold, radius: 12f, depth: depth, x: x, y: y).Node;
        Words(node, "label", caption, 18, TitleLook.Ink, depth: depth + 1);
        node.AddBehaviour(new TouchArea { Size = new Vector2(width, 44f) });
        var button = node.AddBehaviour(new Button());
        // With no press the button is still added, and the stadium sets its handler later.
        if (press is not null)
        {
            button.OnClick.Add(press);
        }

        return node;
    }
}
