using Client.Games.HiLo;
using Client.Tests.Games.Stud.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.HiLo.Support;

/// <summary>A Hi-Lo table's world, its packet table installed from the start.</summary>
public sealed class HiLoTableRig : StudTableRig<HL_manager>
{
    public HiLoTableRig(eMarketType market = eMarketType.PC)
        : base(GAME_TYPE.HIGH_LOW, ("Highlow", "Highlow_pc"), HiLoScene.Build, market) =>
        Link.UseTable(GAME_TYPE.HIGH_LOW, () => new CHighLow_PacketH());

    protected override HL_manager? LiveTable => HL_manager.Instance;

    /// <summary>Seats the test at a table built for room answers: the real packet table, the own user, a connection and the built screen.</summary>
    public HL_manager SeatAtTable(long ownUserSeq = global::Peers.Scenarios.HiLo.HiLoHand.PlayerSeq)
    {
        Connect();
        userData = new CUserData { m_UserSeq = ownUserSeq };
        LoadTable();
        GameLinkRig.WaitFor(() => Entries.Count > 0, "the entry request to be written");
        WaitForSendQueueToDrain();
        return Table;
    }
}
