using System.Numerics;
using Client.Framework;
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;
using EntryKind = Peers.Log.EntryKind;
using LogEntry = Peers.Log.LogEntry;
using S = Common.Util.eBadugiHoldemRoundState;

namespace Client.Tests.Games.Holba;

/// <summary>
/// A newcomer plays whole hands of Holba at the house, headless, from his sign-in, by presses, two at least and until
/// one has reached its evening: check or call on the panel, his first card changed in the morning and the evening
/// and the afternoon passed on the exchange panel, the evening's new card peeled by dragging its back, the result
/// watched; the house hears his records in a hand's order and never a result answer.
/// </summary>
public sealed class HandsRoadTests : IDisposable
{
    private const string HousePeer = "house-BadugiHoldem";

    // The house deals this much faster than a person.
    private const int HandsFaster = 2;

    private readonly string data = Directory.CreateTempSubdirectory("holba-hands-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_plays_hands_by_presses_and_the_house_hears_his_acknowledgements_bets_and_exchanges_in_order()
    {
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "holbahands", "두판손님");
        HolbaHouseRoad.EnterRoom(rig, "1-1");
        var table = GameManagerHolba.Instance!;
        table.bSqueezAble = true;
        var hand = new HandByPresses(rig, table);

        // A hand joined while running is watched out; the two hands counted are dealt from their start.
        Assert.True(hand.Until(() => table.m_CurrentRoundState == S.Wait, 90), "the running hand did not end");
        var starts = new List<long>();
        int results = 0;
        var previous = table.m_CurrentRoundState;
        Assert.True(hand.Until(() =>
        {
            var state = table.m_CurrentRoundState;
            if (state != previous)
            {
                if (state == S.Start)
                {
                    starts.Add(house.Log.Snapshot()[^1].Sequence);
                }
                else if (state == S.Result && starts.Count > 0)
                {
                    results++;
                }

                previous = state;
            }

            // A hand can end before the evening; the road plays on until one has had its evening peel.
            return results >= 2 && hand.Peeled && state != S.Result;
        }, 240), $"two hands with an evening peel were not played: {starts.Count} started, {results} ended, peeled {hand.Peeled}");
        Assert.True(table.isShowGameResult, "no result was shown");

        var mine = Mine(house).Where(entry => entry.Sequence > starts[0]).ToList();
        Assert.DoesNotContain(mine, entry => entry.Record is PROTOCOL_C2BH_RESULT_RESP);
        for (int i = 0; i < results; i++)
        {
            long from = starts[i], to = i + 1 == starts.Count ? long.MaxValue : starts[i + 1];
            var records = mine.Where(entry => entry.Sequence > from && entry.Sequence < to).Select(entry => entry.Record!).ToList();
            string order = CommunityAcknowledgementInPlace(house, from, to, string.Concat(records.Select(Letter)));
            // The deal's acknowledgement, the blind round's bets, the community card's, then each exchange with its round's bets.
            Assert.Matches("^A[BC]*(A[BC]*(E[BC]*){0,3})?$", order);
            Assert.All(records.OfType<PROTOCOL_C2BH_BETTING_RESP>(), bet => Assert.Contains(bet.m_eBetting, new[] { eBetting.Check, eBetting.Call }));
            // The morning's and the evening's change of my first card, the afternoon's pass, as far as I stayed in:
            // the card chosen, whatever a made hand named meanwhile recommends.
            var exchanges = records.OfType<PROTOCOL_C2BH_EXCHANGE_RESP>().Select(exchange => string.Join(",", exchange.m_ExchangeIndexList ?? [])).ToList();
            Assert.Equal(new[] { "0", "", "0" }.Take(exchanges.Count), exchanges);
        }

    }

