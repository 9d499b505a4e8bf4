using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The handlers of the tournament game server's records, one per record kind, on the main loop. Each acts only on
/// what exists at that moment: the lobby's tournament page for the entry answers, the table's controller for the
/// table records (dropped, with a log line, while no tournament table is loaded).
/// </summary>
public static partial class PacketHandler_HoldemTournament
{
    private const float ToastSeconds = 1.5f;
    private const int EntryToastDepth = 700;

    private static ClientContext Client => ClientContext.Current;

    private static IGameScreens Screens => Client.Screens.Game;

    private static ILobbyTcpManager? LobbyLink => Client.Links.LobbyLink;

    /// <summary>The lobby's tournament page, present only while the lobby scene is loaded.</summary>
    private static ITournamentEntryAnswers? Lobby => Client.Screens.TournamentEntry;

    /// <summary>The table's controller, or null after a log line naming the record dropped for want of it.</summary>
    private static ITournamentController? TableFor(PROTOCOL_BASE record)
    {
        if (Client.Games.TournamentController is { } table)
        {
            return table;
        }

        Debug.LogWarning($"{record.GetType().Name} reached the tournament handlers without a table; dropped");
        return null;
    }

    /// <summary>The seconds left of a turn: its end stamp less the server time of the same record, never below 0.</summary>
    private static int Remain(int turnEnd, int serverTime) => Math.Max(0, turnEnd - serverTime);

    private static void EntryToast(string text) => Screens.CreatePopupBox(text, ToastSeconds, 0f, EntryToastDepth);

    public static void TG2C_LOGIN_RESP(PROTOCOL_TG2C_LOGIN_RESP packet)
    {
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            if (LobbyLink is { } refusedBy)
            {
                refusedBy.Is_tournament_login_refused = true;
            }

            return;
        }

        var user = packet.m_UserData ?? new CTournamentUser();
        var own = Tcp_Manager.userData;
        own.m_UserSeq = user.m_UserSeq;
        own.m_sNickname = user.m_sNickname;
        own.m_GameMoney = user.m_GameMoney;
        own.m_iCostume = user.m_iCostume;
        own.m_iMembers = user.m_iMembers < 0 ? 0u : (uint)user.m_iMembers;
        if (LobbyLink is { } lobby)
        {
            lobby.Is_tournament_login = true;
        }
    }
}
