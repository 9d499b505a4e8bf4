/*
 * Plays hands against the house's own Texas server and compares what the client's table holds with
 * the records that passed between them. The first test plays two hands by checking or calling,
 * then reads the house log for the order of the client's records and chains the balances from hand
 * to hand. The second seats two wire players beside the client, brings the three all in together
 * and recomputes the payout through SidePots.Changes from the bets the client was told of. Each
 * test gets its own seat, since xUnit builds a new instance of the class for each one.
 */
using Client.Net;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas;

/// <summary>
/// Hands at the house's own Texas server over a socket, from the account's sign-in: the table deals, bets by clicks
/// on the betting bar and shows each result as the house settled it.
/// </summary>
public sealed class HouseHandsTests : IDisposable
{
    private const string HeadsUpRoom = "103";
    private const long BuyIn = 400_000;

    private readonly HouseTexasSeat seat = new("texasone");

    public void Dispose() => seat.Dispose();

    [Fact]
    public void Two_hands_heads_up_are_dealt_bet_by_clicks_and_settled_with_one_acknowledgement_per_deal_and_no_result_answer()
    {
        seat.Player.Join(HeadsUpRoom, 2, BuyIn);

        var results = seat.Player.PlayHands(2, TexasBettings.CheckOrCall);

        // Every deal the table was handed is acknowledged once it has landed, the last ones too.
        seat.Player.Until(() => Sent<PROTOCOL_C2TH_SPREAD_CARD_RESP>() == seat.Player.Heard<PROTOCOL_TH2C_SPREAD_CARD_REQ>(), "every deal acknowledged");
        // Only records of the CTH_GAME category are kept, so other traffic on the connection
        // cannot upset the order checked below.
        var hand = seat.HouseLog.Records<PROTOCOL_BASE>().Where(r => r.m_Category == ePROTOCOL_CATEGORY.CTH_GAME).Select(r => r.GetType()).ToList();
        Assert.Equal(typeof(PROTOCOL_C2TH_JOIN_ROOM_REQ), hand[0]);
        // Card list requests may come between the join and the first deal's acknowledgement, so
        // they are passed over here; a betting answer in that place would fail.
        Assert.Equal(typeof(PROTOCOL_C2TH_SPREAD_CARD_RESP), hand.Skip(1).First(type => type != typeof(PROTOCOL_C2TH_CARD_LIST_REQ)));
        Assert.All(hand.Skip(1), type => Assert.Contains(type, new[] { typeof(PROTOCOL_C2TH_SPREAD_CARD_RESP), typeof(PROTOCOL_C2TH_BETTING_RESP), typeof(PROTOCOL_C2TH_CARD_LIST_REQ) }));
        Assert.All(seat.HouseLog.Records<PROTOCOL_C2TH_BETTING_RESP>(), bet => Assert.Contains(bet.m_eBetting, new[] { eBetting.Check, eBetting.Call }));
        Assert.Empty(seat.HouseLog.Records<PROTOCOL_C2TH_RESULT_RESP>());

        Assert.Equal(2, results.Count);
        var mine = results.Select(result => result.m_GameResultList!.Single(line => line.m_PlayerInfo!.m_UserSeq == LobbyTcpManager.m_userSeq)).ToList();
        // The change is net for the hand, so it links one balance to the next: changes of -5,000
        // and then +8,000 would give 395,000 and 403,000. The table must end on the second figure.
        Assert.Equal(BuyIn + mine[0].m_ChangeMoney, mine[0].m_PlayerInfo!.m_GameMoney);
        Assert.Equal(mine[0].m_PlayerInfo!.m_GameMoney + mine[1].m_ChangeMoney, mine[1].m_PlayerInfo!.m_GameMoney);
        Assert.Equal(mine[1].m_PlayerInfo!.m_GameMoney, seat.Rig.Table.MyPlayerData!.userInfo.Money);
    }

