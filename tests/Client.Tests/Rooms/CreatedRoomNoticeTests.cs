/*
 * Drives the created-room notice: its list of lines, the alarm bell and the sliding window. The
 * constructor writes and loads a small hold'em table, builds the notice from bare nodes and closes
 * it without animation, so every test starts from a shut window. Tests then add notices or open
 * and close the window, move time on with Seconds, and read positions, colours and flags. A
 * hand-ranking double lets a test decide when the other window has finished closing.
 */
using System.Numerics;
using Client.Rooms;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class CreatedRoomNoticeTests : IDisposable
{
    private static readonly Color4 Yellow = Color4.FromBytes(255, 235, 4);
    private static readonly DateTime At = new(2026, 5, 1, 9, 8, 7);
    private readonly RoomsRig rig = new();
    private readonly create_RoomNotify notice;

    public CreatedRoomNoticeTests()
    {
        // The largest gold hold'em base bet is 5,000; the chip row above it does not count.
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (1, 1_000UL, 0, 1, 2), (2, 5_000UL, 0, 1, 2), (3, 90_000UL, 0, 1, 0));
        // Must follow the writing of the table, because the yellow threshold of the line tests
        // comes from its rows.
        rig.LoadTables();
        var root = rig.Shell.World.CreateRoot("create_RoomNotify");
        notice = root.AddBehaviour<create_RoomNotify>();
        notice.tfRoot = Child(root, "window");
        notice.tfCreateBody = Child(notice.tfRoot, "body");
        notice.objRoomAlarmOn = Child(root, "on");
        notice.objRoomAlarmOff = Child(root, "off");
        // Serves as the line prefab: every call builds a new node with its own time and text
        // labels, so lines share nothing.
        notice.prefCreateRoomUnit = parent =>
        {
            var unit = Child(parent, "line").AddBehaviour<create_RoomNotifyUnit>();
            unit.labelCreateRoomTime = Child(unit.Node, "time").AddBehaviour(new Label());
            unit.labelCreateRoom = Child(unit.Node, "text").AddBehaviour(new Label());
            return unit;
        };
        // Puts the window at its closed position, x = -500, before a test begins; this has to come
        // after the window node has been assigned.
        notice.Hide(null, true);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Creates the node as a root of the parent's world and then moves it under the parent.
    /// </summary>
    private static Node Child(Node parent, string name)
    {
        var node = parent.World!.CreateRoot(name);
        node.SetParent(parent);
        return node;
    }

    private void Seconds(float seconds) => rig.Shell.Lobby.Net.StepSeconds(seconds);

    [Fact]
    public void The_eleventh_notice_drops_the_oldest_and_the_rest_move_up()
    {
        // Eleven notices are stamped 09:08:07 to 09:08:17. The list holds ten, so the first goes
        // and 09:08:08 becomes the top line.
        for (var i = 0; i < 11; i++)
        {
            notice.AddCreateRoomNotify(eGameType.TexasHoldem, eGameSubType.GoldGame, (ulong)(i + 1), At.AddSeconds(i));
        }

        Assert.Equal(10, notice.roomAlarmList.Count);
        Assert.Equal("09:08:08", notice.roomAlarmList[0].LabelCreateRoomTime!.Text);
        // Lines sit 94 units apart going down, from 0 for the oldest to -846 for the tenth; a list
        // that dropped a line without moving the rest would start at -94.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => -94f * i), notice.roomAlarmList.Select(l => l.Node.Transform.LocalPosition.Y));
    }

    /// <summary>Game and seed, then the game's name in the line and whether the line is yellow.</summary>
    public static TheoryData<eGameType, ulong, string, bool> Lines => new()
    {
        { eGameType.TexasHoldem, 5_000, "홀덤", true },
        { eGameType.TexasHoldem, 7_000, "홀덤", true },
        { eGameType.TexasHoldem, 4_999, "홀덤", false },
        { eGameType.BadugiHoldem, 1, "게임", true },
        { eGameType.SevenPoker, 0, "7포커 골드모드", true },
        { eGameType.LowBadugi, 0, "바둑이 골드모드", true },
        { eGameType.HighLow, 0, "하이로우 골드모드", true },
    };

    /// <summary>
    /// For hold'em the limit is inclusive: 5,000 is yellow and 4,999 white. That 7,000 is yellow as
    /// well shows the 90,000 chip row is left out of the maximum.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_names_the_game_and_is_yellow_from_the_largest_gold_seed(eGameType game, ulong seed, string name, bool yellow)
    {
        notice.AddCreateRoomNotify(game, eGameSubType.GoldGame, seed, At);

        var line = Assert.Single(notice.roomAlarmList);
        // Only the two ends of the text are compared; how the seed amount between them is
        // formatted is not checked here.
        Assert.EndsWith($"] {name} 방 생성", line.LabelCreateRoom!.Text, StringComparison.Ordinal);
        Assert.StartsWith("[시드골드: ", line.LabelCreateRoom.Text, StringComparison.Ordinal);
        Assert.Equal(yellow ? Yellow : Color4.White, line.LabelCreateRoom.Color);
        Assert.Equal("09:08:07", line.LabelCreateRoomTime!.Text);
    }

    /// <summary>
    /// Follows the bell through one swing: tilted by 10 to 15 degrees after 0.05 seconds, upright
    /// with its tween stopped by 0.55. Opening the window then clears the alarm, and a notice
    /// arriving while it is open does not raise it again.
    /// </summary>
    [Fact]
    public void A_notice_while_closed_swings_the_bell_once_and_opening_quiets_it()
    {
        notice.AddCreateRoomNotify(eGameType.TexasHoldem, eGameSubType.GoldGame, 1, At);
        Assert.True(notice.IsActiveRoomAlarmOn && !notice.objRoomAlarmOff!.ActiveSelf);
        Seconds(0.05f);
        Assert.InRange(Angle(), 10f, 15.01f);
        Seconds(0.5f);
        Assert.Equal(0f, Angle(), 2);
        Assert.False(notice.tweenAlarm!.IsPlaying);

        notice.OnClickRoomAlarm();
        Seconds(0.02f);
        Assert.False(notice.IsActiveRoomAlarmOn);
        notice.AddCreateRoomNotify(eGameType.TexasHoldem, eGameSubType.GoldGame, 1, At);
        Assert.False(notice.IsActiveRoomAlarmOn);
    }

    /// <summary>
    /// Turns the bell's quaternion into degrees about the z axis, between -180 and 180. For a 15
    /// degree tilt W is about 0.991 and Z 0.131, so the arguments are about 0.259 and 0.966, the
    /// sine and cosine of 15 degrees.
    /// </summary>
    private float Angle()
    {
        var q = notice.objRoomAlarmOn!.Transform.LocalRotation;
        return MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z)))) * 180f / MathF.PI;
    }

    [Fact]
    public void The_window_slides_open_and_shut_and_ignores_presses_while_sliding()
    {
        var closed = 0;
        notice.OnClickRoomAlarm();
        // Were this second press not ignored, it would close the window again and IsOpen would be
        // false.
        notice.OnClickRoomAlarm();
        Assert.True(notice.IsOpen);
        Seconds(0.4f);
        Assert.Equal((0f, true), (notice.tfRoot!.Transform.LocalPosition.X, notice.tfRoot.ActiveSelf));

        notice.Hide(() => closed++, false);
        // Comes during the closing slide and must be dropped. At 0.1 seconds the window is already
        // counted as closed but still visible, and the completion has not run; it runs once, when
        // the slide ends.
        notice.Show();
        Seconds(0.1f);
        Assert.True(notice.tfRoot.ActiveSelf && !notice.IsOpen && closed == 0);
        Seconds(0.3f);
        Assert.Equal((-500f, false, 1), (notice.tfRoot.Transform.LocalPosition.X, notice.tfRoot.ActiveSelf, closed));
    }

    [Fact]
    public void An_instant_hide_moves_and_hides_at_once_without_the_completion()
    {
        notice.Show();
        Seconds(0.4f);
        var called = false;
        notice.Hide(() => called = true, true);
        Assert.Equal((-500f, false, false, false), (notice.tfRoot!.Transform.LocalPosition.X, notice.tfRoot.ActiveSelf, notice.IsOpen, called));

        // Hiding an already hidden window must leave it at -500 rather than shift it by another
        // 500.
        notice.Hide(null, true);
        Assert.Equal(new Vector3(-500f, 0f, 0f), notice.tfRoot.Transform.LocalPosition);
    }

    /// <summary>
    /// With the ranking window open, Show only asks it to hide and passes on a callback. The notice
    /// stays closed until the test invokes that callback, and then needs its own slide time to
    /// reach x = 0.
    /// </summary>
    [Fact]
    public void Opening_over_an_open_hand_ranking_window_waits_for_its_slide_to_close()
    {
        var ranking = new HandRanking { IsOpen = true };
        notice.handRanking = ranking;

        notice.Show();
        Assert.False(notice.IsOpen);
        ranking.Completed!();
        Seconds(0.35f);

        Assert.True(notice.IsOpen);
        Assert.Equal(0f, notice.tfRoot!.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_closed_hand_ranking_window_lets_the_notice_open_at_once()
    {
        notice.handRanking = new HandRanking();

        notice.Show();

        Assert.True(notice.IsOpen);
    }

    /// <summary>
    /// Hide reports the window closed at once but keeps the callback instead of running it, so the
    /// test controls when the slide counts as finished. Completed stays null until Hide is called.
    /// </summary>
    private sealed class HandRanking : Client.Services.IHandRankingWindow
    {
        public bool IsOpen { get; set; }

        public Action? Completed { get; private set; }

        public void Hide(Action completed)
        {
            IsOpen = false;
            Completed = completed;
        }
    }
}
