using Client.Framework;
using Platform.Routines;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>
    /// The server clock in seconds, in the form the current table's login set: a ticking copy of the server's
    /// clock (<see cref="StartCheckServerTime"/>) or the offset of the device's wall clock from it (<c>Util.Set_ServerTime</c>).
    /// </summary>
    public static int m_ServerTime
    {
        get => ClientContext.Current.GameSession.ServerTime;
        set => ClientContext.Current.GameSession.ServerTime = value;
    }

    /// <summary>The running clock routine of the ticking form.</summary>
    public Routine? CRServerTime { get; private set; }

    /// <summary>Starts the ticking clock at <paramref name="serverTime"/> in place of any running one.</summary>
    public void StartCheckServerTime(int serverTime)
    {
        CRServerTime?.Stop();
        CRServerTime = StartRoutine(Cor_CheckServerTime(serverTime), nameof(Cor_CheckServerTime));
    }

    /// <summary>Sets the clock, then adds a second at once and every real second while the link is up.</summary>
    public IEnumerator<Wait> Cor_CheckServerTime(int serverTime)
    {
        m_ServerTime = serverTime;
        while (state == ClientState.CONNECTED)
        {
            m_ServerTime++;
            yield return Wait.ForRealSeconds(1f);
        }
    }
}
