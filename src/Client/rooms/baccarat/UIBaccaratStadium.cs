using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Baccarat;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Rooms;

/// <summary>
/// The baccarat multi-room screen: the rooms of every baccarat channel in one list, lowest channel first, each row
/// with its mini score board; sorts, a throttled refresh, joins with the entry check, a quick start into the highest
/// channel the gold allows and the large score board of a room. The baccarat page's button opens it on the last
/// baccarat list of the directory and hands it every newer one while it is open.
/// </summary>
public sealed partial class UIBaccaratStadium : baccarat_Stadium
{
    public const int FirstChannel = 10000;
    public const int LastChannel = 10005;

    /// <summary>The channel id meaning "no channel".</summary>
    public const int NoChannel = 1;

    private const float RowPitch = 145f;
    private const float RefreshSeconds = 3f;
    private const int RoomsAlwaysShown = 5;
    private const int FreshRounds = 3;
    private static readonly Vector3 ListTop = new(0f, -28f, 0f);
    private const float ListSpring = 1000f;
    private static readonly Vector3 ParkedAway = new(1280f, 0f, 0f);

    public baccarat_StadiumScoreBoard? scoreBoard;

    /// <summary>The row widgets in creation order.</summary>
    public List<UIBaccaratStadiumChannelUnit> ChannelUnitList = [];

    /// <summary>The listed rooms in display order; a row's <see cref="baccarat_StadiumChannelUnit.roomIndex"/> points here.</summary>
    public List<StadiumBaccaratRoomList> createRoomDataList = [];

    /// <summary>The directory list the screen shows, to see when a newer one arrives.</summary>
    private List<CRoomData4ListEx>? shownList;

    public baccarat_StadiumScoreBoard? ScoreBoard => scoreBoard;

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    private static long Gold => Lobby?.userInfo.m_Gold ?? 0;

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>A room of the list: its server row and its round, the big road's dots plus one.</summary>
    public sealed class StadiumBaccaratRoomList : StadiumGameRoomList
    {
        public StadiumBaccaratRoomList(CBaccaratRoomData4List roomData, int roomID)
        {
            this.roomData = roomData;
            this.roomID = roomID;
            roundNumber = (roomData.m_OneMae?.Count ?? 0) + 1;
        }

        public CBaccaratRoomData4List roomData;
        public int roundNumber;
    }

    /// <summary>The six result counters of a room.</summary>
    public sealed class StadiumBaccaratRoomStatus
    {
        public int playerCnt, bankerCnt, tieCnt, ppairCnt, bpairCnt, banker6Cnt;
    }

    /// <summary>Opens the screen on <paramref name="rooms"/>, a baccarat list of the directory.</summary>
    public void Open(List<CRoomData4ListEx> rooms)
    {
        IsOpened = true;
        Node.Transform.LocalPosition = Vector3.Zero;
        Node.SetActive(true);
        Update_UserInfo();
        ShowDirectoryList(rooms);
    }

    public Dictionary<int, PROTOCOL_G2C_ROOM_LIST_RESP> GetAllRoomList() => allRoomList;

    /// <summary>Keeps the lists and lists the channels 10000 to 10005 one after another, each sorted in itself.</summary>
    public void ShowAllChannelRoomList(Dictionary<int, PROTOCOL_G2C_ROOM_LIST_RESP> lists)
    {
        if (Lobby is { } lobby)
        {
            lobby.m_SelectBaccaratChannelID = NoChannel;
        }

        allRoomList = lists;
        AllClearRoomList();
        for (var channel = FirstChannel; channel <= LastChannel; channel++)
        {
            if (!lists.TryGetValue(channel, out var list))
            {
                continue;
            }

            var rooms = (list.m_vRoomList ?? []).OfType<CBaccaratRoomData4List>()
                .Select(row => new StadiumBaccaratRoomList(row, RoomNumber(row.m_RoomId)))
                .OrderByDescending(room => room.roundNumber)
                .ThenByDescending(room => room.roomData.m_iMemberCount);
            CreateRoomList(channel, rooms);
        }
    }

