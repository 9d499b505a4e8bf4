/*
 * Describes Hi-Lo to the code shared between games, as one static descriptor filled with fixed
 * values and small functions. The functions run only when the shared code calls them, so the room
 * table and the invitation handler are looked up at that moment and not when the descriptor is
 * built.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.HiLo;

/// <summary>The Hi-Lo table as the shared parts see it.</summary>
public static class HiLoKind
{
    /// <summary>
    /// Built once and shared; PacketTable still makes a new handler table per call. Grades gives an
    /// empty list while the room table is not loaded, so callers must cope with no rows.
    /// </summary>
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.HIGH_LOW,
        ServerType = eGameType.HighLow,
        KeepAlive = GameKeepAlive.PokerHighLow,
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        PacketTable = () => new CHighLow_PacketH(),
        Scenes = new("Highlow", "Highlow_pc"),
        Rooms = (tables, bet, subType) => tables.FirstRoomWithBetAndSubType(CTableManager.HL_Loader, bet, subType, row => (row.m_BaseBetMoney, row.m_GameSubType)),
        Invitations = () => ClientContext.Current.Games.HighLowInvites,
        Lobby = new()
        {
            SavedPage = LoadSceneManager.Save_Lobby_Scene_Type.HighLow,
            GameName = "HighLow",
            EntryScene = "Highlow",
            Mode = Poker_Game_Mode.Highlow,
            FriendEntry = true,
            Grades = () => RoomGrades.Of(CTableManager.HL_Loader, row => new EntryRange(row.m_ID, row.m_EnterMoneyMin, row.m_EnterMoneyMax, (int)row.m_GameSubType, unchecked((long)row.m_BaseBetMoney))),
        },
    };
}