    /// <summary>
    /// On a loaded machine the house may go on without the community card's acknowledgement, noting so; the table
    /// still sends it, after the morning's exchange. It is put back where it belongs for the order's check.
    /// </summary>
    private static string CommunityAcknowledgementInPlace(HouseHost house, long from, long to, string order)
    {
        bool wentOn = house.Log.Snapshot().Any(entry => entry.Kind == EntryKind.Note && entry.Sequence > from && entry.Sequence < to
            && entry.Error?.Contains("in OpenCommunity", StringComparison.Ordinal) == true);
        int late = order.IndexOf('A', 1), exchange = order.IndexOf('E');
        return wentOn && exchange >= 0 && late > exchange ? order.Remove(late, 1).Insert(exchange, "A") : order;
    }

    /// <summary>The newcomer's records to the game server, in the order the house heard them.</summary>
    private static List<LogEntry> Mine(HouseHost house) =>
        [.. house.Log.Where(entry => entry.Peer == HousePeer && entry.Record is PROTOCOL_C2BH_SPREAD_CARD_RESP or PROTOCOL_C2BH_BETTING_RESP or PROTOCOL_C2BH_EXCHANGE_RESP or PROTOCOL_C2BH_RESULT_RESP or PROTOCOL_C2BH_CARD_LIST_REQ)];

    private static char Letter(PROTOCOL_BASE record) => record switch
    {
        PROTOCOL_C2BH_SPREAD_CARD_RESP => 'A',
        PROTOCOL_C2BH_BETTING_RESP => 'B',
        PROTOCOL_C2BH_EXCHANGE_RESP => 'E',
        PROTOCOL_C2BH_CARD_LIST_REQ => 'C',
        _ => '?',
    };

    /// <summary>Plays my part of each hand by presses while the road waits: bets, exchanges and the squeeze.</summary>
    private sealed class HandByPresses(StartupRig rig, GameManagerHolba table)
    {
        private S exchangeDone;

        public bool Peeled { get; private set; }

        public bool Until(Func<bool> condition, int seconds) => WindowPace.Until(rig, () =>
        {
            Act();
            return condition();
        }, TimeSpan.FromSeconds(seconds));

        private void Act()
        {
            var screen = table.uiManager!;
            var mine = table.GetPlayerArea(table.myPlayerSeq);
            if (mine is null)
            {
                return;
            }

            if (mine is { bSqueeze: true, SqueezeView: { } view } && view.Node.ActiveInHierarchy && view.backCardList.FindLast(back => back.Node.ActiveSelf) is { } covered)
            {
                Assert.True(rig.World.ScreenLocator!.TryLocate(covered.Node, out var at), "the back has no place on screen");
                rig.Host.Drag(at, at + new Vector2(40, -30), 6);
                Peeled = true;
                return;
            }

            var panel = screen.bettingMgr!;
            if (table.isMyBettingTurn && panel.objBtnFold!.IsOnActive())
            {
                var button = panel.objBtnCheck!.IsOnActive() ? panel.objBtnCheck : panel.objBtnCall!;
                rig.Click(button.OnObject.Parent!);
                return;
            }

            var state = table.m_CurrentRoundState;
            // A hand that ended after its morning exchange would otherwise keep the next hand's morning from being played.
            if (state is S.Ready or S.Start)
            {
                exchangeDone = S.Wait;
            }

            var buttons = screen.cardChange?.buttons;
            if (state is not (S.Morning_Exchange or S.Afternoon_Exchange or S.Evening_Exchange) || exchangeDone == state || buttons is not { ActiveSelf: true } || mine.bSqueeze
                || table.curTurnUserSeq != table.myPlayerSeq)
            {
                return;
            }

            // In my turn, my first card alone chosen for a change, none for the pass (the recommended cards may come chosen).
            int[] wanted = state == S.Afternoon_Exchange ? [] : [0];
            for (int card = 0; card < UIPlayerAreaInfo.MAX_CARD; card++)
            {
                if (mine.playerCard.cards[card].cardFrame!.Node.ActiveSelf != wanted.Contains(card))
                {
                    rig.Click(mine.playerCard.cards[card].RootObject!);
                }
            }

            if (mine.playerCard.change_activated_card_idx().SequenceEqual(wanted))
            {
                exchangeDone = state;
                rig.Click(buttons.FindChild(wanted.Length == 0 ? "pass" : "change")!);
            }
        }
    }
}
