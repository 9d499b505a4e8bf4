using Client.Games.Common;
using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private const float KeepAlivePeriodSeconds = 1f;

    /// <summary>The running keep-alive routine; at most one runs. Its registration stays until replaced or stopped.</summary>
    public Routine? m_CheckPingPongCR { get; private set; }

    public void StartAliveCheck_Baduki() => StartKeepAlive(GameKeepAlive.Baduki);

    public void StartAliveCheck_Poker_HighLow() => StartKeepAlive(GameKeepAlive.PokerHighLow);

    public void StartAliveCheck_Baccarat() => StartKeepAlive(GameKeepAlive.Baccarat);

    public void StartAliveCheck_BlackJack() => StartKeepAlive(GameKeepAlive.BlackJack);

    /// <summary>The keep-alive of the Texas Hold'em and Holba tables, the same as Seven Poker's.</summary>
    public void StartAliveCheck_TexasHoldem() => StartKeepAlive(GameKeepAlive.PokerHighLow);

    public void StartAliveCheck_TournamentHoldem() => StartKeepAlive(GameKeepAlive.Tournament);

    public void Stop_KeepAlive()
    {
        m_CheckPingPongCR?.Stop();
        m_CheckPingPongCR = null;
    }

    public void stop_ping_pong() => Stop_KeepAlive();

    /// <summary>Sends one keep-alive at once, as the tables do on the app's pause notice.</summary>
    public void Send_Ping() => CCommonPokerPacket_Send.Send_KeepAlive();

    /// <summary>The keep-alive that follows the login of <paramref name="game_type"/>, as its game has it; a game without one starts none.</summary>
    private void StartKeepAlive(GAME_TYPE game_type)
    {
        if (GameKinds.Find(game_type)?.KeepAlive is { } keepAlive)
        {
            StartKeepAlive(keepAlive);
        }
    }

    private void StartKeepAlive(GameKeepAlive keepAlive)
    {
        m_CheckPingPongCR?.Stop();
        m_CheckPingPongCR = StartRoutine(KeepAliveSteps(keepAlive.FirstAfterScaledSecond), keepAlive.RoutineName);
    }

    /// <summary>
    /// One keep-alive per real second while the link is up, so a game that changes its time scale keeps the link;
    /// the delayed kinds first wait a second of scaled time.
    /// </summary>
    private IEnumerator<Wait> KeepAliveSteps(bool firstAfterScaledSecond)
    {
        if (firstAfterScaledSecond)
        {
            yield return Wait.ForSeconds(KeepAlivePeriodSeconds);
        }

        while (state == ClientState.CONNECTED)
        {
            CCommonPokerPacket_Send.Send_KeepAlive();
            yield return Wait.ForRealSeconds(KeepAlivePeriodSeconds);
        }
    }
}
