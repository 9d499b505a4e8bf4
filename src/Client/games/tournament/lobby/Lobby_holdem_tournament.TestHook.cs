using Client.Net;
using Common.Protocol;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Games.Tournament.Lobby;

// The developers' test button of the screen: it walks the chip tournaments, one information request built for each
// as the screen's next flag lets it. Nothing sends the requests or sets the flag again, so the walk rests at the second.
public sealed partial class Lobby_holdem_tournament
{
    public Button? test_b;

    public void test_bbb() => test_b?.OnClick.Add(() => StartRoutine(test_func(), nameof(test_func)));

    public IEnumerator<Wait> test_func()
    {
        foreach (var row in chip_channels.ToList())
        {
            yield return Wait.Until(() => next);
            next = false;
            _ = new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = row.id, m_UserSeq = LobbyTcpManager.m_userSeq };
        }
    }
}
