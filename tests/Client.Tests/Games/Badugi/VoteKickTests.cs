/*
 * Follows a forced exit from the button on a seat's popup, through the confirmation box and the
 * request, to the server's answer. The constructor starts the table, and Room then seats the
 * players on it, so each test begins with a call to Room. Requests are read back from the rig, and
 * answers are fed in with rig.Handle. Two values link the halves: the ticket count on the lobby
 * link, and m_Votekick_PlayerIndex, which keeps the target's number until the answer comes.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Badugi;

/// <summary>The room master forces a player out with a ticket: the popups' buttons, the boxes before the request, the server's answer.</summary>
public sealed class VoteKickTests : IDisposable
{
    /// <summary>
    /// These are user numbers, not seats. The table's methods are given seat 2, and the request
    /// must carry 303.
    /// </summary>
    private const long Target = 303;
    private const long Other = 305;

    private readonly BadugiTableRig rig = new();

    public VoteKickTests() => rig.Start();

    public void Dispose() => rig.Dispose();

    /// <summary>Me at seat 0 (the master or not), the target at seat 2 and another player at seat 4.</summary>
    private badugi_manager Room(bool master, int tickets, bool watching = false)
    {
        var table = rig.Table;
        rig.Link.LobbyLink.m_iForceoutItemCnt = tickets;
        rig.Seat(-1, eGameSubType.FriendGold);
        // A watcher has no seat, so seat 0 stays empty and the master argument has no effect.
        if (!watching)
        {
            rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
            table.User[0].RoomMaster = master;
        }

        rig.SeatDrawn(2, Target);
        rig.SeatDrawn(4, Other);
        // Called after the tickets, the master flag and the seats are set, so the popups are drawn
        // from the finished room.
        table.ui_Set_voteKick(2);
        return table;
    }

    private static Node? Kick(badugi_manager table, int seat) => table.User_UI[seat].Info_Popup?.FindChild("user_out");

    /// <summary>
    /// A missing node counts as not shown, so a seat without a popup and a hidden button give the
    /// same answer. Only the node's own flag is read, not its parents'.
    /// </summary>
    private static bool Up(Node? node) => node is { ActiveSelf: true };

    [Theory]
    [InlineData(true, 2, false, true)]
    [InlineData(true, 0, false, false)]
    [InlineData(false, 2, false, false)]
    [InlineData(false, 2, true, false)]
    public void Only_the_master_holding_a_ticket_sees_the_forced_exit_on_the_others_popups(bool master, int tickets, bool watching, bool offered)
    {
        var table = Room(master, tickets, watching);

        Assert.Equal((offered, offered), (Up(Kick(table, 2)), Up(Kick(table, 4))));
        if (!watching)
        {
            Assert.False(Up(Kick(table, 0)));
        }
    }

    [Fact]
    public void Without_a_ticket_the_master_is_told_so_and_nothing_is_sent()
    {
        var table = Room(master: true, tickets: 0);
        // The start has sent requests of its own, so only what follows this count is looked at.
        int sent = rig.SentAfter(0).Count;

        table.VoteKickPressed(2);

        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal((1, "강제퇴장권 사용", "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.", "확인"), (box.btnCount, box.title, box.body, box.btn_title[0]));
        Assert.False(Up(Kick(table, 2)));
        Assert.Empty(rig.SentAfter(sent).OfType<PROTOCOL_C2G_USER_KICK_REQ>());
    }

    [Fact]
    public void With_a_ticket_the_popups_button_asks_first_and_the_confirmation_sends_the_targets_number()
    {
        var table = Room(master: true, tickets: 2);
        int sent = rig.SentAfter(0).Count;

        Kick(table, 2)!.FindChild("btn_out")!.GetBehaviour<Button>()!.Click();
        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal((2, "강제 퇴장권을 사용하시겠습니까?", "취소", "확인"), (box.btnCount, box.body, box.btn_title[0], box.btn_title[1]));
        Assert.Empty(rig.SentAfter(sent).OfType<PROTOCOL_C2G_USER_KICK_REQ>());

        // The calls line up with the button titles: index 0 is the cancel button, index 1 the
        // confirmation. Only this call may send the request.
        box.calls[1]!();

        var request = Assert.Single(rig.SentAfter(sent).OfType<PROTOCOL_C2G_USER_KICK_REQ>());
        Assert.Equal((BadugiTableRig.PlayerSeq, Target, Target), (request.m_UserSeq, request.m_KickPlayer, table.m_Votekick_PlayerIndex));
    }

    [Fact]
    public void A_granted_kick_marks_the_target_and_spends_one_ticket_whatever_count_the_answer_carries()
    {
        var table = Room(master: true, tickets: 2);
        // Sends the request without going through the box, which leaves the target's number stored
        // for the answer.
        table.Packet_Send_VOTE_REQ(2);
        // Lowered first, so that finding it raised afterwards shows the answer's handling did it.
        rig.Link.Manager.m_drawingCompleted = false;

        // The result is left at its default, which is handled as a grant. The 9 is ignored: the
        // count goes from 2 to 1.
        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP { m_iForceoutItemCnt = 9 });

        Assert.Equal((false, true), (Up(Kick(table, 2)!.FindChild("btn_out")), Up(Kick(table, 2)!.FindChild("out_off"))));
        Assert.Equal((true, true), (Up(Kick(table, 4)!.FindChild("btn_out")), rig.Link.Manager.m_drawingCompleted));
        Assert.Equal(1, rig.Link.LobbyLink.m_iForceoutItemCnt);
    }

    [Fact]
    public void A_granted_kick_of_a_player_who_has_left_since_marks_no_popup_but_still_spends_the_ticket()
    {
        var table = Room(master: true, tickets: 2);
        table.Packet_Send_VOTE_REQ(2);
        // An empty seat record takes the target's place, so no seat holds 303 any more when the
        // answer arrives.
        table.User[2] = new badugi_manager.CB_UserManager();

        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP());

        Assert.All(new[] { 2, 4 }, seat => Assert.False(Up(Kick(table, seat)!.FindChild("out_off"))));
        Assert.Equal(1, rig.Link.LobbyLink.m_iForceoutItemCnt);
    }

    [Theory]
    [InlineData(eResult_Game.ERR_NO_PERMISSION, false, "강제퇴장권은 방장만 사용가능합니다.")]
    [InlineData(eResult_Game.ERR_NOT_ENOUGHT_ITEM, false, "강제퇴장권 아이템이 부족합니다.")]
    [InlineData(eResult_Game.ERR_ALREADY_KICK, false, "이미 강제퇴장 요청된 유저입니다.")]
    [InlineData(eResult_Game.ERR_UNDEFINE, false, null)]
    [InlineData(eResult_Game.SUCCESS, true, null)]
    public void A_refusal_shows_its_toast_for_a_second_and_a_half_and_a_watcher_hears_nothing_of_a_grant(eResult_Game result, bool watching, string? toast)
    {
        var table = Room(master: !watching, tickets: 2, watching);
        table.m_Votekick_PlayerIndex = Target;
        rig.Link.Manager.m_drawingCompleted = false;

        rig.Handle(new PROTOCOL_G2C_USER_KICK_RESP { m_eResult = result });

        // A null toast means none at all is expected: an undefined error stays silent, and so does
        // a grant seen by a watcher.
        Assert.Equal(toast is null ? [] : [(toast, 1.5f, 0)], rig.Link.Screens.TimedToasts);
        // The tickets stay at 2 in each of these cases, yet drawing is marked complete even after
        // a refusal.
        Assert.Equal((2, false, true), (rig.Link.LobbyLink.m_iForceoutItemCnt, Up(Kick(table, 2)?.FindChild("out_off")), rig.Link.Manager.m_drawingCompleted));
    }
}
