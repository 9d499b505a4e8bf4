/*
 * Pins down the Holba controller's own state, first on a bare GameManagerHolba and then on tables
 * that HolbaRig brings up through a client host. The bare tests read construction values and the
 * starting-hand table. The rig tests step the host frame by frame and look at ticked objects, the
 * camera pose, or the leave requests that reached the game server. JoinRoad is enough for ticks
 * and camera, while the exit tests take JoinedTable, since an exit depends on the room being
 * drawn. The two nested helpers serve the tick test and the angle comparison.
 */
using System.Numerics;
using Client.Games.Holba;
using Client.Games.Holdem;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Platform.Input;

namespace Client.Tests.Games.Holba;

/// <summary>The Holba controller's own state: its construction values, the starting-hand scores, its tick lists, the camera pose and the exit request's guards.</summary>
public sealed class ControllerTests
{
    [Fact]
    public void A_new_controller_waits_for_a_seven_seat_room_with_every_list_empty()
    {
        var table = new GameManagerHolba();

        Assert.Equal((7, 5, string.Empty, string.Empty), (table.m_iMaxMember, table.openCardTime, table.room_id, table.m_CurrentRoomID));
        Assert.Equal((0L, false, false, 0), (table.myPlayerSeq, table.m_Join_Room_Draw_Check, table.isObserveMode, table.m_iChar_offset));
        Assert.Empty(table.userDatas);
        Assert.Empty(table.SitPlayerIndexList);
        Assert.Empty(table.LivePlayerSeqList);
        Assert.Empty(table.spreadCardPlayerIndexList);
        Assert.Empty(table.joinPlayerQueue);
        Assert.Equal(CommonDefineOption1, table.battingOption);
    }

    private static Client.Net.CommonDefine.eBattingOption CommonDefineOption1 => Client.Net.CommonDefine.eBattingOption.option_1;

    /// <summary>
    /// The rows hold 5 + 5 + 6 + 8 + 18 + 9 + 17 + 16 = 84 different keys, the same number the
    /// count test demands, so the two tests together leave no room for an unlisted hand. A trailing
    /// s marks a suited hand and changes the score: AKs is 10, AK is 9.
    /// </summary>
    public static TheoryData<int, string[]> Scores => new()
    {
        { 10, ["AA", "KK", "QQ", "JJ", "AKs"] },
        { 9, ["TT", "AQs", "AJs", "AK", "KQs"] },
        { 8, ["ATs", "KJs", "AQ", "99", "QJs", "KTs"] },
        { 7, ["88", "QTs", "A9s", "AJ", "JTs", "KQ", "A8s", "AT"] },
        { 6, ["K9s", "A7s", "KJ", "A5s", "Q9s", "T9s", "77", "J9s", "A6s", "QJ", "A4s", "KT", "QT", "A3s", "K8s", "JT", "A2s", "Q8s"] },
        { 5, ["T8s", "K7s", "98s", "66", "J8s", "A9", "K6s", "K5s", "A8"] },
        { 4, ["87s", "97s", "K4s", "Q7s", "T7s", "K9", "J7s", "T9", "55", "Q6s", "Q9", "K3s", "J9", "A7", "Q5s", "A5", "K2s"] },
        { 3, ["Q4s", "A6", "T6s", "J6s", "A4", "J5s", "K8", "Q3s", "44", "T8", "A3", "J8", "Q8", "K7", "A2", "K6"] },
    };

    [Theory]
    [MemberData(nameof(Scores))]
    public void The_starting_hand_table_scores_each_named_hand(int score, string[] keys)
    {
        var table = new GameManagerHolba().PoketRankDict;

        Assert.All(keys, key => Assert.Equal(score, table[key]));
    }

    [Fact]
    public void The_starting_hand_table_names_84_hands_and_no_other()
    {
        var table = new GameManagerHolba().PoketRankDict;

        Assert.Equal(84, table.Count);
        Assert.False(table.ContainsKey("72"));
        // Keys carry the higher rank first, so a lookup has to order the two cards before it asks.
        Assert.False(table.ContainsKey("KA"));
    }

