using Client.Games.Common;
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>The move button's requests and the move answer: the tip page, the table rebuilt for the new room and the hand picked up there.</summary>
public sealed class MoveTests : IDisposable
{
    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    private static string Sent(PROTOCOL_BASE record) => $"{(int)record.Category}:{record.PacketIndex}";

    private HL_manager Joined(eGameSubType subType = eGameSubType.Normal)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = subType, m_iChannelID = 1 };
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        rig.Pass(2.2f);
        return table;
    }

    /// <summary>A page-loading template whose tip label the move's tip page fills.</summary>
    private void PageLoadingTemplate() =>
        rig.Link.Network.obj_page_loading = rig.Link.World.Templates.Register("Test/page_loading", () =>
        {
            var page = new Node("page");
            new Node(LoadingTipPage.TipLabel, page).AddBehaviour(new Label { Text = "template text" });
            return page;
        });

    /// <summary>Room kind, whether a hand runs; whether the press asks for another room.</summary>
    public static TheoryData<eGameSubType, bool, bool> Presses => new()
    {
        { eGameSubType.Normal, false, true },
        { eGameSubType.Normal, true, false },
        { eGameSubType.Friend, false, false },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_asks_for_another_room_only_between_hands_outside_friend_rooms_and_always_takes_the_button_away(eGameSubType subType, bool playing, bool asks)
    {
        var table = Joined(subType);
        table.m_GameStart = playing;
        rig.Link.Screens.NetworkLoadingPanelShown = false;
        int before = rig.Entries.Count;

        table.OnClick_Room_Change();

        Assert.Equal(asks ? ["2:16"] : [], rig.SentAfter(before).Select(Sent));
        Assert.Equal((asks, !asks), (rig.Link.Screens.NetworkLoadingPanelShown, table.m_RoomJoinDraw));
        Assert.False(table.obj_bt_out!.Enabled || table.obj_bt_out.Node.ActiveSelf);
    }

    [Fact]
    public void The_move_answer_puts_up_an_empty_tip_without_tips_rebuilds_the_table_for_the_new_room_and_removes_the_page_a_second_later()
    {
        PageLoadingTemplate();
        var table = Joined();
        table.OnClick_Room_Change();
        var oldScreen = table.Node.GetChildAt(0);
        int before = rig.SentAfter(0).Count;

        rig.Handle(MoveTo(eHighLowRoundState.Wait, Third));

        var uiRoot = rig.Host.World.FindWithTag(LoadingTipPage.UiRootTag)!;
        var page = uiRoot.FindChild(LoadingTipPage.Name)!;
        Assert.Equal(string.Empty, page.FindChild(LoadingTipPage.TipLabel)!.GetBehaviour<Label>()!.Text);
        Assert.False(oldScreen!.IsAlive);
        Assert.Equal(SecondRoomId, table.m_CurrentRoomID);
        Assert.True(table.m_RoomJoinDraw);
        Assert.Equal([PlayerSeq, ThirdSeq], table.m_PlayerInfo_dict.Values.Select(player => player.m_UserSeq).Order());
        Assert.Equal(HL_manager.MySlot, table.Find_Mapping_PlayerInfo(PlayerSeq));
        Assert.Equal(3, table.vacancySlot);
        Assert.Equal(["2:11"], rig.SentAfter(before).Select(Sent));
        Assert.True(table.obj_ui_popup!.FindChild("wait")!.ActiveSelf);

        rig.Pass(1.1f);
        Assert.Null(uiRoot.FindChild(LoadingTipPage.Name));
    }

    [Fact]
    public void A_move_into_a_hand_under_way_reads_the_room_and_then_the_cards_again()
    {
        var table = Joined();
        int before = rig.Entries.Count;

        rig.Handle(MoveTo(eHighLowRoundState.FourthBetting, Third));

        Assert.Equal(["2:9", "2:11"], rig.SentAfter(before).Select(Sent));
        Assert.True(table.intrusion_hiddenCard);
    }

    [Fact]
    public void A_move_into_a_room_of_one_hides_the_start_button()
    {
        var table = Joined();
        table.obj_start!.Node.SetActive(true);

        rig.Handle(MoveTo(eHighLowRoundState.Wait));

        Assert.False(table.obj_start!.Node.ActiveSelf);
    }

    [Fact]
    public void A_move_refused_for_money_shows_the_money_box_whose_button_returns_to_the_lobby()
    {
        Joined();

        rig.Handle(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD });

        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal("보유 칩금액이 부족합니다.\r\n보유하신 칩을 확인해 주세요.", box.body);
        rig.Link.Screens.Press(0);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
    }

    [Fact]
    public void Any_other_refusal_marks_the_room_drawn_again()
    {
        var table = Joined();
        table.OnClick_Room_Change();

        rig.Handle(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_DB });

        Assert.True(table.m_RoomJoinDraw);
        Assert.NotEqual(SecondRoomId, table.m_CurrentRoomID);
    }
}
