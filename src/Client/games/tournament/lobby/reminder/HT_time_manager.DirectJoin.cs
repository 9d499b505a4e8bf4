using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Platform.Routines;

namespace Client.Games.Tournament.Lobby.Reminder;

// The join straight from a reminder box: the tournament as the service tells it now, handed to the game connection,
// the login at its server, then its detail and the table.
public sealed partial class HT_time_manager
{
    /// <summary>How long the join waits for the tournament login's answer before it gives up, in seconds.</summary>
    public const float LoginWaitSeconds = 30f;

    /// <summary>Asks the service for the tournament, logs in at its server and joins its table; <paramref name="done"/> runs after the join has started.</summary>
    public IEnumerator<Wait> DIRECT_JOIN(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request, Action? done) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_INFO_RESP>(this, request, answer => Answered(answer, done));

    /// <summary>A refusal ends the join quietly; a tournament no longer held is told; else the join goes on.</summary>
    private IEnumerator<Wait>? Answered(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, Action? done)
    {
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            return null;
        }

        if (answer.m_kTournament is not { } detail)
        {
            ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1365, "취소된 토너먼트 입니다."), 1.5f, 0f, 550);
            return null;
        }

        Tcp_Manager.Instance?.saving_current_tournament(answer);
        holdem_tournament_channel.StoreServerAddress(detail);
        return LogInAndJoin(answer, done);
    }

    /// <summary>
    /// Logs in at the tournament's server and waits for the answer; a refused login, or none within
    /// <see cref="LoginWaitSeconds"/>, ends the join with "재시도 해주세요." and nothing more is sent.
    /// </summary>
    private IEnumerator<Wait> LogInAndJoin(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, Action? done)
    {
        if (LobbyTcpManager.Instance is not { } lobby || Renewal_Head.instance?.HT_manager is not { } screen)
        {
            yield break;
        }

        (lobby.Is_tournament_login, lobby.Is_tournament_login_refused) = (false, false);
        StartRoutine(screen.login_to_tournament(), nameof(screen.login_to_tournament));
        var deadline = World.Time.Time + LoginWaitSeconds;
        yield return Wait.Until(() => lobby.Is_tournament_login || lobby.Is_tournament_login_refused || World.Time.Time >= deadline);
        if (!lobby.Is_tournament_login)
        {
            ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1375, "재시도 해주세요."), 1.5f, 0f, 0);
            yield break;
        }

        if (Renewal_Head.instance?.HT_manager is { IsAlive: true } shown)
        {
            shown.HT_Draw_tournament_info(answer);
            shown.start_join_tournament();
        }

        done?.Invoke();
    }
}
