using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Tests.Net.Game.Support;

/// <summary>A network manager holding the game server's address; world requests are recorded and answered at once.</summary>
public sealed class FakeNetwork : INetworkManager
{
    public GameServerEndpoint? m_Res_ServerInfo { get; set; }

    public bool m_isForceLeaveLoseChipExceedMaxValue { get; set; }

    public bool m_VoteKicked { get; set; }

    public bool PlayerCountZero { get; set; }

    public DateTime? currentTime { get; set; }

    public Node? obj_Loading_panel_Not_Auto_TurnOFF { get; set; }

    public Template? obj_page_loading { get; set; }

    public List<(PROTOCOL_BASE Record, bool ScreenLock, bool DestroyLock)> WorldRequests { get; } = [];

    public IEnumerator<Wait> Cor_Send_WorldServer(PROTOCOL_BASE record, bool isScreenLock, bool destroyLock, Action done)
    {
        WorldRequests.Add((record, isScreenLock, destroyLock));
        yield return Wait.NextFrame;
        done();
    }
}
