using System.Diagnostics;
using Client.Framework;
using Client.Games.Holba;
using Client.Tests.Framework.Support;
using Client.Lobby;
using Client.Tests.Games.Holba.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Holba;

/// <summary>
/// A newcomer who does not play at a house Holba room, headless, at four times a person's pace: the window minimised
/// through his turn keeps his seat while the house runs the turn out, and three hands sat out in a row bring the box
/// that he was put out, whose button takes him to the lobby.
/// </summary>
public sealed class SitOutRoadTests : IDisposable
{
    private const string HousePeer = "house-BadugiHoldem";

    private readonly string data = Directory.CreateTempSubdirectory("holba-sitout-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_paused_through_his_turn_keeps_his_seat_and_three_hands_sat_out_put_him_out_to_the_lobby()
    {
        using var house = HolbaHouseRoad.Hurried(data, 4);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        var table = HolbaHouseRoad.Seated(rig, house, "holbaaway", "자리비움", "1-1");
        var wall = new FixedClock(DateTimeOffset.UtcNow, FixedClock.Korea);
        rig.World.WallClock = new Platform.Time.WallClock(wall);

        // Away through his whole betting turn (16 s of the house's, 4 s here), back before 10 s of his own clock.
        Assert.True(WindowPace.Until(rig, () => table.isMyturn && table.m_CurrentRoundState is > eBadugiHoldemRoundState.Start and < eBadugiHoldemRoundState.Result, TimeSpan.FromSeconds(90)), "no betting turn of mine came");
        rig.Host.Loop.NotifyPause(true);
        var away = Stopwatch.StartNew();
        WindowPace.Until(rig, () => away.Elapsed > TimeSpan.FromSeconds(7), TimeSpan.FromSeconds(10));
        wall.UtcNow += TimeSpan.FromSeconds(8);
        rig.Host.Loop.NotifyPause(false);
        Assert.True(WindowPace.Until(rig, () => table.m_Join_Room_Draw_Check, TimeSpan.FromSeconds(20)), "the table was not drawn again");
        Assert.NotNull(table.MyPlayer);
        Assert.Empty(house.Log.Records<PROTOCOL_C2BH_BETTING_RESP>(HousePeer));

        // Nothing more played: the end of the third hand sat out puts him out, and the box's button leads to the lobby.
        Node? button = null;
        Assert.True(WindowPace.Until(rig, () => (button = PutOutBoxButton(rig)) is not null, TimeSpan.FromSeconds(180)), "he was not put out");
        rig.Click(button!);
        Assert.True(WindowPace.Until(rig, () => GameManagerHolba.Instance is null && Renewal_Head.instance is not null, TimeSpan.FromSeconds(30)), "the lobby did not come back");
        Assert.Empty(house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>(HousePeer));
    }

    /// <summary>The one button of the box that says he was put out for sitting out, while it stands.</summary>
    private static Node? PutOutBoxButton(StartupRig rig)
    {
        foreach (var group in rig.World.Roots.SelectMany(root => root.FindDescendants(PopupNames.ButtonGroup(1))).Where(g => g.ActiveInHierarchy))
        {
            for (var box = group.Parent; box is not null; box = box.Parent)
            {
                if (box.FindDescendant(PopupNames.Body)?.GetBehaviour<Label>()?.Text == "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다.")
                {
                    return group.GetChild(0);
                }
            }
        }

        return null;
    }
}
