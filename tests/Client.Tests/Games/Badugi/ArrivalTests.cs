/*
 * Hands room notices to a Badugi table and checks who ends up in which seat. The constructor
 * builds a table that has finished joining, with the player on chair 1 and the round at Wait, and
 * each test feeds it a Notice made of Entry records. A notice takes effect only while
 * m_Complete_JoinRoom_Raw is true, which one test turns off to see the notice held back.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The room notice: the room's players now, and each newcomer seated at his chair with his panel.</summary>
public sealed class ArrivalTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public ArrivalTests()
    {
        table = rig.Start();
        rig.Seat(0);
        table.m_PlayerInfoList = [Entry(BadugiTableRig.PlayerSeq, 1)];
        table.room_Data = new CLowBadugiRoomData { m_eRoundState = eRoundState.Wait };
        table.RoundState = eRoundState.Wait;
        table.m_Complete_JoinRoom_Raw = true;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The sequence goes into both halves of the record and makes the nickname, so 77 is "p77" in
    /// each.
    /// </summary>
    private static CRoomUserData Entry(long seq, int chair) => new()
    {
        m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq, m_iChair = chair, m_sNickname = "p" + seq, m_GameMoney = 50_000, m_sNation = "kr", m_CardExchangeCountList = [] },
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq, m_sNickname = "p" + seq },
    };

    /// <summary>
    /// The total is the number of entries passed in, whether or not their chairs exist.
    /// </summary>
    private static PROTOCOL_G2C_ROOM_NTF Notice(params CRoomUserData[] players) => new()
    {
        m_RoomData = new CLowBadugiRoomData { m_iMaxMember = 5, m_iTotalPlayerCount = players.Length, m_eRoundState = eRoundState.Wait },
        m_ChangePlayer = [.. players],
    };

    [Fact]
    public void A_newcomer_takes_the_seat_of_his_chair_with_his_panel_and_the_room_counts_him()
    {
        rig.Handle(Notice(Entry(BadugiTableRig.PlayerSeq, 1), Entry(77, 3)));

        // Chairs count from 1 and the player on chair 1 holds seat 0, so chair 3 is index 2.
        var seat = table.User[2];
        Assert.Equal((77L, "p77", 3), (seat.User_Seq, seat.User_Name, seat.turn_ID));
        Assert.NotNull(table.User_UI[2].Player_UI_Area);
        Assert.Equal("p77", table.User_UI[2].player_info!.FindChild("username")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        Assert.Equal((2, 5), (table.room_Data.m_iMemberCount, table.room_Data.m_iMaxMember));
        // A second notice naming him again seats nobody anew.
        var panel = table.User_UI[2].Player_UI_Area;
        rig.Handle(Notice(Entry(BadugiTableRig.PlayerSeq, 1), Entry(77, 3)));
        Assert.Same(panel, table.User_UI[2].Player_UI_Area);
    }

    [Fact]
    public void A_notice_waits_until_the_room_is_loaded()
    {
        table.m_Complete_JoinRoom_Raw = false;
        rig.Handle(Notice(Entry(BadugiTableRig.PlayerSeq, 1), Entry(77, 3)));
        rig.Pass(0.5f);
        Assert.Equal(0, table.User[2].User_Seq);

        // The notice is not sent again: the one held back must apply once the flag turns true.
        table.m_Complete_JoinRoom_Raw = true;
        rig.Pass(0.2f);

        Assert.Equal(77, table.User[2].User_Seq);
    }

    /// <summary>
    /// The table has chairs 1 to 5, so 0 and 6 lie just outside either end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void A_newcomer_at_a_chair_off_the_table_takes_no_seat_and_is_logged_while_the_rest_of_the_notice_applies(int chair)
    {
        rig.Handle(Notice(Entry(BadugiTableRig.PlayerSeq, 1), Entry(66, chair), Entry(77, 3)));

        Assert.Equal([0L, 77L, 0L, 0L], table.User.Skip(1).Select(seat => seat.User_Seq));
        Assert.Equal(BadugiTableRig.PlayerSeq, table.User[0].User_Seq);
        // The count is the notice's own total, so it includes the player who got no seat.
        Assert.Equal(3, table.room_Data.m_iMemberCount);
        Assert.Contains(rig.Link.Log.Entries, entry => entry.Line.Contains($"chair {chair}", StringComparison.Ordinal));
    }
}
