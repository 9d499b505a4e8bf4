using Client.Games.SevenPoker;
using Client.Tests.Games.Stud.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.SevenPoker.Support;

/// <summary>A Seven Poker table's world, with an empty scene to leave the table for.</summary>
public sealed class SevenPokerTableRig : StudTableRig<PokerManager>
{
    public const string EmptyScene = "empty";

    public SevenPokerTableRig(eMarketType market = eMarketType.PC)
        : base(GAME_TYPE.SEVEN_POKER, ("Poker", "Poker_pc"), SevenPokerScene.Build, market) =>
        Link.World.Scenes.Register(EmptyScene, _ => { });

    protected override PokerManager? LiveTable => PokerManager.Instance;

    /// <summary>Waits for the one entry request and makes sure no second one follows.</summary>
    public PROTOCOL_BASE SingleEntry()
    {
        GameLinkRig.WaitFor(() => Entries.Count > 0, "the entry request to be written");
        WaitForSendQueueToDrain();
        return Assert.Single(Entries);
    }

    /// <summary>Seats the test at a table built for room answers: the real packet table, the own user, a connection and the built screen.</summary>
    public PokerManager SeatAtTable(long ownUserSeq = global::Peers.Scenarios.SevenPoker.SevenPokerHand.PlayerSeq)
    {
        Link.UseTable(GAME_TYPE.SEVEN_POKER, () => new CPoker_PacketH());
        Connect();
        userData = new CUserData { m_UserSeq = ownUserSeq };
        LoadTable();
        SingleEntry();
        return Table;
    }
}
