/*
 * Covers how a chip hold'em room list turns into a seat: either a listed room is joined or a new
 * 9-seat room is set up. The first test hands a made-up answer straight to HoldemAutoSeat.Seat
 * with queued random draws, so each branch can be forced. The second goes through the lobby
 * request and a directory, where the channel asked for decides between seating and listing.
 */
using Client.Lobby;
using Client.Rooms;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Rooms;

public sealed class HoldemAutoSeatTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public HoldemAutoSeatTests() => head = rig.Shell.Start();

    public void Dispose() => rig.Dispose();

    /// <summary>Create draw or not, members of each listed room (of 6 seats), the draws, then the room id, whether the table makes the room, its seats and the channel chosen.</summary>
    public static TheoryData<string, bool, int[], int[], string, bool, int, uint> Cases => new()
    {
        { "an empty list creates a 9-seat room", true, [], [], "create", false, 9, 0 },
        { "case a joins a drawn free room when r is 11", true, [2, 6], [11, 0], "r0", false, 6, 0 },
        { "case a opens a room when r is 10", true, [2, 6], [10, 0], "create", false, 9, 0 },
        { "case a opens a room for a drawn full room", true, [2, 6], [50, 1], "create", false, 9, 0 },
        { "case b joins any drawn free room", false, [6, 3], [1], "r1", false, 6, 42 },
        { "case b creates at the table for a drawn full room", false, [6, 3], [0], "kept", true, 9, 42 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_chip_hold_em_auto_seat_joins_or_creates(string because, bool createDraw, int[] members, int[] draws, string roomId, bool tableCreates, int seats, uint chosen)
    {
        // A marker value: finding it afterwards means the seating left the room id alone.
        rig.Shell.Game.roomID = "kept";
        // Draws are used up in order. With the create draw the first is r, where 10 still creates
        // and 11 joins, and the second is the index of the room.
        foreach (var draw in draws)
        {
            rig.Random.Draws.Enqueue(draw);
        }

        var answer = new PROTOCOL_HTL2C_ROOM_LIST_RESP
        {
            m_GameType = eGameType.TexasHoldem,
            m_SubType = eGameSubType.Normal,
            m_RoomInfoID = 42,
            m_vRooms = [.. members.Select((m, i) => new CRoomData4ListEx { m_RoomId = $"r{i}", m_iMemberCount = m, m_iMaxMember = 6, m_Channel = 42 })],
        };

        HoldemAutoSeat.Seat(head, rig.Lobby, answer, createDraw);

        Assert.True(roomId == rig.Shell.Game.roomID, because);
        Assert.Equal((tableCreates, seats, chosen, 42u), (rig.Lobby.m_isHoldemCreateRoom, rig.Shell.Game.etc_roommake_info.m_nMaxMember, rig.Lobby.m_SelectTexasHoldemChannelID, rig.Lobby.Current_ID));
        // Checks the upper bounds asked of the random source. An empty list draws nothing, and
        // with the create draw the room index is drawn even when r already decided to create.
        Assert.Equal(members.Length == 0 ? [] : createDraw ? [100, members.Length] : new[] { members.Length }, rig.Random.Bounds);
    }

    [Fact]
    public void A_chip_hold_em_list_naming_a_channel_seats_while_one_for_every_channel_is_listed()
    {
        head.Is_req_out_holdem = false;
        rig.Directory.Add(eGameType.TexasHoldem, eGameSubType.Normal, new CRoomData4ListEx { m_RoomId = "r7", m_iMemberCount = 1, m_iMaxMember = 9, m_Channel = 4 });

        // Channel 0 asks for all channels, so the answer is only stored.
        rig.Lobby.ReqGameRoomList(eGameType.TexasHoldem, eGameSubType.Normal, 0, false, true);
        // Waiting for the stored room as well as the finished request makes the empty room id
        // below mean "listed, not seated" rather than "not answered yet".
        Assert.True(rig.RunUntil(() => !rig.Lobby.REQ_HTTP_ReqGameRoomList_running && Room_Info_Ctrl.instance!.SAVE_Info_this.Count == 1));
        Assert.Equal("", rig.Shell.Game.roomID);

        rig.Lobby.ReqGameRoomList(eGameType.TexasHoldem, eGameSubType.Normal, 4, false, true);
        Assert.True(rig.RunUntil(() => rig.Shell.Game.roomID == "r7"));
    }
}
