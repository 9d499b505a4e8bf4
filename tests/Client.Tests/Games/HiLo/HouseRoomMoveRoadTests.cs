using Client.Framework;
using Client.Games.HiLo;
using Client.Net;
using Common.Protocol;

namespace Client.Tests.Games.HiLo;

/// <summary>A hand played, a move to the next table, a regular forced out as its master and the leave taken at the hand's end.</summary>
public sealed class HouseRoomMoveRoadTests : HouseRoomRoad
{
    [Fact]
    public void A_newcomer_plays_a_hand_moves_tables_forces_a_regular_out_as_master_and_leaves_to_the_lobby_at_the_hands_end()
    {
        var channel = OpenHiLoPage("hlmover");
        // The lobby counts the forced-exit tickets when the storage box lists them; this newcomer has not opened it.
        LobbyTcpManager.Instance!.m_UserItemCnt = new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = KickTickets() };
        Rig.Host.ClickNode(channel.Node.Name);
        Player.PlayHand();

        // Between hands the move button comes back; the move shows a tip page while the next table is drawn.
        Player.Until(() => !Table.m_GameStart && Table.obj_bt_out is { Node.ActiveInHierarchy: true }, "the move button between hands");
        Table.obj_bt_out!.Click();
        Player.Until(() => Rig.World.Roots.Any(root => root.FindDescendant("loading") is { ActiveInHierarchy: true }), "the tip page of the move");
        Player.Until(() => Table is { m_RoomJoinDraw: true, m_CurrentRoomID: "5-2" } && Heard<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 2, "the next table drawn and completed");
        Assert.True(Table.m_PlayerInfo_dict[HL_manager.MySlot].m_bRoomMaster);

        // As the only player there he is its master: he forces a regular out with a ticket, then asks to leave once the hand is dealt.
        var regular = Table.m_PlayerInfo_dict.First(seat => seat.Key != HL_manager.MySlot);
        Table.obj_user_info_btns[regular.Key]!.Click();
        Player.Until(() => Table.obj_player_votekick[regular.Key] is { Node.ActiveInHierarchy: true }, "the forced-exit button in the regular's profile");
        Table.obj_player_votekick[regular.Key]!.Click();
        BoxButton(2, 1).Click();
        Player.Until(() => Table.m_GameStart, "the hand at the next table");
        Player.Until(() => Table.obj_bt_close is { Enabled: true }, "the leave button enabled at the next table");
        Table.obj_bt_close!.Click();
        Player.Until(() => Heard<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == 1, "the leave request");
        Player.PlayHand();

        // Frames are stepped as fast as the machine allows: under load a wall-clock second holds fewer of them.
        Assert.True(Rig.RunUntil(() => Rig.ActiveScene == ClientScenes.Lobby, TimeSpan.FromSeconds(60)), "the table did not go back to the lobby after the hand");
        Assert.Equal(
            [typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_RESULT_RESP),
                typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_USER_KICK_REQ), typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ),
                typeof(PROTOCOL_C2HL_RESULT_RESP)],
            Heard(typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_RESULT_RESP),
                typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), typeof(PROTOCOL_C2G_USER_KICK_REQ), typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ)));
        Assert.Equal(regular.Value.m_UserSeq, Assert.Single(Heard<PROTOCOL_C2G_USER_KICK_REQ>()).m_KickPlayer);
        Assert.Equal(4, KickTickets());
    }
}
