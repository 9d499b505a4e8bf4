using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Rooms;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

// Room lists: the request, the page caption, and the answers of both servers stored in the room list, shown, or
// used at once by the quick joins.
public sealed partial class Renewal_Head
{
    private const float MoneyToastSeconds = 1.5f;
    private const int MoneyToastDepth = 1500;
    private const int NoRoomToastDepth = 2000;

    public void Req_Channel_Rooms(eGameType T, eGameSubType ST, uint ID, bool req_all_room_info, bool open_page)
    {
        Current_Type = T;
        LobbyTcpManager.Instance?.ReqGameRoomList(T, ST, ID, req_all_room_info, open_page);
    }

    /// <summary>The room page's caption: the channel's seed and currency, the gold mode of gold low badugi, or the plain title.</summary>
    public string current_text_setter(PROTOCOL_HTL2C_ROOM_LIST_RESP? packet, long seed, bool isgold_badugi) =>
        Caption(packet?.m_GameType ?? eGameType.NONE, packet?.m_SubType ?? eGameSubType.Normal, seed, isgold_badugi);

    /// <summary>A room list of the room directory: stored, shown, or handed to the quick join the list was asked for.</summary>
    public void Recieve_Room_Info(PROTOCOL_HTL2C_ROOM_LIST_RESP packet, bool holdem_all)
    {
        var list = Room_Info_Ctrl.instance;
        var rooms = packet.m_vRooms ?? [];
        ApplyCommon(list, packet.m_GameType, packet.m_SubType, fromDirectory: true, rooms);
        if (holdem_all)
        {
            enter_holdem_all(packet);
            return;
        }

        if (Outer_Join)
        {
            Save_Straight_Info(packet);
            if (Current_Choise_Channel == 0 || MoneyFits(packet.m_GameType, my_gold))
            {
                list?.Quick_Join(packet.m_GameType, null);
            }

            return;
        }

        if (list is null)
        {
            return;
        }

        list.All_info = rooms;
        list.SAVE_Info_this = rooms;
        SetListOf(list, packet.m_GameType, packet.m_SubType);
        switch (packet.m_GameType)
        {
            case eGameType.Baccarat or eGameType.BlackJack:
                Save_Straight_Info(packet);
                list.Max_Page_Counter();
                break;
            case eGameType.TexasHoldem when rooms.Count > 0 && packet.m_SubType == eGameSubType.Normal:
                list.SAVE_Info_this = rooms;
                break;
            case eGameType.TexasHoldem when rooms.Count > 0:
                list.SAVE_Info_this = rooms;
                list.Max_Page_Counter(unchecked((int)list.Channel_Id));
                break;
            default:
                list.SAVE_Info_this = rooms;
                list.Max_Page_Counter();
                break;
        }

        list.Room_Info_Parser(list.Current_Page, false, false, false);
    }