    [Fact]
    public void An_object_added_during_the_frame_tick_is_ticked_in_that_same_frame()
    {
        using var rig = new HolbaRig();
        var table = rig.JoinRoad();
        var late = new Counting();
        // The late object joins from inside the adder's own tick, so the list grows while it is
        // being walked.
        var adder = new Counting { OnTick = () => table.AddUpdate(late) };
        table.AddUpdate(adder);

        rig.Net.Host.Step(1);

        Assert.Equal((1, 1), (adder.Ticks, late.Ticks));
        // Both must be removed before the next step: the adder would otherwise add the late object
        // again on its second tick.
        table.RemoveUpdate(adder);
        table.RemoveUpdate(late);
        rig.Net.Host.Step(1);
        Assert.Equal((1, 1), (adder.Ticks, late.Ticks));
    }

    [Fact]
    public void The_table_camera_is_posed_under_the_tables_anchor_with_the_holdem_field_of_view()
    {
        using var rig = new HolbaRig();
        var table = rig.JoinRoad();

        var camera = table.gameSystem!.MainCamera!;
        Assert.Same(table.tableObj!.mainCameraTrans, camera.Node.Parent);
        Assert.Equal((new Vector3(0f, 4.2f, 4.3f), 32f), (table.tableObj.mainCameraTrans!.Transform.LocalPosition, camera.FieldOfView));
        // The angles are compared by distance within 0.01, so float rounding in the rotation does
        // not fail the test.
        Assert.Equal(new Vector3(50f, 180f, 0f), table.tableObj.mainCameraTrans.Transform.LocalEulerAngles, new Vector3Tolerance(0.01f));
        Assert.Equal(32f, table.gameSystem.ParticleCamera!.FieldOfView);
    }

    [Fact]
    public void The_back_key_sends_one_leave_request_a_second_and_none_while_the_exit_button_is_off_or_the_chair_popup_is_open()
    {
        using var rig = new HolbaRig();
        var table = rig.JoinedTable();

        PressBack(rig);
        // This press comes three frames after the first, well inside the second during which a
        // repeat is held back.
        PressBack(rig);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == 1, "the first leave");

        // Ninety frames are a second and a half, so the repeat guard has run out and the silence
        // below can only come from the button and the popup.
        rig.Net.Host.Step(90);
        table.uiManager!.ActiveButtonExitRoom(false);
        PressBack(rig);
        table.uiManager.ActiveButtonExitRoom(true);
        table.uiManager.chairChangePopup = new Platform.Core.Node("chair");
        PressBack(rig);
        // The wait is expected to run its full 300 ms; it gives a wrongly sent request time to
        // reach the server before the count is read.
        rig.Net.RunUntil(() => rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count > 1, TimeSpan.FromMilliseconds(300));
        Assert.Single(rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>());

        // The popup stays assigned and is only switched off, so the guard has to look at its
        // active state and not just at its presence.
        table.uiManager.chairChangePopup.SetActive(false);
        PressBack(rig);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == 2, "the second leave a second later");
    }

    [Fact]
    public void An_exit_before_the_room_is_drawn_or_after_the_stay_ended_sends_nothing()
    {
        using var rig = new HolbaRig();
        var table = rig.JoinedTable();
        table.m_Join_Room_Draw_Check = false;
        table.TryGameExit();
        // The drawn flag is restored so that the missing room id alone has to stop the second
        // exit.
        table.m_Join_Room_Draw_Check = true;
        table.m_CurrentRoomID = null;
        table.TryGameExit();
        rig.Net.Host.Step(3);

        Assert.Empty(rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>());
    }

    /// <summary>
    /// Holds the key for one frame and leaves it up for two, so each call is a fresh press and
    /// costs three frames.
    /// </summary>
    private static void PressBack(HolbaRig rig)
    {
        rig.Net.Host.PressKey(Key.Escape);
        rig.Net.Host.Step(1);
        rig.Net.Host.ReleaseKey(Key.Escape);
        rig.Net.Host.Step(2);
    }

    private sealed class Counting : IUpdate
    {
        public int Ticks { get; private set; }

        public Action? OnTick { get; init; }

        public void OnUpdate(float dt)
        {
            Ticks++;
            OnTick?.Invoke();
        }
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
