/*
 * Checks which box the table shows when the server refuses a join, a move or an observer join. A
 * result code goes in through the rig as a received record, and the table's Calls and Popups tell
 * which kind of box opened and with what text. Codes that have no box must bypass the table and
 * raise the manager's packet error flag instead.
 */
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The boxes of a refused join, move or observer join: the stay and leave boxes by code, and the join that succeeds without a room.</summary>
public sealed class NetworkPopupTests : IDisposable
{
    private readonly TournamentLinkRig rig = new();

    public NetworkPopupTests() => rig.WithTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last column is the method the table must be asked for: ShowGamePopup, or
    /// ShowExitGamePopup for the box that leads out of the game. The line breaks in the texts are
    /// part of the comparison.
    /// </summary>
    public static TheoryData<eResult_Game, string, string> Boxes => new()
    {
        { eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, "금액이 부족하여 입장할 수 없습니다.", "ShowGamePopup" },
        { eResult_Game.ERR_TMT_NEED_LOGIN, "토너먼트에 다시 입장해 주세요.", "ShowExitGamePopup" },
        { eResult_Game.ERR_TMT_ALREADY_MEMBER, "이미 참가 등록되어 있습니다.", "ShowGamePopup" },
        { eResult_Game.ERR_TMT_NOT_FIND_MEMBER, "유저 정보를 확인할 수 없습니다.\r\n다시 확인해 주세요.", "ShowExitGamePopup" },
        { eResult_Game.ERR_TMT_WRONG_STATUS, "실패하였습니다.\r\n다시 시도해주세요.", "ShowExitGamePopup" },
        { eResult_Game.ERR_TMT_MAX_MEMBER, "인원이 가득 찼습니다.", "ShowGamePopup" },
        { eResult_Game.ERR_TMT_OUTED_MEMBER, "경기 종료 후에는 다시\r\n입장할 수 없습니다.", "ShowExitGamePopup" },
        { eResult_Game.ERR_TMT_NOT_FIND_ROOM, "존재하지 않는 방입니다.\r\n다시 확인해 주세요.", "ShowExitGamePopup" },
        { eResult_Game.ERR_TMT_WRONG_DATA, "잘못된 요청입니다.", "ShowGamePopup" },
        { eResult_Game.ERR_TMT_GIVENUP_USER, "기권한 게임입니다.\r\n다른 게임을 이용해주세요.", "ShowExitGamePopup" },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Each_refusal_of_a_join_move_or_observer_join_shows_its_box_titled_notice(eResult_Game result, string body, string box)
    {
        // The three records go to the same table one after another, so a code that one of the
        // handlers maps differently breaks the run of three equal calls.
        rig.Receive(new PROTOCOL_TG2C_JOIN_RESP { m_eResult = result });
        rig.Receive(new PROTOCOL_TG2C_MOVE_NTF { m_eResult = result });
        rig.Receive(new PROTOCOL_TG2C_OBSERVE_JOIN_RESP { m_eResult = result });

        Assert.Equal([box, box, box], rig.Table.Calls);
        Assert.All(rig.Table.Popups, popup => Assert.Equal(("알림", body), popup));
    }

    [Theory]
    [InlineData(eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE)]
    [InlineData(eResult_Game.ERR_EMOTICON_DELAY)]
    public void Codes_without_a_box_go_to_the_shared_in_game_errors(eResult_Game result)
    {
        rig.Receive(new PROTOCOL_TG2C_JOIN_RESP { m_eResult = result });

        Assert.Empty(rig.Table.Calls);
        // The flag on the manager is the visible trace that the code was handled outside the
        // table.
        Assert.True(rig.Link.Manager.m_PacketError);
    }

    /// <summary>Left to the shared errors a successful join without a room would show nothing and seat the player at an empty table.</summary>
    [Fact]
    public void A_successful_join_without_a_room_shows_the_wrong_state_box_that_leads_back_to_the_lobby()
    {
        // SUCCESS with a null room takes the box and text that the table above lists for
        // ERR_TMT_WRONG_STATUS.
        rig.Receive(new PROTOCOL_TG2C_JOIN_RESP { m_eResult = eResult_Game.SUCCESS, m_RoomData = null });

        Assert.Equal(["ShowExitGamePopup"], rig.Table.Calls);
        Assert.Equal([("알림", "실패하였습니다.\r\n다시 시도해주세요.")], rig.Table.Popups);
    }
}
