using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.Baccarat;

/// <summary>The Baccarat table as the shared parts see it; no received record makes a close expected, and its rooms keep 32-bit bets.</summary>
public static class BaccaratKind
{
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.BACCARAT,
        ServerType = eGameType.Baccarat,
        KeepAlive = GameKeepAlive.Baccarat,
        LeaveSafe = LeaveSafeRule.None,
        Login = GameLogins.Game,
        Scenes = new("Baccarat_new"),
        Rooms = (tables, bet, _) => tables.FirstRoomWith32BitBet(CTableManager.BC_Loader, bet, row => row.m_BaseBetMoney),
    };
}
