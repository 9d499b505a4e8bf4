using Client.Games.Common;
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Common.Util;

namespace Client.Games.Tournament;

/// <summary>The hold'em tournament table as the shared parts see it: its own login and packet table, and any record makes the server's close expected.</summary>
public static class TournamentKind
{
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT,
        ServerType = eGameType.Tournament_TexasHoldem,
        KeepAlive = GameKeepAlive.Tournament,
        LeaveSafe = LeaveSafeRule.EveryRecord,
        Login = GameLogins.Tournament,
        PacketTable = () => new CHoldemTournament_packetH(),
        Scenes = new("Tournament_Holdem"),
    };
}
