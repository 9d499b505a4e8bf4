using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games.Rooms;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// A newcomer's road into a low badugi room, headless against the house: a new id signed in, the low badugi card
/// of the front page and a chip channel of its page pressed, then the house's table. The house's records are
/// checked in the order the client sent them.
/// </summary>
public sealed class HouseRoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("badugi-road-").FullName;
    private readonly HouseHost house;
    private readonly StartupRig rig;

    public HouseRoadTests()
    {
        house = new HouseHost(data);
        rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
    }

    public void Dispose()
    {
        rig.Dispose();
        house.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void A_chip_channel_seats_the_newcomer_at_the_bottom_among_the_houses_regulars_and_offers_the_room_change_3_s_later()
    {
        HouseNewcomer.EnterLobby(rig, house, "badugifan", "바둑이팬");
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");

        rig.Host.ClickNode("Badugi_Button");
        rig.StepSeconds(0.5f);
        var channels = Renewal_Head.instance!.B_Middle.Children
            .Where(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is { Channel_S_Type: eGameSubType.Normal, Channel_Type: eGameType.LowBadugi }).ToList();
        var channel = channels.FirstOrDefault(node => !node.GetBehaviour<Channel_Info>()!.IsDimmed)
            ?? throw new InvalidOperationException($"no chip channel the newcomer's money fits among {channels.Count}");
        rig.Host.ClickNode(channel);
        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true }, TimeSpan.FromSeconds(30)),
            "the table never entered its room; the house heard: " + string.Join(", ", house.Log.Records<PROTOCOL_BASE>().Where(r => r is not PROTOCOL_C2HTL_ROOM_LIST_REQ).Select(r => r.GetType().Name).TakeLast(30))
            + "\n" + string.Join("\n", rig.LogLines.TakeLast(20)));

        var table = badugi_manager.Instance!;
        Assert.True(table.Me_Index >= 0, "the newcomer holds no seat");
        var mine = table.User_UI[table.Me_Index];
        Assert.Equal(0, mine.obj_player_index);
        Assert.Equal("player3", mine.Player_UI_Area!.Parent!.Name);
        var regulars = table.User.Where(seat => seat.User_Seq >= BotRoster.FirstBotSeq).ToList();
        Assert.Equal(3, regulars.Count);
        foreach (int seat in Enumerable.Range(0, badugi_manager.SeatCount).Where(i => table.User[i].turn_ID > 0))
        {
            var info = table.User_UI[seat].player_info!;
            Assert.Equal(table.User[seat].User_Name, info.FindChild("username")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
            Assert.Equal("kr", info.FindChild("flag")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
        }

        // The only human at the table is its room master.
        Assert.True(table.User[table.Me_Index].RoomMaster);
        Assert.True(mine.player_info!.FindChild("master_icon")!.ActiveSelf);
        Assert.True(table.obj_Ui_Popup!.FindChild("wait")!.ActiveSelf);
        Assert.EndsWith(" / 1000칩", table.obj_Ui_Popup.FindDescendant("game_rule")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text, StringComparison.Ordinal);

        var menu = InfoUI_Manager.Current!;
        rig.StepSeconds(2f);
        Assert.False(menu.m_InfoUI_changeroomButton);
        rig.StepSeconds(1.5f);
        Assert.True(menu.m_InfoUI_changeroomButton);

        // A press on a regular's plate opens his record of today.
        int regular = Array.FindIndex(table.User, seat => seat.User_Seq >= BotRoster.FirstBotSeq);
        rig.Host.ClickNode(table.User_UI[regular].player_info!.FindChild("frame")!);
        Assert.True(table.User_UI[regular].Info_Popup!.ActiveSelf);

        Assert.Equal([typeof(PROTOCOL_C2L_ROOMLIST_REQ), typeof(PROTOCOL_C2L_CHANNEL_INFO_REQ)],
            house.Log.Records<PROTOCOL_BASE>("lobby").Where(r => r is PROTOCOL_C2L_ROOMLIST_REQ or PROTOCOL_C2L_CHANNEL_INFO_REQ).Select(r => r.GetType()));
        Assert.Equal(eGameSubType.Normal, Assert.Single(house.Log.Records<PROTOCOL_C2L_ROOMLIST_REQ>("lobby")).m_eSubType);
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)],
            GameRecords(4));
        Assert.True(Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>()).m_bIsAutoJoin);
    }

    [Fact]
    public void The_one_to_one_panel_creates_a_gold_room_of_two_chairs_where_a_regular_sits_opposite()
    {
        OpenBadugiPage("badugi11", "일대일팬");
        var head = Renewal_Head.instance!;
        var entry = head.B_Middle.Children[^1];
        var area = entry.GetBehaviour<Platform.UI.Input.TouchArea>() ?? entry.GetBehaviourInDescendants<Platform.UI.Input.TouchArea>()!;
        // The entry stands at the strip's far end: the strip is dragged left as a finger would.
        var viewport = rig.World.Viewport;
        rig.Host.Drag(viewport.CanvasToScreen(new System.Numerics.Vector2(200f, area.CanvasCenter.Y)), viewport.CanvasToScreen(new System.Numerics.Vector2(-400f, area.CanvasCenter.Y)), 20);
        rig.StepSeconds(0.5f);
        rig.Host.ClickNode(entry);
        rig.Host.Step();
        var panel = Badugi_OneVsOne.instance!;
        Assert.True(panel.This_Master!.ActiveInHierarchy, $"the one-to-one panel did not open: {panel.This_Master.ActiveSelf} at {area.CanvasCenter}");
        rig.Host.ClickNode(panel.Select_Money_cat_btn!);
        rig.Host.ClickNode(panel.Select_Gold!);
        rig.Host.ClickNode(panel.Select_Seed_btn!);
        rig.Host.ClickNode(panel.Gold_List_Parent!.Children.First(node => node.ActiveSelf));
        rig.Host.ClickNode(panel.Make_btn!);
        var table = Entered();

        var made = Assert.Single(house.Log.Records<RPOTOCOL_C2G_CREATE_ROOM_REQ>());
        Assert.Equal((true, 2), (made.m_b1vs1, made.m_nMaxMember));
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], GameRecords(4));
        Assert.Equal(eGameSubType.GoldGame, table.Baduki_RoomType);
        Assert.Equal(2, table.User.Count(seat => seat.turn_ID > 0));
        Assert.Equal("1대1 모드는 최대 1억까지 베팅이 가능합니다.", table.limit_string());
    }

    [Fact]
    public void The_gold_friend_panel_creates_a_room_with_its_seed_members_and_maximum_bet()
    {
        OpenBadugiPage("badugifr", "친구팬");
        var head = Renewal_Head.instance!;
        rig.Host.ClickNode(head.B_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
        rig.Host.ClickNode(head.GB_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
        var rooms = Room_Info_Ctrl.instance!;
        rig.Host.ClickNode(rooms.badugi_gold_friend_make!);
        var maker = Gold_friend_maker.instance!;
        rig.Host.ClickNode(maker.seed_golds_btn[1].Node);
        rig.Host.ClickNode(maker.member_btn[2].Node);
        rig.Host.ClickNode(maker.max_betting_input!.Node);
        rig.Host.TypeText("20000");
        rig.Host.Step();
        rig.Host.ClickNode(maker.Create_btn!);
        var table = Entered();

        var made = Assert.Single(house.Log.Records<PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ>());
        Assert.Equal((500L, 4, 20_000UL), (made.m_nSeedMoney, made.m_nMaxMember, made.m_nMaxBetAmount));
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)],
            GameRecords(4));
        Assert.Equal(eGameSubType.FriendGold, table.Baduki_RoomType);
    }

    private void OpenBadugiPage(string id, string nickname)
    {
        HouseNewcomer.EnterLobby(rig, house, id, nickname);
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");
        rig.Host.ClickNode("Badugi_Button");
        rig.StepSeconds(0.5f);
    }

    private badugi_manager Entered()
    {
        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true }, TimeSpan.FromSeconds(30)),
            "the table never entered its room; the house heard: " + string.Join(", ", house.Log.Records<PROTOCOL_BASE>().Where(r => r is not PROTOCOL_C2HTL_ROOM_LIST_REQ)
                .Select(r => r.GetType().Name).TakeLast(12)) + "\n" + string.Join("\n", rig.LogLines.TakeLast(12)));
        var table = badugi_manager.Instance!;
        Assert.Equal(0, table.User_UI[table.Me_Index].obj_player_index);
        return table;
    }

    /// <summary>The records the game server got, waiting (bounded) for <paramref name="atLeast"/>: the readiness leaves after the seat, and a busy machine delivers it a moment later.</summary>
    private List<Type> GameRecords(int atLeast = 0)
    {
        List<Type> Got() => [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}").Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).Select(r => r.GetType())];
        WindowPace.Until(rig, () => Got().Count >= atLeast, TimeSpan.FromSeconds(10));
        return Got();
    }
}
