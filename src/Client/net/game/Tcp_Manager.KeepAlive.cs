using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    private const float KeepAlivePeriodSeconds = 1f;

    /// <summary>The running keep-alive routine; at most one runs. Its registration stays until replaced or stopped.</summary>
    public Routine? m_CheckPingPongCR { get; private set; }

    public void StartAliveCheck_Baduki() => StartKeepAlive(KeepAliveSteps(firstAfterScaledSecond: true), "Cor_SendAliveCheck_Baduki");

    public void StartAliveCheck_Poker_HighLow() => StartKeepAlive(KeepAliveSteps(firstAfterScaledSecond: false), "Cor_SendAliveCheck_Poker_HighLow");

    public void StartAliveCheck_Baccarat() => StartKeepAlive(KeepAliveSteps(firstAfterScaledSecond: false), "Cor_SendAliveCheck_Baccarat");

    public void StartAliveCheck_BlackJack() => StartKeepAlive(KeepAliveSteps(firstAfterScaledSecond: true), "Cor_SendAliveCheck_BlackJack");

    /// <summary>The keep-alive of the Texas Hold'em and Holba tables, the same as Seven Poker's.</summary>
    public void StartAliveCheck_TexasHoldem() => StartKeepAlive(KeepAliveSteps(firstAfterScaledSecond: false), "Cor_SendAliveCheck_Poker_HighLow");

    public void StartAliveCheck_TournamentHoldem() => StartKeepAlive(KeepAliveSteps(firstAfterScaledSecond: true), "Cor_SendAliveCheck_Tournament");

    public void Stop_KeepAlive()
    {
        m_CheckPingPongCR?.Stop();
        m_CheckPingPongCR = null;
    }

    public void stop_ping_pong() => Stop_KeepAlive();

    /// <summary>Sends one keep-alive at once, as the tables do on the app's pause notice.</summary>
    public void Send_Ping() => CCommonPokerPacket_Send.Send_KeepAlive();

    /// <summary>The keep-alive that follows the login of <paramref name="game_type"/>; Omaha has none.</summary>
    private void StartKeepAlive(GAME_TYPE game_type)
    {
        switch (game_type)
        {
            case GAME_TYPE.LOW_BADUKI:
                StartAliveCheck_Baduki();
                break;
            case GAME_TYPE.SEVEN_POKER or GAME_TYPE.HIGH_LOW:
                StartAliveCheck_Poker_HighLow();
                break;
            case GAME_TYPE.BACCARAT:
                StartAliveCheck_Baccarat();
                break;
            case GAME_TYPE.BLACKJACK:
                StartAliveCheck_BlackJack();
                break;
            case GAME_TYPE.TEXASHOLDEM or GAME_TYPE.BADUKI_HOLDEM:
                StartAliveCheck_TexasHoldem();
                break;
            case GAME_TYPE.HOLDEM_TOURNAMENT:
                StartAliveCheck_TournamentHoldem();
                break;
        }
    }

    private void StartKeepAlive(IEnumerator<Wait> steps, string name)
    {
        m_CheckPingPongCR?.Stop();
        m_CheckPingPongCR = StartRoutine(steps, name);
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