    /// <summary>A low-badugi room list of the lobby server: entered at once for chip rooms, shown per channel for gold rooms.</summary>
    public void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP packet, bool holdem_all)
    {
        var list = Room_Info_Ctrl.instance;
        ApplyCommon(list, packet.m_eGameType, packet.m_eSubType, fromDirectory: false, []);
        if (Outer_Join)
        {
            // The range of a normal channel is stated in chips, so chips are compared for chip lists and gold otherwise.
            if (Current_Choise_Channel == 0 || MoneyFits(packet.m_eGameType, IsChipSubType(packet.m_eSubType) ? my_chip : my_gold))
            {
                if (list is not null)
                {
                    list.All_info_for_badugi = packet;
                    list.Quick_Join(packet.m_eGameType, null);
                }
            }

            return;
        }

        if (packet.m_eSubType == eGameSubType.Normal)
        {
            Implant_InGamePlay(eGameType.LowBadugi, Id_for_Badugi, false, eGameSubType.Normal, false, null);
            return;
        }

        if (list is null)
        {
            return;
        }

        list.All_info_for_badugi = packet;
        if (packet.m_RoomList?.GetValueOrDefault(unchecked((int)Current_Choise_Channel)) is not { } channelRooms)
        {
            return;
        }

        list.SAVE_Info_this_for_badugi = channelRooms;
        SetListOf(list, packet.m_eGameType, packet.m_eSubType);
        list.Max_Page_Counter();
        list.Room_Info_Parser(1, false, false, false);
    }

    /// <summary>Every gold Texas hold'em room: shown, then, for a quick join, the first free room whose channel the player's money fits.</summary>
    public void enter_holdem_all(PROTOCOL_HTL2C_ROOM_LIST_RESP packet)
    {
        Save_Straight_Info(packet);
        if (Room_Info_Ctrl.instance is not { } list)
        {
            return;
        }

        var rooms = packet.m_vRooms ?? [];
        list.All_info = rooms;
        list.Max_Page_Counter();
        list.Room_Info_Parser(1, false, false, false);
        list.All_info = [.. rooms.OrderBy(room => room.m_Channel)];
        if (!Outer_Join)
        {
            return;
        }

        var money = packet.m_SubType == eGameSubType.GoldGame ? my_gold : my_chip;
        foreach (var room in list.All_info)
        {
            if (EntryOf(eGameType.TexasHoldem) is not { } entry || GradeOf(entry, room.m_Channel) is null)
            {
                continue;
            }

            var min = Extract_Info_by_ID(eGameType.TexasHoldem, packet.m_SubType, room.m_Channel, true);
            var max = Extract_Info_by_ID(eGameType.TexasHoldem, packet.m_SubType, room.m_Channel, false);
            if (min <= money && money <= max && room.m_iMemberCount != room.m_iMaxMember)
            {
                Current_Choise_Channel = room.m_Channel;
                list.Quick_Join(packet.m_GameType, null);
                return;
            }
        }

        Presenter.CreatePopupBox(Localize_manager.Localize(1450, "입장 가능한 방이 없습니다."), MoneyToastSeconds, 0f, NoRoomToastDepth);
    }

    /// <summary>Keeps the directory list of its game in the room list's per-game list, for the sorts and quick joins.</summary>
    public void Save_Straight_Info(PROTOCOL_HTL2C_ROOM_LIST_RESP packet)
    {
        if (Room_Info_Ctrl.instance is not { } list)
        {
            return;
        }

        var rooms = packet.m_vRooms ?? [];
        switch (packet.m_GameType)
        {
            case eGameType.BlackJack:
                list.BlackJack_Straight_info = Replace(list.BlackJack_Straight_info, rooms);
                break;
            case eGameType.Baccarat:
                list.Bacarrat_Straight_info.Clear();
                if (LobbyTcpManager.Instance is { } lobby)
                {
                    lobby.Baccarat_list = rooms;
                }

                list.Bacarrat_Straight_info.AddRange(rooms.OfType<CBaccaratRoomData4List>().Where(room => IsSuper6(room.m_eMode) == is_baccrat_super6));
                break;
            case eGameType.TexasHoldem:
                Replace(list.Holdem_Straight_info, rooms);
                if (packet.m_SubType == eGameSubType.GoldGame)
                {
                    list.Holdem_gold_Straight_info = rooms;
                }

                List<CRoomData4ListEx> byChannel = [.. rooms.OrderBy(room => room.m_Channel)];
                byChannel.Reverse();
                list.Holdem_Straight_info = byChannel;
                break;
            case eGameType.BadugiHoldem:
                list.Holdem_badugi_Straight_info = Replace(list.Holdem_badugi_Straight_info, rooms);
                break;
        }
    }

    /// <summary>Collects the rooms of every gold low-badugi channel, in table order, from a lobby-server list.</summary>
    public void Save_Straight_Info(PROTOCOL_L2C_ROOMLIST_RESP packet)
    {
        if (packet.m_eGameType != eGameType.LowBadugi || Room_Info_Ctrl.instance is not { } list || EntryOf(eGameType.LowBadugi) is not { } entry)
        {
            return;
        }

        list.Badugi_Straight_info.Clear();
        foreach (var row in entry.Grades())
        {
            if (row.SubType == (int)eGameSubType.GoldGame && packet.m_RoomList?.GetValueOrDefault(unchecked((int)row.Id))?.m_vRoomList is { } rooms)
            {
                list.Badugi_Straight_info.AddRange(rooms);
            }
        }
    }

    /// <summary>The seed of a channel; 0 for a channel without a row or a game without a room table here.</summary>
    public long Extract_seed_by_ID(eGameType T, eGameSubType ST, long ID, bool flag) =>
        EntryOf(T) is { } entry && GradeOf(entry, ID) is { } row ? row.Seed : 0;

    /// <summary>The entry minimum (<paramref name="min"/>) or maximum of a channel; 0 for a channel without a row or a game without a room table here.</summary>
    public long Extract_Info_by_ID(eGameType T, eGameSubType ST, long ID, bool min) =>
        EntryOf(T) is { } entry && GradeOf(entry, ID) is { } row ? unchecked((long)(min ? row.Min : row.Max)) : 0;

    private static bool IsSuper6(eBaccaratMode mode) => mode is eBaccaratMode.Super6 or eBaccaratMode.Super6_Squeeze;

    private static bool IsChipSubType(eGameSubType subType) => subType is eGameSubType.Normal or eGameSubType.Friend;

    /// <summary>Empties the old list in place, so other holders of it see it empty, and hands back the new one.</summary>
    private static List<CRoomData4ListEx> Replace(List<CRoomData4ListEx> old, List<CRoomData4ListEx> rooms)
    {
        if (!ReferenceEquals(old, rooms))
        {
            old.Clear();
        }

        return rooms;
    }

    private void ApplyCommon(Room_Info_Ctrl? list, eGameType game, eGameSubType subType, bool fromDirectory, List<CRoomData4ListEx> rooms)
    {
        if (list is not null)
        {
            SetListOf(list, game, subType);
        }

        if (fromDirectory)
        {
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.current_sub_t = subType;
            }

            if (game == eGameType.TexasHoldem && list is not null)
            {
                if (subType == eGameSubType.GoldGame)
                {
                    list.Holdem_gold_Straight_info = rooms;
                }

                list.Holdem_all_room_btn.SetActive(false);
            }
        }

        if (!Outer_Join)
        {
            UI_Show_Rooms(game is eGameType.BlackJack or eGameType.Baccarat);
        }

        var isgold = game == eGameType.LowBadugi && subType == eGameSubType.GoldGame;
        var seed = game is not (eGameType.Baccarat or eGameType.BlackJack or eGameType.LowBadugi) && !Is_req_out_holdem && !Outer_Join
            ? Extract_seed_by_ID(game, eGameSubType.Normal, Current_Choise_Channel, false)
            : 0;
        SetText(Current_Mode, Caption(game, subType, seed, isgold));
    }

    private void SetListOf(Room_Info_Ctrl list, eGameType game, eGameSubType subType)
    {
        list.Current_S_Type = subType;
        list.Current_T = game;
        list.Channel_Id = Current_Choise_Channel;
    }

    /// <summary>The remembered channel's range holds <paramref name="money"/>; a channel without a row, or with maximum 0, never does.</summary>
    private bool MoneyFits(eGameType game, long money)
    {
        var max = Extract_Info_by_ID(game, eGameSubType.Normal, Current_Choise_Channel, false);
        var min = Extract_Info_by_ID(game, eGameSubType.Normal, Current_Choise_Channel, true);
        if (max != 0 && min <= money && money <= max)
        {
            return true;
        }

        Presenter.CreatePopupBox(Localize_manager.Localize(1451, "보유 금액을 확인 해주세요."), MoneyToastSeconds, 0f, MoneyToastDepth);
        return false;
    }

    private static string Caption(eGameType game, eGameSubType subType, long seed, bool isgoldBadugi)
    {
        var title = Localize_manager.Localize(380, "방 선택");
        if (game == eGameType.LowBadugi && subType == eGameSubType.GoldGame && isgoldBadugi)
        {
            return title + " [" + Localize_manager.Localize(525, "골드 모드") + "]";
        }

        if (seed == 0)
        {
            return title;
        }

        var unit = subType switch
        {
            eGameSubType.Normal or eGameSubType.Friend => " " + Localize_manager.Localize(54, "칩"),
            eGameSubType.GoldGame or eGameSubType.FriendGold => " " + Localize_manager.Localize(55, "골드"),
            _ => string.Empty,
        };
        return title + " " + Localize_manager.Localize(1922, "[{0} 채널]", Util.GetLimitNumber(seed.ToString(CultureInfo.InvariantCulture))) + unit;
    }
}
