using Client.Games.Holdem;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using static Client.Games.Holdem.UIGameObserveHoldem;

namespace Client.Tests.Games.Texas;

/// <summary>
/// The watch panel at the house's full gold Texas room, through its buttons: I watch, reserve a seat, take the chair
/// a regular frees, reserve the move back to watching and watch again after the hand.
/// </summary>
public sealed class HouseWatchTests : IDisposable
{
    private const string FullGoldRoom = "502";
    private const uint GoldChannel = 5;
    private static readonly TimeSpan ChairBound = TimeSpan.FromSeconds(120);

    private readonly HoldemHouse house = new(omaha: false);

    public void Dispose() => house.Dispose();

    private UIGameObserveHoldem Panel => house.Table.widget!.gameObserve!;

    [Fact]
    public void A_watcher_reserves_a_seat_takes_a_freed_chair_and_reserves_his_way_back_to_watching()
    {
        house.Rig.Lobby.current_sub_t = eGameSubType.GoldGame;
        var table = house.Enter(FullGoldRoom, 6, GoldChannel);
        Assert.True(table.isObserveMode);
        Assert.Null(table.MyPlayer);
        Assert.Equal(EObserveModeType.Join_Res, Panel.ObserveModeType);

        Press(Panel.buttonGameJoinReservation);
        house.PlayUntil(() => house.Log.Records<PROTOCOL_C2TH_PLAY_JOIN_REQ>().Count == 1, "the house to hear the reservation", TimeSpan.FromSeconds(5));
        int reserved = house.Sent().Count;
        house.PlayUntil(() => table.MyPlayer is not null, "a freed chair", ChairBound);
        Assert.False(table.isObserveMode);
        Assert.Equal(2, table.GetUserData(NetFixture.UserSeq)?.slot);
        // Texas has no record for the place in the line: waiting in it asks the server nothing, the seat's room load does.
        Assert.Subset(
            new HashSet<Type> { typeof(PROTOCOL_C2G_KEEP_ALIVE_NTF), typeof(PROTOCOL_C2TH_SPREAD_CARD_RESP), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2TH_CARD_LIST_REQ) },
            house.Sent().Skip(reserved).Select(r => r.GetType()).ToHashSet());
        house.PlayUntil(() => Panel.ObserveModeType == EObserveModeType.Observe_Res, "the panel offering to watch", TimeSpan.FromSeconds(10));

        Press(Panel.buttonObserveReservation);
        // I came in first of the humans, so I am the room master: a box asks whether to give that up.
        if (house.Rig.Screens.Boxes.LastOrDefault() is { } box)
        {
            box.calls[1]!();
        }

        house.PlayUntil(() => Panel.ObserveModeType == EObserveModeType.Observe_Res_Cancel || table.isObserveMode, "the move to watching reserved", TimeSpan.FromSeconds(30));
        house.PlayUntil(() => table.isObserveMode, "watching again after the hand", ChairBound);
        Assert.Null(table.MyPlayer);
        Assert.Contains(Panel.ObserveModeType, new[] { EObserveModeType.Join, EObserveModeType.Join_Res });
        Assert.Single(house.Log.Records<PROTOCOL_C2TH_PLAY_JOIN_REQ>());
        Assert.Single(house.Log.Records<PROTOCOL_C2TH_PLAY2OBSERVER_REQ>());
    }

    private static void Press(Platform.UI.Controls.Button? button)
    {
        Assert.True(button is { Node.ActiveInHierarchy: true }, $"the watch panel does not offer {button?.Node.Name}");
        button!.Click();
    }
}
