using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>The Texas Hold'em table as the shared parts see it.</summary>
public static class TexasKind
{
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.TEXASHOLDEM,
        ServerType = eGameType.TexasHoldem,
        KeepAlive = GameKeepAlive.PokerHighLow,
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        Scenes = new("Holdem"),
        Rooms = (tables, bet, subType) => tables.FirstRoomWithBetAndSubType(CTableManager.TH_Loader, bet, subType, row => (row.m_BaseBetMoney, row.m_GameSubType)),
    };
}
