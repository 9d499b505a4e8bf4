using Client.Games.Texas;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;
using Peers.Tcp;

namespace Client.Tests.Games.Texas;

/// <summary>
/// A Texas game server that stops sending while the link stays open, on the manual clock: a betting turn that ran
/// out with no next state shows the network box once nothing has been heard for 30 s after the turn's end (30 to
/// 35 s), and the log says why; so does a card-list request that hears nothing back, while one answered leaves the
/// table alone; a table waiting for its next hand is left alone however long it is quiet. A result the server sent
/// just before it closed the link plays to its end before the box shows.
/// </summary>
public sealed class SilentServerTests : IDisposable
{
    private const int TurnSeconds = 10;

    private readonly TexasRig rig = new();

    // Whether the server answers the card-list requests, as a live one does.
    private bool answersCardLists = true;

    public SilentServerTests()
    {
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2TH_CARD_LIST_REQ>(_ => CardListAnswer());
        rig.Lobby.m_isHoldemCreateRoom = false;
        rig.Link.roomID = TexasRoom.RoomId;
        rig.Link.etc_roommake_info.m_nMaxMember = 9;
        rig.ConnectAndLogIn();
        rig.Pump(() => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true } t && t.userDatas.Count == 3, "the joined room with its three players");
        rig.Net.StepSeconds(0.2f);
        rig.Context.Links.Reachability = new FakeReachability();
        rig.Screens.NetworkLoadingPanelShown = false;
        var holder = rig.World.CreateRoot("NetworkManager");
        holder.MarkPersistent();
        holder.AddBehaviour<NetworkWatch>();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(eTexasHoldemRoundState.Flop, true)]
    [InlineData(eTexasHoldemRoundState.Wait, false)]
    public void The_network_box_shows_thirty_seconds_after_a_betting_turn_ran_out_unanswered_and_never_while_nothing_is_awaited(eTexasHoldemRoundState state, bool box)
    {
        int now = Tcp_Manager.m_ServerTime;
        double delivered = Clock.Seconds;
        rig.Deliver(new PROTOCOL_TH2C_ROOM_STATE_NTF
        {
            m_eRoundState = state,
            m_TurnUserSeq = state == eTexasHoldemRoundState.Wait ? 0 : TexasRoom.Bots[0].Seq,
            m_ServerTime = now,
            m_TurnEndTime = now + TurnSeconds,
        });
        // The turn's seat holds no card objects in this fixture, so its start asks for the card list, which is
        // answered and taken before the server falls silent; the frames that takes count towards the turn.
        if (state != eTexasHoldemRoundState.Wait)
        {
            Table.isRequestEnterGame = true;
            rig.Pump(() => !Table.isRequestEnterGame, "the card list's answer");
        }

        rig.Net.StepSeconds(TurnSeconds + 30f - (float)(Clock.Seconds - delivered));
        Assert.Empty(NetworkBoxes());
        rig.Net.StepSeconds(5f);

        Assert.Equal(box ? 1 : 0, NetworkBoxes().Count);
        Assert.Equal(box, rig.Net.LogLines.Any(l => l.Contains("The game link was lost: nothing heard for 31 s while the table waited on the server", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_list_request_that_hears_nothing_back_shows_the_network_box_thirty_seconds_later_and_an_answered_one_never(bool answered)
    {
        rig.Deliver(new PROTOCOL_TH2C_ROOM_STATE_NTF { m_eRoundState = eTexasHoldemRoundState.Wait, m_ServerTime = Tcp_Manager.m_ServerTime });
        answersCardLists = answered;
        Table.isRequestEnterGame = true;
        TableSends.Texas.ReadCardList();
        if (answered)
        {
            rig.Pump(() => !Table.isRequestEnterGame, "the card list's answer");
        }

        rig.Net.StepSeconds(30f);
        Assert.Empty(NetworkBoxes());
        rig.Net.StepSeconds(5f);

        Assert.Equal(answered ? 0 : 1, NetworkBoxes().Count);
        Assert.Equal(!answered, rig.Net.LogLines.Any(l => l.Contains("The game link was lost: nothing heard for 31 s while the table waited on the server", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_result_sent_just_before_a_close_plays_to_its_end_and_then_the_network_box_shows()
    {
        rig.Deliver(new PROTOCOL_TH2C_ROOM_STATE_NTF { m_eRoundState = eTexasHoldemRoundState.Result, m_ServerTime = Tcp_Manager.m_ServerTime });

        // A win by folding: the seats' action icons go after seven tenths of a second, then the win popup opens
        // and the hand's end stays in sight two seconds.
        rig.Net.Peers.Game.RunOnAll([Do.Send(Walkover()), Do.CloseWithFin()]);
        rig.Pump(() => Table.GameResult_Coroutine is not null && (!rig.Link.b_ThreadDoWorkRun_Receive || rig.Link.state == Tcp_Manager.ClientState.DISCONNECTED), "the result the server sent before its close");
        rig.Net.StepSeconds(0.3f);
        Assert.Empty(NetworkBoxes());
        rig.Net.StepSeconds(1.5f);
        Assert.True(Table.widget!.isActiveWinInfoPopup);
        Assert.Empty(NetworkBoxes());
        rig.Net.StepSeconds(1.5f);

        Assert.Single(NetworkBoxes());
    }

    private static PROTOCOL_TH2C_RESULT_REQ Walkover() => new()
    {
        m_sRoomID = TexasRoom.RoomId,
        m_GameResultList =
        [
            ResultOf(TexasRoom.Bots[0].Seq, eOutcome.Walkover, 2_000),
            ResultOf(TexasRoom.Bots[1].Seq, eOutcome.Lose, -1_000),
            ResultOf(TexasRoom.PlayerSeq, eOutcome.Lose, -1_000),
        ],
        rabbit = [],
    };

    private static CTexasHoldemGameResult ResultOf(long seq, eOutcome outcome, long change) => new()
    {
        m_PlayerInfo = new CTexasHoldemPlayerInfo { m_UserSeq = seq, m_GameMoney = 100_000 + change, m_bIsDie = outcome == eOutcome.Lose },
        m_eOutcome = outcome,
        m_ChangeMoney = change,
        m_CardList = [],
        m_MadeInfo = new CTexasHoldemMadeInfo(),
    };

    private static CCFGame_B_TexasHoldem Table => CCFGame_B_TexasHoldem.ins!;

    private Platform.Time.ManualClock Clock => rig.Net.Host.Clock;

    // A card-list request is answered with an empty list, as a server answers a seat it no longer deals to.
    private IEnumerable<TcpStep> CardListAnswer() => answersCardLists
        ? [Do.Send(new PROTOCOL_TH2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_CardList = [], m_CommunityCard = [] })]
        : [];

    private List<Client.Services.MessageBoxRequest> NetworkBoxes() => [.. rig.Screens.Boxes.Where(b => b.name == NetworkWatch.BoxName)];
}