    [Fact]
    public void Three_all_ins_of_three_stacks_are_paid_pot_by_pot_and_each_seat_shows_its_change()
    {
        var server = seat.House.EndPointOf(eGameType.TexasHoldem)!;
        var (second, third) = (seat.Ledger.SignInOwnAccount("texastwo", "password123"), seat.Ledger.SignInOwnAccount("texasthree", "password123"));
        using var opener = new WireTexasPlayer(server, second.UserSeq, second.SessionKey!);
        using var last = new WireTexasPlayer(server, third.UserSeq, third.SessionKey!);
        long[] humans = [seat.Me, second.UserSeq, third.UserSeq];
        // The stacks differ on purpose: 400,000 here, 800,000 for the last player and 600,000 for
        // the client. Equal stacks would make a single pot and leave the split untested.
        string room = opener.Create(TexasRig.Channel, 6, 400_000);
        last.Join(TexasRig.Channel, room, 800_000);
        // Both wire players get the list of humans before they start to play, and the client below
        // goes all in only when Deals(humans) holds. Otherwise it folds and waits for a later
        // hand.
        opener.AllInWith = last.AllInWith = humans;
        opener.Play();
        last.Play();
        seat.Player.Join(room, 6, 600_000);

        var result = seat.Player.PlayUntilShown(
            shown => humans.All(seq => shown.m_GameResultList!.Any(line => line.m_PlayerInfo!.m_UserSeq == seq && line.m_eOutcome != eOutcome.NotPlay)),
            hud => seat.Player.Deals(humans) ? TexasBettings.AllIn(hud) : TexasBettings.Fold(hud));

        // Cuts out the notices of the deciding hand by walking back from its result to the nearest
        // Ready notice, then restores their order. From Ready, Start, Flop, Ready, Start,
        // Showdown, result, only the last Start and Showdown remain.
        var hand = seat.Player.Records.Take(seat.Player.Records.ToList().IndexOf(result)).OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().Reverse()
            .TakeWhile(notice => notice.m_eRoundState != eTexasHoldemRoundState.Ready).Reverse().ToArray();
        var starts = hand.First(notice => notice.m_eRoundState == eTexasHoldemRoundState.Start).m_StartBetMoneyList!;
        // The last amount of each seat is taken, not the sum: notices of 10,000 and then 400,000
        // for one seat count as 400,000.
        var puts = hand.Where(notice => notice.m_BettingData is not null).GroupBy(notice => notice.m_TurnUserSeq).ToDictionary(turns => turns.Key, turns => turns.Last().m_BettingData!.m_UserBetMoney);
        foreach (var start in starts)
        {
            // Fills in only the seats with no betting notice in this hand; TryAdd leaves the
            // amounts found above as they are.
            puts.TryAdd(start.m_UserSeq, start.m_BetMoney);
        }

        // Guards the test itself: bets of 400,000, 600,000 and 800,000 would make layers of
        // 1,200,000 and 400,000 and leave 200,000 that nobody matched.
        Assert.Equal(3, humans.Select(seq => puts[seq]).Distinct().Count());
        var board = hand.Last(notice => notice.m_eRoundState is eTexasHoldemRoundState.Showdown or eTexasHoldemRoundState.Result).m_CommunityCard!;
        var lines = result.m_GameResultList!.Where(line => line.m_eOutcome != eOutcome.NotPlay).ToDictionary(line => line.m_PlayerInfo!.m_UserSeq);
        Assert.Equal(SidePots.Changes(puts, lines, board, [.. starts.Select(start => start.m_UserSeq)]), lines.ToDictionary(line => line.Key, line => line.Value.m_ChangeMoney));
        foreach (var line in lines.Values)
        {
            var user = seat.Rig.Table.GetUserData(line.m_PlayerInfo!.m_UserSeq)!;
            Assert.Equal(line.m_PlayerInfo.m_GameMoney, user.userInfo.Money);
            string shown = user.uiCtrUerInfo!.labelUserMoney!.Text;
            Assert.True(line.m_ChangeMoney switch { > 0 => shown.StartsWith("+ ", StringComparison.Ordinal), < 0 => shown.StartsWith('-'), _ => true }, $"{line.m_ChangeMoney} shown as {shown}");
        }
    }

    private int Sent<T>()
        where T : PROTOCOL_BASE => seat.HouseLog.Records<T>().Count;
}
