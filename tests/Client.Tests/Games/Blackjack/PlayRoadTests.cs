using Client.Framework;
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A newcomer plays a round at the house's blackjack table through the screens alone, its shoe stacked: he splits
/// his eights, doubles the first hand to 21, stands on the second, and the dealer busts drawing to 17. The regulars at
/// seats 0 and 4 stand on 20 and 19. The actions the house received, the cards and values drawn, the bust's show and
/// the money the results paid are checked in order; then the next round opens.
/// </summary>
public sealed class PlayRoadTests : IDisposable
{
    private const string HousePeer = "house-BlackJack";
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    // The deal: seat 0, seat 2, seat 4, the dealer's up card, the seconds likewise, the hidden card; then the cards
    // drawn in turn: the split's two new cards, the double's card, the dealer's draw.
    private static readonly string[] Shoe = ["10S", "8H", "10C", "6D", "10H", "8C", "9S", "10D", "3S", "2H", "10C", "9H"];

    private readonly string data = Directory.CreateTempSubdirectory("blackjack-play-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_splits_doubles_and_stands_by_mouse_and_the_dealers_bust_pays_both_hands()
    {
        var stacked = Shoe.Select((text, i) => (i, card: Card(text))).ToDictionary(pair => pair.i, pair => pair.card);
        var chance = new StackedDeckSource(new SteadyRegulars(SecureRandomSource.Instance), () => stacked, 6);
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, chance, new global::Peers.House.Games.HurriedTime(2)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        long me = BettingRoadTests.EnterListedRoom(rig, house, "bjplay", "플레이손님");
        bool Until(Func<bool> condition, string what)
        {
            Assert.True(WindowPace.Until(rig, condition, Bound), what);
            return true;
        }

        Until(() => BJ_manager.Instance?.inGameObjs.UserInfoUIs.Any(seat => seat.seq == me) == true, "the table did not seat the newcomer");
        var table = BJ_manager.Instance!;
        var own = table.inGameObjs.UserInfoUIs.First(seat => seat.seq == me);
        Assert.Equal(2, own.index);
        Until(() => table.IsBetting && table.inGameObjs.BettingPhaseUI!.ActiveInHierarchy, "the betting phase did not open");
        rig.Click(table.inGameObjs.Betting_GoldChip_Btns[0]);
        rig.Click(own.BetPos!.Node);
        Until(() => !table.Bet_Resp_Waiting, "the bet was not answered");
        long stake = table.m_Chip_Types[0];
        long before = Tcp_Manager.userData.m_GameMoney;
        rig.Click(table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!);

        var bar = table.inGameObjs.ActionPhaseUI!;
        Platform.Core.Node Button(int index) => bar.GetChildAt(index + 1)!;
        bool Usable(int index) => Button(index).GetChildAt(1)!.ActiveSelf && Button(index).GetBehaviour<Platform.UI.Input.TouchArea>()!.Enabled;
        var hands = table.inGameObjs.userHands;
        int Cards(int hand) => hands.FirstOrDefault(h => h.pos == 2 && h.gameidx == hand)?.Cards.Count ?? 0;
        Until(() => table.Current_TurnPos == 2 && bar.ActiveInHierarchy && Usable(1), "his turn did not offer the split");
        rig.Click(Button(1));
        Until(() => Cards(0) == 2 && Cards(1) == 1 && table.Split_NextCard.Count == 1 && Usable(2), "the split was not laid out with the new hand's card held");
        rig.Click(Button(2));
        Until(() => table.Current_turnGameIDX == 1 && Cards(1) == 2 && Usable(3), "the turn did not pass to the split hand with its held card");
        Until(() => own.Gameinfos[0].Made!.Text == "21", "the doubled hand did not show its 21 once its card turned");
        Until(() => BJ_manager.IsFront(own.Gameinfos[1]), "the split hand in turn did not come to the front");
        rig.Click(Button(3));

        Until(() => table.inGameObjs.DealerHands.Cards.Count == 3 && table.inGameObjs.DealerHands.CardObjs.All(card => card.GetBehaviour<Sprite>()!.Color == BJ_manager.DimmedCard), "the dealer's bust was not shown");
        Until(() => own.win_result_money_text!.ActiveSelf, "the results did not show");
        Assert.Equal("+" + RoomInfo.Money(3 * stake), own.win_result_money_text!.GetChildAt(1)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        Until(() => Tcp_Manager.userData.m_GameMoney == before + (6 * stake) - (2 * stake), "the money did not follow the results");
        Until(() => own.Money!.Text == RoomInfo.Money(Tcp_Manager.userData.m_GameMoney), "his seat did not show his money");
        Until(() => !hands.Any(hand => hand.Cards.Count > 0) && table.inGameObjs.DealerHands.Cards.Count == 0, "the cards were not cleared away");
        Until(() => table.IsBetting, "the next round did not open");

        Assert.Equal([eBlackjackAction.eSplit, eBlackjackAction.eDoubleDown, eBlackjackAction.eStay],
            house.Log.Records<PROTOCOL_C2BJ_PLAY_ACTION_REQ>(HousePeer).Select(action => action.m_eAction));
    }

    internal static CCard Card(string text) => new((eCardRank)int.Parse(text[..^1], System.Globalization.CultureInfo.InvariantCulture), text[^1] switch
    {
        'S' => eCardSuits.Spade,
        'H' => eCardSuits.Heart,
        'D' => eCardSuits.Diamon,
        _ => eCardSuits.Club,
    });

    /// <summary>Chance under which the regulars neither come, go nor show emoticons between rounds, and bet no side bet.</summary>
    internal sealed class SteadyRegulars(IRandomSource inner) : IRandomSource
    {
        public int Next(int toExclusive) => toExclusive switch
        {
            10 => 9,
            4 => 1,
            _ => inner.Next(toExclusive),
        };
    }
}
