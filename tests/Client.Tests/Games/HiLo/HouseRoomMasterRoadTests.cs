/*
 * Plays one hand at a two-seat table through the headless client, then checks what the house
 * heard. The base class gives the test its own house and client rig, and the waits on table state
 * pace the clicks.
 */
using Client.Games.HiLo;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Tests.Games.HiLo;

/// <summary>The one-to-one table, where the newcomer is master and starts each hand.</summary>
public sealed class HouseRoomMasterRoadTests : HouseRoomRoad
{
    [Fact]
    public void At_the_one_to_one_table_the_newcomer_is_master_and_each_hand_waits_for_his_start()
    {
        // Set before the channel is clicked, since the create-room request that follows must carry
        // m_b1vs1.
        var channel = OpenHiLoPage("hlduel");
        Tcp_Manager.Instance!.EtcChannel = Tcp_Manager.ETCChannelState.OnetoOne;
        Rig.Host.ClickNode(channel.Node.Name);

        // Instance is tested first because Table throws while there is no table.
        Player.Until(() => HL_manager.Instance is { m_RoomJoinDraw: true } && Table.m_PlayerInfo_dict.Count == 2 && Table.m_MasterStartbtn is { Node.ActiveInHierarchy: true },
            "the start button once a regular sits down opposite");
        Assert.True(Table.m_PlayerInfo_dict[HL_manager.MySlot].m_bRoomMaster);
        Table.m_MasterStartbtn!.Click();
        Player.PlayHand();
        Player.Until(() => !Table.m_GameStart && Table.m_MasterStartbtn is { Node.ActiveInHierarchy: true }, "the start button again after the hand");

        Assert.True(Assert.Single(Heard<RPOTOCOL_C2G_CREATE_ROOM_REQ>()).m_b1vs1);
        // Heard drops kinds not listed, so bets in between do not matter, but a second start or
        // result would fail.
        Assert.Equal(
            [typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_1VS1_START_NTF),
                typeof(PROTOCOL_C2HL_THROW_OPEN_CARD_REQ), typeof(PROTOCOL_C2HL_RESULT_RESP)],
            Heard(typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_1VS1_START_NTF),
                typeof(PROTOCOL_C2HL_THROW_OPEN_CARD_REQ), typeof(PROTOCOL_C2HL_RESULT_RESP)));
    }
}
