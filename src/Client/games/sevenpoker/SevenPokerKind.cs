/*
 * Describes Seven Poker to the code shared between games: its server type, packet table, scenes,
 * room lookup, invitations and lobby settings. The room lookup and the lobby grades both read the
 * CTableManager.SP_Loader rows, so a room's base bet and sub-type come from the same table in both
 * places.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.SevenPoker;

/// <summary>The Seven Poker table as the shared parts see it.</summary>
public static class SevenPokerKind
{
    /// <summary>
    /// Built once and then shared. The lambdas put off reading the tables and ClientContext.Current
    /// until they are called, so the descriptor can exist before those are loaded.
    /// </summary>
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.SEVEN_POKER,
        ServerType = eGameType.SevenPoker,
        KeepAlive = GameKeepAlive.PokerHighLow,
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        PacketTable = () => new CPoker_PacketH(),
        Scenes = new("Poker", "Poker_pc"),
        Rooms = (tables, bet, subType) => tables.FirstRoomWithBetAndSubType(CTableManager.SP_Loader, bet, subType, row => (row.m_BaseBetMoney, row.m_GameSubType)),
        Invitations = () => ClientContext.Current.Games.SevenPokerInvites,
        Lobby = new()
        {
            SavedPage = LoadSceneManager.Save_Lobby_Scene_Type.SevenPoker,
            GameName = "SevenPoker",
            EntryScene = "Poker",
            Mode = Poker_Game_Mode.Poker,
            FriendEntry = true,
            Grades = () => RoomGrades.Of(CTableManager.SP_Loader, row => new EntryRange(row.m_ID, row.m_EnterMoneyMin, row.m_EnterMoneyMax, (int)row.m_GameSubType, unchecked((long)row.m_BaseBetMoney))),
            Picker = PickerRule.MinimumOnly,
        },
    };
}
