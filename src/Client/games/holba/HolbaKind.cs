using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.Holba;

/// <summary>The Holba table as the shared parts see it; it keeps the link alive as Texas does.</summary>
public static class HolbaKind
{
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM,
        ServerType = eGameType.BadugiHoldem,
        KeepAlive = GameKeepAlive.PokerHighLow,
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        Scenes = new("Holba"),
        Rooms = (tables, bet, subType) => tables.FirstRoomWithBetAndSubType(CTableManager.BH_Loader, bet, subType, row => (row.m_BaseBetMoney, row.m_GameSubType)),
    };
}
