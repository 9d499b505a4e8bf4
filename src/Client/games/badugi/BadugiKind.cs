/*
 * Ties the Badugi server type to its login, packet handler, scenes, room lookup and lobby settings
 * in one shared object. That object is built once, but its lambdas run only when called, so the
 * room table and the invitation list are read at that moment, not when the descriptor is made.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Badugi;

/// <summary>The Badugi table as the shared parts see it; its table also takes the invitation list of games without one.</summary>
public static class BadugiKind
{
    /// <summary>
    /// Each call of PacketTable makes a new handler. Money yields null for a sub type other than
    /// Normal or GoldGame, so its caller must allow for null. The unchecked cast in Grades makes a
    /// base bet too large for a long wrap instead of throwing.
    /// </summary>
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.LOW_BADUKI,
        ServerType = eGameType.LowBadugi,
        KeepAlive = GameKeepAlive.Baduki,
        LeaveSafe = LeaveSafeRule.Of(typeof(PROTOCOL_G2C_LEAVE_NTF)),
        Login = GameLogins.Game,
        PacketTable = () => new CBaduki_PacketH(),
        Scenes = new("Baduki", "Baduki_pc"),
        Rooms = (tables, bet, subType) => tables.FirstRoomWithBetAndSubType(CTableManager.LB_Loader, bet, subType, row => (row.m_BaseBetMoney, row.m_GameSubType)),
        Invitations = () => ClientContext.Current.Games.BadugiInvites,
        Lobby = new()
        {
            SavedPage = LoadSceneManager.Save_Lobby_Scene_Type.Badugi,
            GameName = "LowBadugi",
            EntryScene = "Baduki",
            Mode = Poker_Game_Mode.Baduki,
            FriendEntry = true,
            Grades = () => RoomGrades.Of(CTableManager.LB_Loader, row => new EntryRange(row.m_ID, row.m_EnterMoneyMin, row.m_EnterMoneyMax, (int)row.m_GameSubType, unchecked((long)row.m_BaseBetMoney))),
            Picker = PickerRule.FirstMatch,
            Money = subType => subType switch
            {
                eGameSubType.Normal => new(false, eGameSubType.Normal),
                eGameSubType.GoldGame => new(true, eGameSubType.GoldGame),
                _ => null,
            },
        },
    };
}
