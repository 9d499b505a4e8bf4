/*
 * Hands a created-room notice to the lobby's packet handler while a Seven Poker table is loaded,
 * then follows it into the room panel's window, from the new line to the bell and the opening of
 * the list.
 */
using Client.Lobby;
using Client.Rooms;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The lobby's notice of a room another player created reaches the room panel's window of the table on show.</summary>
public sealed class CreatedRoomNoticeTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_created_room_notice_lands_in_the_room_panels_window_and_rings_its_bell()
    {
        rig.Connect();
        rig.LoadTable("Poker_pc");
        var table = rig.Table;
        var window = Assert.IsType<create_RoomNotify>(table.createRoomNotify);
        Assert.Equal("new_noticepopup", window.Node.Name);
        Assert.Same(table.m_GameSetting!.Node, window.Node.Parent);

        // The handler is static and gets no table, so the notice has to find its way to the window
        // on show by itself.
        PacketHandler_Lobby.L2C_CREATED_ROOM_NTF(new PROTOCOL_L2C_CREATED_ROOM_NTF
        {
            m_UserSeq = 5,
            m_eGameType = eGameType.SevenPoker,
            m_eGameSubType = eGameSubType.GoldGame,
            m_nSeed = 10_000,
            m_dtTime = new DateTime(2026, 12, 28, 9, 5, 7, DateTimeKind.Unspecified),
        });

        var line = Assert.Single(window.roomAlarmList);
        // Only the time of day is written, each part padded to two digits.
        Assert.Equal("09:05:07", line.LabelCreateRoomTime!.Text);
        Assert.Contains("7포커 골드모드", line.LabelCreateRoom!.Text, StringComparison.Ordinal);
        Assert.True(window.IsActiveRoomAlarmOn);
        // Opening the window answers the bell, so the alarm must be off once the window is up.
        window.OnClickRoomAlarm();
        rig.Pass(0.4f);
        Assert.True(window.tfRoot!.ActiveSelf);
        Assert.False(window.IsActiveRoomAlarmOn);
    }
}
