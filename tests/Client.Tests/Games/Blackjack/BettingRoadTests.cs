/*
 * Plays two betting rounds by clicks alone against a house that runs in the same process and logs
 * the requests it receives. EnterListedRoom brings the newcomer from sign-in to the table; the
 * test then takes a neighbouring seat, bets, doubles, resets, starts, and passes the next round.
 * Until steps the rig to each expected state, and Bet waits for every answer before the next
 * click. At the end the house's log must hold exactly the expected requests in their order.
 */
using Client.Framework;
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A newcomer at the house's blackjack table bets round after round through the screens alone, on his seat and an
/// extra seat beside it: a chip on the four spots, the MAX chip, Double, Reset and Start in one round, the pass in the
/// next. Every bet request is checked for its seat and amounts.
/// </summary>
public sealed class BettingRoadTests : IDisposable
{
    private const string HousePeer = "house-BlackJack";
    /// <summary>
    /// Limits each single wait, not the whole test.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Each run gets a fresh directory, so the account is a newcomer every time. The house and rig
    /// are released as the test method ends, before Dispose deletes the directory.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("blackjack-betting-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_bets_round_after_round_by_mouse_on_his_seat_and_an_extra_seat()
    {
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new global::Peers.House.Games.HurriedTime(2)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        long me = EnterListedRoom(rig, house);
        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance?.inGameObjs.UserInfoUIs.Any(seat => seat.seq == me) == true, Bound), "the table did not seat the newcomer");
        var table = BJ_manager.Instance!;
        var seats = table.inGameObjs.UserInfoUIs;
        var own = seats.First(seat => seat.seq == me);
        // The extra seat is the next index, so this needs a seat after the newcomer's own, free to
        // be taken.
        var extra = seats[own.index + 1];
        var chips = table.inGameObjs.Betting_GoldChip_Btns;
        var heard = new HashSet<string>(StringComparer.Ordinal);
        // Sounds are collected on each look at the condition, so heard holds only what played
        // during these waits. A wait that runs out fails the test with the given text.
        bool Until(Func<bool> condition, string what)
        {
            bool met = WindowPace.Until(rig, () =>
            {
                foreach (var source in rig.World.Audio().Playing)
                {
                    heard.Add(source.ClipName);
                }

                return condition();
            }, Bound);
            Assert.True(met, what);
            return met;
        }

        // The table takes one request at a time, so a click made before the answer would be
        // dropped and missing from the log.
        void Bet(Node spot)
        {
            rig.Click(spot);
            Until(() => !table.Bet_Resp_Waiting, "a bet was not answered");
        }

        Button Bar(int index) => table.inGameObjs.BettingPhaseUI!.GetChildAt(0, index)!.GetBehaviour<Button>()!;

        // The extra seat, taken outside the betting so the phase opens with both seats, once the scene change's cover is gone.
        Until(() => !rig.World.Roots.Any(root => root.ActiveSelf && root.Name.StartsWith("page_loading", StringComparison.Ordinal)), "the loading cover stayed");
        // A seat taken in the middle of the betting would miss the phase's opening, and the arrow
        // check below expects a phase opened with both seats.
        Until(() => table.MyRoomData.RoundState != eBlackjackRoundState.Betting, "the table stayed in betting");
        rig.Click(extra.JoinBtn!);
        Until(() => extra.seq == me, "the extra seat was not taken");
        Until(() => table.IsBetting && table.inGameObjs.BettingPhaseUI!.ActiveInHierarchy, "the betting phase did not open");
        Assert.True(table.inGameObjs.BettingTimer!.ActiveInHierarchy);
        Assert.Single(table.BetArrow, arrow => arrow.ActiveSelf);

        long chip = table.m_Chip_Types[0];
        // Read before the first bet, since both the cost of the bets and the refund after the
        // reset are measured against it.
        long money = Tcp_Manager.userData.m_GameMoney;
        rig.Click(chips[0]);
        Bet(own.BetPos!.Node);
        Bet(own.PairBetPos!.Node);
        Bet(own.Plus21_3_bet!.Node);
        Bet(own.bust_it_bet!.Node);
        Bet(extra.BetPos!.Node);
        Until(() => table.BetArrow.Count(arrow => arrow.ActiveSelf) == 2, "the arrows did not point at both seats");
        Until(() => BJ_manager.IsOffered(table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 4)), "double was not offered");
        rig.Click(Bar(4));
        // Double repeats main bets only, so both mains reach two chips while the side bets stay at
        // one.
        Until(() => table.MyBetMoneys.All(bets => bets.t_BetMoney == 2 * chip), "the double was not confirmed");
        // Seven chips: four on the player's own spots, one on the extra main spot, and two more
        // from doubling both mains.
        Assert.Equal(money - (7 * chip), Tcp_Manager.userData.m_GameMoney);
        Assert.Equal(RoomInfo.Money(Tcp_Manager.userData.m_GameMoney), own.Money!.Text);

        // Worked out before the press, because the bet itself lowers the money. The extra seat's
        // pair spot is still empty, so nothing is taken off the maximum.
        long max = Math.Min(table.MyRoomData.MaxPairBet, Tcp_Manager.userData.m_GameMoney);
        rig.Click(chips[BJ_manager.MaxChipButton]);
        Bet(extra.PairBetPos!.Node);
        // A spot has two children when bare, as the check after the reset shows; anything above
        // that is chips.
        Assert.All(new[] { own, extra }, seat => Assert.True(seat.BetPos!.Node.ChildCount > 2, "no chips on a main spot"));
        // A bot has bet on its main spot too, so other seats' bets are drawn as well.
        Assert.Contains(seats, seat => seat.seq >= BotSeqs && seat.BetPos!.Node.ChildCount > 2);

        rig.Click(Bar(0));
        Until(() => table.MyBetMoneys.All(bets => bets.t_BetMoney == 0) && own.BetPos!.Node.ChildCount == 2, "the reset did not take the chips away");
        Until(() => Tcp_Manager.userData.m_GameMoney == money, "the reset did not give the money back");
        // MAX is still selected from the pair bet, so the smallest chip has to be chosen again.
        rig.Click(chips[0]);
        Bet(own.BetPos!.Node);
        Bet(extra.BetPos!.Node);
        rig.Click(Bar(2));
        Until(() => table.MyRoomData.RoundState != eBlackjackRoundState.Betting, "the start did not end the betting");

        // The next round: the player passes without a bet, and the extra seat without one is given up.
        Until(() => table.IsBetting && table.inGameObjs.BettingPhaseUI!.ActiveInHierarchy, "the next betting phase did not open");
        rig.Click(table.btn_Pass!);
        Until(() => table.MyRoomData.RoundState != eBlackjackRoundState.Betting, "the pass did not end the betting");
        // The extra seat is given up for lack of a bet, which leaves the player with his own seat
        // only.
        Until(() => extra.seq != me, "the extra seat without a bet was kept");

        Assert.Contains(BJ_manager.TickSound, heard);
        var bets = house.Log.Records<PROTOCOL_C2BJ_BETTING_REQ>(HousePeer).Select(bet => $"{bet.m_nPos}: {bet.m_BetMoney}/{bet.m_PairBetMoney}/{bet.m_21Plus3}/{bet.m_BurstIt}");
        int o = own.index, x = extra.index;
        // The first five are single presses, the next two come from Double, one for each seat,
        // then the MAX pair bet, and the last two are the bets after the reset.
        Assert.Equal(
            [
                $"{o}: {chip}/0/0/0", $"{o}: 0/{chip}/0/0", $"{o}: 0/0/{chip}/0", $"{o}: 0/0/0/{chip}", $"{x}: {chip}/0/0/0",
                $"{o}: {chip}/0/0/0", $"{x}: {chip}/0/0/0", $"{x}: 0/{max}/0/0", $"{o}: {chip}/0/0/0", $"{x}: {chip}/0/0/0",
            ],
            bets);
        Assert.Single(house.Log.Records<PROTOCOL_C2BJ_BETTING_CANCEL_REQ>(HousePeer));
        // One end comes from Start in the first round and one from the pass in the second.
        Assert.Equal(2, house.Log.Records<PROTOCOL_C2BJ_BETTING_END_REQ>(HousePeer).Count);
    }

    /// <summary>Signs a newcomer in and enters the first listed blackjack room from the lobby's page; his number.</summary>
    internal static long EnterListedRoom(StartupRig rig, HouseHost house, string account = "bjbets", string nickname = "베팅손님")
    {
        HouseNewcomer.EnterLobby(rig, house, account, nickname);
        rig.Click(Client.Lobby.Renewal_Head.instance!.Black_Jack_Button);
        Client.Rooms.Room_Info? row = null;
        // The list fills over time, so the search is repeated until a visible row whose room
        // number ends in -1 turns up.
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Client.Rooms.Room_Info>().FirstOrDefault(r => r.My_Room_ID.EndsWith("-1", StringComparison.Ordinal) && r.Node.ActiveInHierarchy)) is not null, Bound),
            "the blackjack page did not list the house's rooms");
        rig.Click(row!.Enter_Button);
        return Client.Net.LobbyTcpManager.m_userSeq;
    }

    /// <summary>
    /// Sequence numbers from here upward belong to bots, which tells their seats from the player's.
    /// </summary>
    private const long BotSeqs = global::Peers.House.Games.Rooms.BotRoster.FirstBotSeq;
}
