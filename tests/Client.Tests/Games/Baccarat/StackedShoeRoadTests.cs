using Client.Games.Baccarat;
using Client.Framework;
using Client.Net.Game;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using Area = Client.Games.Baccarat.BC_BGManager.eBGBetting;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// Three rounds a newcomer plays by mouse at the house, headless, its shoe stacked: a third card to each side, a
/// natural, a pair. The steps the table applied, each bet it sent and each payout, against the rules.
/// </summary>
public sealed class StackedShoeRoadTests : IDisposable
{
    private const int Hurry = 4;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(60);

    private static readonly string[] Deal = ["SpreadPlayer1", "SpreadBanker1", "SpreadPlayer2", "SpreadBanker2", "OpenPlayer1", "OpenBanker1", "OpenPlayer2", "OpenBanker2"];

    /// <summary>
    /// The shoe's rounds after the opening's four cards, over again every three rounds: the player's and the banker's
    /// two cards and their third ones, the steps the deal takes, my bets and what they make (change per chip of 1,000).
    /// </summary>
    private static readonly (CCard[] Player, CCard[] Banker, string[] Steps, Area[] Bets, long Change)[] Rounds =
    [
        // Player 2+3 = 5 draws a 2 (7); banker K+3 = 3 draws against a 2, a 5 (8): the banker wins at 0.95.
        ([C(eCardRank.Two, eCardSuits.Spade), C(eCardRank.Three, eCardSuits.Spade), C(eCardRank.Two, eCardSuits.Club)],
         [C(eCardRank.King, eCardSuits.Diamon), C(eCardRank.Three, eCardSuits.Diamon), C(eCardRank.Five, eCardSuits.Club)],
         [.. Deal, "SpreadPlayer3", "OpenPlayer3", "SpreadBanker3", "OpenBanker3", "EndPlay"], [Area.BANKER], 950),
        // Player 4+5 = a natural 9 against 7: no third card, the player wins 1:1.
        ([C(eCardRank.Four, eCardSuits.Heart), C(eCardRank.Five, eCardSuits.Heart)], [C(eCardRank.King, eCardSuits.Club), C(eCardRank.Seven, eCardSuits.Club)],
         [.. Deal, "EndPlay"], [Area.PLAYER], 1_000),
        // Player 3+3 = 6 stands on a pair, banker 5+2 = 7 stands: the banker at 0.95 and the player pair at 11:1.
        ([C(eCardRank.Three, eCardSuits.Heart), C(eCardRank.Three, eCardSuits.Club)], [C(eCardRank.Five, eCardSuits.Spade), C(eCardRank.Two, eCardSuits.Heart)],
         [.. Deal, "EndPlay"], [Area.BANKER, Area.PP], 950 + 11_000),
    ];

