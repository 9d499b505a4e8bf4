/*
 * Describes the Holba game as data for shared code: packet table, login, scenes, room lookup and
 * lobby settings. Room lookup and lobby grades both draw on the same BH_Loader rows, so a change
 * to that table's columns affects both.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.Holba;

/// <summary>The Holba table as the shared parts see it; it keeps the link alive as Texas does.</summary>
public static class HolbaKind
{
    /// <summary>
    /// Built once, but the lambdas read BH_Loader only when called, so creating the descriptor does
    /// not touch the table. The unchecked cast lets a base bet beyond long's range wrap rather than
    /// throw.
    /// </summary>
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM,
        ServerType = eGameType.BadugiHoldem,
        PacketTable = static () => new Holba_PacketH(),
        KeepAlive = GameKeepAlive.PokerHighLow,
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        Scenes = new("Holba"),
        Rooms = (tables, bet, subType) => tables.FirstRoomWithBetAndSubType(CTableManager.BH_Loader, bet, subType, row => (row.m_BaseBetMoney, row.m_GameSubType)),
        Lobby = new()
        {
            SavedPage = LoadSceneManager.Save_Lobby_Scene_Type.Holba,
            GameName = "Holba",
            EntryScene = "Holdem",
            Mode = Poker_Game_Mode.Holdem,
            Direct = new("Holba"),
            Grades = () => RoomGrades.Of(CTableManager.BH_Loader, row => new EntryRange(row.m_ID, row.m_EnterMoneyMin, row.m_EnterMoneyMax, (int)row.m_GameSubType, unchecked((long)row.m_BaseBetMoney))),
            Money = _ => new(true, eGameSubType.GoldGame),
        },
    };
}