    /// <summary>Destroys every row and empties both lists.</summary>
    public void AllClearRoomList()
    {
        foreach (var unit in ChannelUnitList)
        {
            unit.Node.Destroy();
        }

        ChannelUnitList.Clear();
        createRoomDataList.Clear();
    }

    /// <summary>Lays the rows out in list order, 145 apart from the top, and springs the list back to its top.</summary>
    public void ResetPositionRoomList()
    {
        for (var i = 0; i < createRoomDataList.Count; i++)
        {
            if (createRoomDataList[i].objChannelList is { } row)
            {
                row.Transform.LocalPosition = new Vector3(0f, i * -RowPitch, 0f);
                row.SiblingIndex = i;
            }
        }

        if (channelListScrollView is { } scroll)
        {
            SpringPanel.Begin(scroll.Node, ListTop, ListSpring);
        }
    }

    /// <summary>The money labels from the player's account.</summary>
    public void Update_UserInfo()
    {
        var user = Lobby?.userInfo ?? new CUserInfo();
        Write(labelChip, Util.GetLimitNumber(Text(user.m_Chip)));
        Write(labelGold, Util.GetLimitNumberComma(Text(user.m_Gold)));
        Write(labelBankGold, Util.GetLimitNumberComma(Text(user.m_SafeGold)));
        Write(labelBankChip, Util.GetLimitNumber(Text(user.m_SafeChip)));
        Write(labelJewel, Text(user.m_Gem));
    }

    public void ClosePanel()
    {
        IsOpened = false;
        shownList = null;
        Node.Transform.LocalPosition = ParkedAway;
        Node.SetActive(false);
    }

