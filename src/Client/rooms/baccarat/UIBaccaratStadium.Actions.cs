using Client.Framework;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Common.Util;

namespace Client.Rooms;

// What the screen's buttons do: refresh, sort, quick start, join a room and open a room's large board.
public sealed partial class UIBaccaratStadium
{
    /// <summary>
    /// Asks the directory for the baccarat rooms again, at most once in 3 s of game time and only while the button
    /// is on; the list and sort states are cleared, and the answer comes back through the lobby's list.
    /// </summary>
    public void OnClickRefreshRoomList()
    {
        var now = World.Time.Time;
        if (objBtnRoomRefresh?.IsOnActive() == false || (timeOnClickRefresh != 0 && now <= timeOnClickRefresh + RefreshSeconds))
        {
            return;
        }

        CancelCall(nameof(ActiveBtnRefresh));
        objBtnRoomRefresh?.Off();
        timeOnClickRefresh = now;
        AllClearRoomList();
        Array.Clear(isSortStates);
        Lobby?.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, false);
        CallLater(nameof(ActiveBtnRefresh), RefreshSeconds, ActiveBtnRefresh);
    }

    public void ActiveBtnRefresh() => objBtnRoomRefresh?.On();

    public void OnClickSort_RoundNumber() => Sort(eTabType.RoundNumber, r => r.roundNumber,
        rooms => rooms.ThenByDescending(r => r.roomData.m_iMemberCount).ThenBy(r => r.roomID));

    public void OnClickSort_EnterMoney() => Sort(eTabType.EnterMinMoney, r => r.enterMinMoney,
        rooms => rooms.ThenByDescending(r => r.roomData.m_iMemberCount).ThenBy(r => r.roomID));

    public void OnClickSort_MinMaxGold() => Sort(eTabType.MinMaxBetMoney, r => r.maxBetMoney,
        rooms => rooms.ThenByDescending(r => r.roomData.m_iMemberCount).ThenByDescending(r => r.roundNumber));

    public void OnClickSort_PlayerCount() => Sort(eTabType.PlayerCount, r => r.roomData.m_iMemberCount,
        rooms => rooms.ThenByDescending(r => r.roundNumber).ThenBy(r => r.maxBetMoney));

    /// <summary>The mode button has no order of its own: it flips its state and lays the rows out again.</summary>
    public void OnClickSort_GameMode()
    {
        Flip(eTabType.GameMode);
        ResetPositionRoomList();
    }

    /// <summary>The highest channel whose maximum bet the gold covers; else 10000 when the gold reaches its entry; else none (1).</summary>
    public int SetEnterHighRoomChannelID()
    {
        var gold = Gold;
        for (var channel = LastChannel; channel >= FirstChannel; channel--)
        {
            if (CTableManager.GetBC(channel) is { } row && row.m_MaxBetMoneyPlayerNBanker <= gold)
            {
                return channel;
            }
        }

        return CTableManager.GetBC(FirstChannel) is { } lowest && gold >= Signed(lowest.m_EnterMoneyMin) ? FirstChannel : NoChannel;
    }

    public void OnClickGameStart() => Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(2030, "바로 시작"),
        Localize_manager.Localize(2029, "최대 베팅금액에 따라 가장 높은방으로 입장합니다.\r\n입장가능한 방이 없을 경우에는 새로운 방을\r\n 생성합니다."),
        [Localize_manager.Localize(101, "취소"), Localize_manager.Localize(326, "확인")], [null, StartInHighestChannel]));

    /// <summary>Enters a random listed room of the channel that is not full, or has the server make one when there is none.</summary>
    public void GameStart(int channelId)
    {
        if (CTableManager.GetBC(channelId) is not { } row)
        {
            return;
        }

        ClientContext.Current.Links.Network?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(true);
        var free = ChannelUnitList.Where(unit => unit.channelID == channelId && !unit.isFullRoom).ToList();
        var game = Tcp_Manager.Instance;
        if (free.Count > 0)
        {
            var pick = free[World.Client().Random.Next(free.Count)];
            if (Lobby is { } lobby)
            {
                lobby.m_SelectBaccaratChannelID = (uint)channelId;
            }

            game?.roomID = pick.roomID;
        }
        else
        {
            game?.roomID = string.Empty;
        }

        game?.etc_roommake_info.m_nSeedMoney = row.m_BaseBetMoney;
        ClearJoinFlags();
        Renewal_Head.instance?.Implant_InGamePlay(eGameType.Baccarat, channelId, false, eGameSubType.GoldGame, false, null);
    }

    /// <summary>Joins one room when the gold lies within its channel's entry range; a box says which end it misses otherwise.</summary>
    public void JoinRoom(int channelId, string roomId, eBaccaratMode mode)
    {
        if (CTableManager.GetBC(channelId) is not { } row)
        {
            return;
        }

        var gold = Gold;
        if (gold < Signed(row.m_EnterMoneyMin))
        {
            EntryBox(Localize_manager.Localize(1830, "최소 입장 금액이 부족합니다.\r\n최소 입장 금액 : {0} 골드", Util.GetLimitNumber(row.m_EnterMoneyMin.ToString(System.Globalization.CultureInfo.InvariantCulture))));
            return;
        }

        if (gold > Signed(row.m_EnterMoneyMax))
        {
            EntryBox(Localize_manager.Localize(1831, "최대 입장 금액을 초과하였습니다.\r\n최대 입장 금액 : {0} 골드", Util.GetLimitNumber(row.m_EnterMoneyMax.ToString(System.Globalization.CultureInfo.InvariantCulture))));
            return;
        }

        Tcp_Manager.Instance?.roomID = roomId;
        ProjectManager.Instance.gameDetailType = (int)mode;
        ClearJoinFlags();
        if (Lobby is { } lobby)
        {
            lobby.m_SelectBaccaratChannelID = (uint)channelId;
        }

        Renewal_Head.instance?.Implant_InGamePlay(eGameType.Baccarat, channelId, IsSuper6(mode), eGameSubType.GoldGame, false, null);
    }

    /// <summary>Opens the large board of a room: its roads, its scores, and the join button while the room is not full.</summary>
    public void OnClickScoreBoard(bool isFull, baccarat_StadiumRoomStatus? status, Action join)
    {
        if (status is not null)
        {
            scoreBoard?.OpenFor(isFull, status, join);
        }
    }

    private void StartInHighestChannel()
    {
        var channel = SetEnterHighRoomChannelID();
        if (channel == NoChannel)
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(1545, "입장 불가"),
                Localize_manager.Localize(1546, "금액이 부족하여 입장할 수 없습니다."), [], [null]));
            return;
        }

        GameStart(channel);
    }

    private static void EntryBox(string body) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(546, "방 생성"), body, [], [null]));

    private static void ClearJoinFlags()
    {
        if (Lobby is { } lobby)
        {
            lobby.m_isObserveJoin = false;
            lobby.m_ObserveJoinRoomID = string.Empty;
            lobby.m_isBaccaratCreateRoom = false;
            lobby.m_GoldRoom_List = false;
        }
    }

    /// <summary>Each press flips the button's state: the first sorts its key highest first, the next lowest first; ties break the same way both times.</summary>
    private void Sort<TKey>(eTabType tab, Func<StadiumBaccaratRoomList, TKey> key,
        Func<IOrderedEnumerable<StadiumBaccaratRoomList>, IOrderedEnumerable<StadiumBaccaratRoomList>> ties)
    {
        var highestFirst = Flip(tab);
        var sorted = ties(highestFirst ? createRoomDataList.OrderByDescending(key) : createRoomDataList.OrderBy(key)).ToList();
        createRoomDataList.Clear();
        createRoomDataList.AddRange(sorted);
        ResetPositionRoomList();
    }

    private bool Flip(eTabType tab) => isSortStates[(int)tab] = !isSortStates[(int)tab];
}
