/*
 * Follows RoomData_Load, the routine that loads a room again, through its waits. Its opening part
 * runs as soon as it is started and clears the seats; the requests go out as time is passed. The
 * tests play the server by setting the flags its answers would set, and compare the messages sent
 * since the start. Before the deal the room information is enough, while after it the card list is
 * awaited too.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The room loaded again from the server: seats cleared, the room asked for and awaited, the hands too once dealt, the join completed again.</summary>
public sealed class RoomReloadTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Raises the flags a reload has to lower, then starts the routine. The player list is set only
    /// after the routine's opening part has run, so that part cannot alter it; its entries are
    /// blank because their number is what varies.
    /// </summary>
    private badugi_manager Reloading(eRoundState state, int players)
    {
        var table = rig.Start();
        rig.Seat(0);
        table.User[3].SetPlayUser("KR", 5_000, "p4", 4, true, new badugi_manager.CB_GameRoomManager(), false, 104, false, false, 0, false, false);
        table.RoundState = state;
        table.m_Me_Join = true;
        table.m_isReSet = true;
        table.m_Result_JoinCheck = true;
        table.StartRoutine(table.RoomData_Load(), nameof(badugi_manager.RoomData_Load));
        table.m_PlayerInfoList = [.. Enumerable.Range(0, players).Select(_ => new CRoomUserData())];
        return table;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Before_the_deal_the_room_information_alone_completes_the_join_again(int players)
    {
        var table = Reloading(eRoundState.Wait, players);
        // Marks the end of the record so far, so messages sent while the table was set up are not
        // counted.
        int before = rig.Entries.Count;

        Assert.Equal((false, false), (table.ReadRoomInfo, table.m_Result_JoinCheck));
        Assert.All(table.User, seat => Assert.Equal(0, seat.User_Seq));
        Assert.Empty(rig.SentAfter(before));
        rig.Pass(0.1f);
        Assert.IsType<PROTOCOL_C2G_ROOM_INFO_REQ>(Assert.Single(rig.SentAfter(before)));

        // The room-information answer seats everyone again, the player among them, and marks the room read.
        rig.Seat(0);
        // Lowered again after seating, to prove that a full second passes without another message
        // until the room is marked read.
        table.ReadRoomInfo = false;
        rig.Pass(1f);
        Assert.Single(rig.SentAfter(before));
        table.ReadRoomInfo = true;
        rig.Pass(1f);

        // The ready request follows the join notice only here, where no game is running.
        Assert.Equal([typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)],
            rig.SentAfter(before).Select(record => record.GetType()));
        Assert.True(table.m_GameJoinSuccess && table.m_Complete_JoinRoom_Raw && table.m_AlluiClear);
        Assert.False(table.m_Me_Join || table.m_isReSet);
        Assert.True(table.obj_Ui_Popup!.FindChild("wait")!.ActiveSelf);
    }

    [Fact]
    public void After_the_deal_the_hands_are_asked_for_and_awaited_before_the_join_is_completed_again()
    {
        var table = Reloading(eRoundState.SecondBetting, 2);
        int before = rig.Entries.Count;
        rig.Pass(0.1f);
        table.ReadRoomInfo = true;
        rig.Pass(1f);

        // The join notice is held back and the drawing stays incomplete until the hands have come.
        Assert.Equal([typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2LB_CARD_LIST_REQ)], rig.SentAfter(before).Select(record => record.GetType()));
        Assert.False(rig.Link.Manager.m_drawingCompleted);

        // The card list's answer deals the hands again and ends the re-join.
        table.m_Me_Join = false;
        table.m_isReSet = false;
        rig.Pass(0.3f);

        Assert.Equal(typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), rig.SentAfter(before)[2].GetType());
        // Exactly three messages: a game in progress gets no ready request, and the waiting mark
        // stays hidden.
        Assert.Equal(3, rig.SentAfter(before).Count);
        Assert.False(table.m_AlluiClear);
        Assert.True(table.m_GameJoinSuccess);
        Assert.False(table.obj_Ui_Popup!.FindChild("wait")!.ActiveSelf);
    }
}
