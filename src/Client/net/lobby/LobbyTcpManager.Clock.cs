using Platform.Routines;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>
    /// The lobby server clock: starts at <paramref name="serverTime"/> and counts one second per real second while the
    /// link is up, the first second at once. A new login starts it again.
    /// </summary>
    public IEnumerator<Wait> CheckServerTimeCR(int serverTime)
    {
        m_ServerTime = serverTime;
        while (m_isAlive)
        {
            m_ServerTime += 1;
            yield return Wait.ForRealSeconds(1f);
        }
    }
}
