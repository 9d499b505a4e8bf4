using Client.Games.Holba;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Util;

namespace Client.Tests.Games.Holba;

/// <summary>The end of the stay by every leave state, and what leaving itself does to the link and the room buttons.</summary>
public sealed class ExitTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public ExitTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    public static TheoryData<eRoomLeaveState, bool, bool> LeaveStates => new()
    {
        { eRoomLeaveState.ReserveLeave, false, false },
        { eRoomLeaveState.CancelLeave, false, false },
        { eRoomLeaveState.CompleteLeave, false, false },
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, false, false },
        { eRoomLeaveState.ForceLeaveUserNotControl, false, false },
        { eRoomLeaveState.PlayerCountZero, true, false },
        { eRoomLeaveState.Kicked, false, true },
        { eRoomLeaveState.ForceLeave, false, false },
    };

    /// <summary>Only the room everyone left asks first; every other state ends the table at once, a kick marked for the lobby to say so.</summary>
    [Theory]
    [MemberData(nameof(LeaveStates))]
    public void Each_leave_state_ends_the_table_at_once_but_an_empty_rooms_which_asks_first(eRoomLeaveState state, bool asks, bool kicked)
    {
        NetworkManager.Instance!.isKickedGame = false;

        table.ExitGame(state);

        Assert.True(rig.Link.m_Complete_Leave_Safe);
        Assert.Equal((asks ? 1 : 0, kicked), (rig.Screens.Boxes.Count, NetworkManager.Instance.isKickedGame));
        if (asks)
        {
            rig.Screens.Boxes[0].calls[0]!();
        }

        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby");
    }

    [Fact]
    public void Leaving_closes_the_link_and_switches_both_room_buttons_off()
    {
        var screen = table.uiManager!;
        Assert.True(screen.IsExitButtonEnabled);

        table.GameExit();

        Assert.Equal((false, false), (screen.IsExitButtonEnabled, screen.IsChangeButtonEnabled));
        rig.Pump(() => rig.Link.state != Tcp_Manager.ClientState.CONNECTED, "the link closed");
    }
}