    /// <summary>The create-room choices: the first chosen channel (0 for none), normal mode and squeeze, each true while nothing is chosen.</summary>
    public (int Channel, bool Normal, bool Squeeze) GetCreateRoomType()
    {
        var channel = toggleSelectCreateRoom.FirstOrDefault(t => t.Value) is { } room && int.TryParse(room.Node.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        var normal = toggleSelectGameMode.FirstOrDefault(t => t.Value) is not { } mode || mode.Node.Name == "normalMode";
        var squeeze = toggleSqueezeMode.FirstOrDefault(t => t.Value) is not { } squeezing || squeezing.Node.Name == "on";
        return (channel, normal, squeeze);
    }

    public static int GetFakeChannelID(int channelId) => (channelId % 10000 * 10000) + 10000;

    protected override void OnUpdate()
    {
        if (IsOpened && Lobby is { } lobby && !ReferenceEquals(lobby.Baccarat_list, shownList))
        {
            ShowDirectoryList(lobby.Baccarat_list);
        }
    }

    private void ShowDirectoryList(List<CRoomData4ListEx> rooms)
    {
        shownList = rooms;
        ShowAllChannelRoomList(rooms.GroupBy(room => unchecked((int)room.m_Channel))
            .ToDictionary(group => group.Key, group => new PROTOCOL_G2C_ROOM_LIST_RESP { m_vRoomList = [.. group] }));
    }

    /// <summary>
    /// Lists one channel's rooms: past the first five, fresh empty rooms are left out; a channel without a table
    /// row lists nothing.
    /// </summary>
    private void CreateRoomList(int channel, IEnumerable<StadiumBaccaratRoomList> rooms)
    {
        var shown = 0;
        foreach (var room in rooms)
        {
            if (shown >= RoomsAlwaysShown && room.roundNumber <= FreshRounds && room.roomData.m_iMemberCount == 0)
            {
                continue;
            }

            if (CTableManager.GetBC(channel) is not { } row)
            {
                return;
            }

            room.enterMinMoney = Signed(row.m_EnterMoneyMin);
            room.maxBetMoney = row.m_MaxBetMoneyPlayerNBanker;
            createRoomDataList.Add(room);
            CreateRoomUnit(channel, room, row);
            shown++;
        }

        channelListScrollView?.ResetPosition();
    }

    private void CreateRoomUnit(int channel, StadiumBaccaratRoomList room, CRoomInfo_BaccaratTemplate row)
    {
        if (prefChannelUnit is null || channelListGrid is null)
        {
            return;
        }

        var node = prefChannelUnit.Instantiate(channelListGrid);
        (node.GetBehaviour<ScrollDragForwarder>() ?? node.AddBehaviour<ScrollDragForwarder>()).ScrollView = channelListScrollView;
        var unit = node.GetBehaviour<UIBaccaratStadiumChannelUnit>() ?? node.AddBehaviour<UIBaccaratStadiumChannelUnit>();
        var data = room.roomData;
        unit.channelID = channel;
        unit.roomID = data.m_RoomId ?? string.Empty;
        unit.isFullRoom = data.m_iMemberCount == data.m_iMaxMember;
        unit.roomIndex = ChannelUnitList.Count;
        createRoomDataList[unit.roomIndex].objChannelList = node;
        ChannelUnitList.Add(unit);

        Write(unit.roomNumber, unit.roomID);
        if (ModeText(data.m_eMode) is { } mode)
        {
            Write(unit.roomMode, mode);
        }

        Write(unit.enterMinMoney, string.Format(CultureInfo.InvariantCulture, "{0:#,###}", row.m_EnterMoneyMin) + " " + Localize_manager.Localize(55, "골드"));
        Write(unit.minMaxMoney, Util.GetLimitNumber(Text(data.m_MinBetMoney)) + " / " + Util.GetLimitNumber(Text(row.m_MaxBetMoneyPlayerNBanker)));
        Write(unit.roomPerson, string.Format(CultureInfo.InvariantCulture, "{0} / {1}", data.m_iMemberCount, data.m_iMaxMember));
        FillMiniBoard(unit.RoomStatus, data);

        unit.btnJoinOn?.SetActive(!unit.isFullRoom);
        unit.btnJoinOff?.SetActive(unit.isFullRoom);
        unit.btnObserve?.SetActive(false);
        var roomId = unit.roomID;
        void Join() => JoinRoom(channel, roomId, data.m_eMode);
        ButtonOf(unit.btnJoinOn)?.OnClick.Set(Join);
        ButtonOf(unit.btnShowScoreBoard)?.OnClick.Set(() => OnClickScoreBoard(unit.isFullRoom, unit.RoomStatus, Join));

        node.Transform.LocalScale = Vector3.One;
        node.Transform.LocalPosition = new Vector3(0f, (ChannelUnitList.Count - 1) * -RowPitch, 0f);
        node.SetActive(true);
    }

    private static void FillMiniBoard(baccarat_StadiumRoomStatus? board, CBaccaratRoomData4List data)
    {
        if (board is null)
        {
            return;
        }

        board.SetDotList(data);
        board.UpdateUI_OneMae();
        var s = board.total_score;
        var status = new StadiumBaccaratRoomStatus { playerCnt = s[0], bankerCnt = s[1], tieCnt = s[2], ppairCnt = s[3], bpairCnt = s[4], banker6Cnt = s[5] };
        board.UpdateUI_RoomStatus(status.playerCnt + status.bankerCnt + status.tieCnt + 1, status.playerCnt, status.bankerCnt, status.tieCnt,
            status.ppairCnt, status.bpairCnt, status.banker6Cnt, IsSuper6(data.m_eMode));
    }

    private static string? ModeText(eBaccaratMode mode) => mode switch
    {
        eBaccaratMode.Normal => "일반",
        eBaccaratMode.Normal_Squeeze => "일반\n[FFE400](스퀴즈)[-]",
        eBaccaratMode.Super6 => "[FF7E00]슈퍼6[-]",
        eBaccaratMode.Super6_Squeeze => "[FF7E00]슈퍼6[-]\n[FFE400](스퀴즈)[-]",
        _ => null,
    };

    private static bool IsSuper6(eBaccaratMode mode) => mode is eBaccaratMode.Super6 or eBaccaratMode.Super6_Squeeze;

    /// <summary>A room id that is no whole 32-bit number counts as 0: it only orders ties, and the room is still listed.</summary>
    private static int RoomNumber(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    private static Button? ButtonOf(Node? node) => node is null ? null : node.GetBehaviour<Button>() ?? node.AddBehaviour(new Button());

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static long Signed(ulong value) => (long)Math.Min(value, long.MaxValue);
}