    private readonly string data = Directory.CreateTempSubdirectory("baccarat-stacked-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_bets_three_stacked_rounds_by_mouse_and_sees_each_deal_step_and_payout_the_rules_give()
    {
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, new StackedDeckSource(SecureRandomSource.Instance, () => Stacked, decks: 8), new HurriedTime(Hurry)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bacstack", "쌓인슈");

        // A new room, so its shoe is shuffled (stacked) after he comes in.
        var lobby = Client.Net.LobbyTcpManager.Instance!;
        (lobby.Current_ID, lobby.m_isBaccaratCreateRoom) = (10_000, true);
        ProjectManager.Instance.gameDetailType = (int)eBaccaratMode.Normal;
        var link = Tcp_Manager.Instance!;
        (link.roomID, link.isReconnect_loading) = (string.Empty, true);
        rig.World.Scenes.Load(BaccaratScene.SceneName);
        Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the table did not join");
        var table = BaccaratMgr.Instance!;
        var heard = new List<PROTOCOL_BASE>();
        Tcp_Manager.packetHandler = new Heard(Tcp_Manager.packetHandler!, heard);
        table.uiMgr?.scoreHistory?.CloseScorePopup();
        var free = table.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY);
        rig.Click(free.emptyObj!);
        Assert.True(WindowPace.Until(rig, () => table.myslot == free.slotIndex, TimeSpan.FromSeconds(10)), "the press took no seat");

        var board = table.bgMgr!;
        var betting = table.bettingMgr!;
        long chip = betting.bettingInfo[0];
        int first = 0;
        for (int played = 0; played < Rounds.Length; played++)
        {
            // The next betting phase with my seat on the board.
            Assert.True(WindowPace.Until(rig, () => table.curState == eBaccaratRoundState.Betting && board.Area(Area.BANKER)!.state == BC_BGBettingObj.eState.ON, Bound), "no betting phase came");
            int round = heard.OfType<PROTOCOL_BC2C_ROUND_STATE_NTF>().Last(s => s.m_RoundState == eBaccaratRoundState.Betting).m_nRound;
            first = played == 0 ? round : first;
            Assert.Equal(first + played, round);
            var plan = Rounds[(round - 1) % Rounds.Length];
            long gold = table.GetMySlotGold();
            rig.Click(betting.bettingMoneyList[0].Node);
            foreach (var area in plan.Bets)
            {
                rig.Click(board.Area(area)!.Node);
                Assert.True(WindowPace.Until(rig, () => board.Area(area)!.myGold == chip, TimeSpan.FromSeconds(10)), $"round {round}: the bet on {area} did not land");
            }

            int before = heard.Count;
            Assert.True(WindowPace.Until(rig, () => heard.Skip(before).OfType<PROTOCOL_BC2C_RESULT_NTF>().Any(), Bound), $"round {round} brought no result");
            var steps = heard.Skip(before).OfType<PROTOCOL_BC2C_PLAY_NTF>().Select(p => p.m_Play!.m_ePlayState.ToString());
            Assert.Equal(plan.Steps, steps);
            var mine = heard.Skip(before).OfType<PROTOCOL_BC2C_RESULT_NTF>().Single().m_vPlayerResult!.Single(r => r.m_Player!.m_UserSeq == table.myUserSeq);
            Assert.Equal(plan.Change * chip / 1_000, mine.m_ChangeMoney);
            Assert.True(WindowPace.Until(rig, () => table.GetMySlotGold() == gold + mine.m_ChangeMoney, TimeSpan.FromSeconds(5)), $"round {round}: my seat shows {table.GetMySlotGold()}, not {gold} + {mine.m_ChangeMoney}");
        }

        // Every bet went out as the chip pressed, on the area pressed, in order.
        var sent = house.Log.Records<PROTOCOL_C2BC_BETTING_REQ>("house-Baccarat").Select(b => (b.m_eBet, b.m_BetMoney));
        var planned = Enumerable.Range(first, Rounds.Length).SelectMany(r => Rounds[(r - 1) % Rounds.Length].Bets).Select(a => (BC_BGManager.GetBaccaratBetType((int)a), chip));
        Assert.Equal(planned, sent);
    }

    private static CCard C(eCardRank rank, eCardSuits suit) => new(rank, suit);

    /// <summary>The shoe's places: the opening's four cards left to chance, then two cycles of the three rounds, dealt player, banker, player, banker, then the third cards.</summary>
    private static IReadOnlyDictionary<int, CCard> Stacked
    {
        get
        {
            var places = new Dictionary<int, CCard>();
            int next = 4;
            foreach (var (player, banker, _, _, _) in Rounds.Concat(Rounds))
            {
                foreach (var card in new[] { player[0], banker[0], player[1], banker[1] }.Concat(player.Skip(2)).Concat(banker.Skip(2)))
                {
                    places[next++] = card;
                }
            }

            return places;
        }
    }

    /// <summary>The game link's packet table, noting each record it is handed before it applies it.</summary>
    private sealed class Heard(IParseRequest inner, List<PROTOCOL_BASE> heard) : IParseRequest
    {
        public void _ParseRequest(PROTOCOL_BASE packet)
        {
            heard.Add(packet);
            inner._ParseRequest(packet);
        }
    }
}
